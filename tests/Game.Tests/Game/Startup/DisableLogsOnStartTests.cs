using Gameplay;
using Platform.Diagnostics;
using Platform.Hosting;

namespace Game.Tests.Game.Startup;

/// Once the silencer has started, no message of any level is logged, until the next run.
public sealed class DisableLogsOnStartTests
{
    [Fact]
    public void NothingIsLoggedAfterItStartsAndTheNextRunLogsAgain()
    {
        var heard = new List<string>();
        using (var host = new HeadlessHost(new HostOptions { LogToFile = false }))
        {
            Log.MessageLogged += (_, message) => heard.Add(message);
            Log.Info("before");
            new GameObject("Silencer").AddComponent<DisableLogsOnStart>();
            host.Step();
            Log.Error("after");
        }
        Assert.Equal(["before"], heard);
        using var next = new HeadlessHost(new HostOptions { LogToFile = false });
        Assert.True(Log.Enabled);
    }
}
