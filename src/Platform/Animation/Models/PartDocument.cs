namespace Platform.Animation;

// One rigid part: where it turns (pivot, in the model's pixels), its rest rotation, its boxes and its children.
internal sealed class PartDocument
{
    public required string Name { get; set; }

    public float[]? Pivot { get; set; }

    public float[]? Rotation { get; set; }

    /// <summary>The model's material for each of the part's slots (at most two); slot 0 is material 0 unless given.</summary>
    public int[]? Materials { get; set; }

    public List<BoxDocument>? Boxes { get; set; }

    /// <summary>The resource path of a mesh file added to the part's boxes.</summary>
    public string? Mesh { get; set; }

    public List<PartDocument>? Children { get; set; }
}
