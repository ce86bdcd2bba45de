using System.Runtime.CompilerServices;
using Platform.Web;

namespace Game.Tests.Common.Connection;

internal static class LoopbackOnly
{
    // No test may reach past this machine, whichever area's code makes the request.
    [ModuleInitializer]
    internal static void Install()
    {
        WebRequest.AddressFilter = uri => uri.IsLoopback;
        WebRequest.Timeout = TimeSpan.FromSeconds(5);
    }
}
