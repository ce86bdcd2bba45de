using Platform.Rendering;

namespace Common.Utils;

/// <summary>Images from files as textures and sprites.</summary>
public static class ImageFileLoader
{
    /// <summary>The decoded image, or null when the file is missing or not an image.</summary>
    public static Texture2D? LoadTexture(string filePath)
    {
        if (!File.Exists(filePath)) return null;
        var texture = new Texture2D(2, 2);
        return texture.LoadImage(File.ReadAllBytes(filePath)) ? texture : null;
    }

    /// <summary>A sprite over the whole image, pivot at its lower-left corner.</summary>
    public static Sprite? LoadNewSprite(string filePath, float pixelsPerUnit)
    {
        var texture = LoadTexture(filePath);
        return texture == null ? null : Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero, pixelsPerUnit);
    }
}
