using System.Runtime.CompilerServices;

namespace Platform.Animation;

// Registers the model loaders with the resources once, when the platform assembly loads.
internal static class ModelLoaders
{
#pragma warning disable CA2255 // Loaders must exist before any code asks for content, whichever host or test starts first.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => ModelLoader.Register();
}
