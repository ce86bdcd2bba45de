using Platform.Core;

namespace Platform.Rendering;

/// <summary>Loads PNG and JPEG files under assets/ as textures and as whole-image sprites, and GIF files as animated pictures.</summary>
internal static class TextureLoader
{
    private static readonly string[] Extensions = [".png", ".jpg", ".jpeg"];

    public static void Register()
    {
        Resources.RegisterLoader(LoadTexture);
        Resources.RegisterLoader(path => LoadTexture(path) is { } texture ? Sprite.Create(texture) : null);
        Resources.RegisterLoader(path => File.Exists(path + ".gif") ? AnimatedGif.Decode(File.ReadAllBytes(path + ".gif"), Path.GetFileName(path)) : null);
    }

    private static Texture2D? LoadTexture(string basePath)
    {
        foreach (var extension in Extensions)
        {
            var file = basePath + extension;
            if (File.Exists(file))
                return Texture2D.FromImage(File.ReadAllBytes(file), Path.GetFileNameWithoutExtension(basePath));
        }
        return null;
    }
}
