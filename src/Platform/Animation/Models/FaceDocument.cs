namespace Platform.Animation;

// One face of a box painted apart from the others: a colour, a tile, or a pixel rectangle of the picture; or left out.
internal sealed class FaceDocument
{
    public string? Color { get; set; }

    public int[]? Tile { get; set; }

    public int[]? Rect { get; set; }

    public bool Hidden { get; set; }
}
