namespace Platform.Animation;

// A box of a part: its size, its corner relative to the part's pivot, and how its faces are painted.
internal sealed class BoxDocument
{
    public required float[] Size { get; set; }

    public float[]? Offset { get; set; }

    public string? Color { get; set; }

    /// <summary>The top-left pixel of the box's unfolded faces on the skin picture.</summary>
    public int[]? Uv { get; set; }

    /// <summary>Column and row of a tile of the picture painted on every face.</summary>
    public int[]? Tile { get; set; }

    /// <summary>The part's material slot, 0 or 1.</summary>
    public int Material { get; set; }

    public Dictionary<string, FaceDocument>? Faces { get; set; }
}
