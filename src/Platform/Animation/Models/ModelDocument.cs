namespace Platform.Animation;

// A model file as written: sizes in pixels, colours as "#rrggbb" or "#rrggbbaa".
internal sealed class ModelDocument
{
    public string? Name { get; set; }

    public float PixelsPerUnit { get; set; } = 16f;

    /// <summary>The resource path of the skin picture the pixel rectangles point into.</summary>
    public string? Texture { get; set; }

    public int[]? TextureSize { get; set; }

    public int TileSize { get; set; } = 16;

    public List<MaterialDocument>? Materials { get; set; }

    public required List<PartDocument> Parts { get; set; }

    public List<ClipDocument>? Clips { get; set; }
}
