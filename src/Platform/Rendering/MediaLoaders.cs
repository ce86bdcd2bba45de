using System.Runtime.CompilerServices;

namespace Platform.Rendering;

/// <summary>Registers the picture and sound loaders with the resources once, when the platform assembly loads.</summary>
internal static class MediaLoaders
{
#pragma warning disable CA2255 // Loaders must exist before any code asks for content, whichever host or test starts first.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        TextureLoader.Register();
        Audio.AudioClipLoader.Register();
    }
}
