namespace Platform.Animation;

// A mesh file: vertices in pixels, optional texture coordinates and colours per vertex, triangles as index triples.
internal sealed class MeshDocument
{
    public float PixelsPerUnit { get; set; } = 16f;

    public required List<float[]> Vertices { get; set; }

    public List<float[]>? Uv { get; set; }

    public List<string>? Colors { get; set; }

    public required int[] Triangles { get; set; }
}
