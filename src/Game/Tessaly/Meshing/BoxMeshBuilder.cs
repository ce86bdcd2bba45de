using Platform.Rendering;

namespace Tessaly;

/// Builds a block mesh from boxes in cell space (−0.5 to 0.5); every face shows the whole tile, or the part of it
/// given, fronts wound clockwise.
public sealed class BoxMeshBuilder
{
    private static readonly (Vector2 Min, Vector2 Max) WholeTile = (Vector2.Zero, Vector2.One);

    private readonly List<Vector3> vertices = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> triangles = [];

    public BoxMeshBuilder Box(Vector3 min, Vector3 max) => Box(min, max, WholeTile.Min, WholeTile.Max);

    /// A box whose every face shows the tile's rectangle from uvMin to uvMax.
    public BoxMeshBuilder Box(Vector3 min, Vector3 max, Vector2 uvMin, Vector2 uvMax)
    {
        Quad(new(min.X, min.Y, min.Z), new(max.X, min.Y, min.Z), new(max.X, min.Y, max.Z), new(min.X, min.Y, max.Z), uvMin, uvMax);
        return Slab(min, max, uvMin, uvMax);
    }

    /// A box without its bottom, for parts lying on the cell's floor, where that face is never seen.
    public BoxMeshBuilder Slab(Vector3 min, Vector3 max, Vector2 uvMin, Vector2 uvMax)
    {
        float x0 = min.X, y0 = min.Y, z0 = min.Z, x1 = max.X, y1 = max.Y, z1 = max.Z;
        Quad(new(x0, y1, z0), new(x0, y1, z1), new(x1, y1, z1), new(x1, y1, z0), uvMin, uvMax);
        Quad(new(x1, y0, z1), new(x1, y1, z1), new(x0, y1, z1), new(x0, y0, z1), uvMin, uvMax);
        Quad(new(x0, y0, z0), new(x0, y1, z0), new(x1, y1, z0), new(x1, y0, z0), uvMin, uvMax);
        Quad(new(x1, y0, z0), new(x1, y1, z0), new(x1, y1, z1), new(x1, y0, z1), uvMin, uvMax);
        Quad(new(x0, y0, z1), new(x0, y1, z1), new(x0, y1, z0), new(x0, y0, z0), uvMin, uvMax);
        return this;
    }

    /// A one-sided quad, corners clockwise as seen from its front.
    public BoxMeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d, WholeTile.Min, WholeTile.Max);

    public BoxMeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvMin, Vector2 uvMax)
    {
        var first = vertices.Count;
        vertices.AddRange([a, b, c, d]);
        uvs.AddRange([uvMin, new(uvMin.X, uvMax.Y), uvMax, new(uvMax.X, uvMin.Y)]);
        triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        return this;
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetVertices([.. vertices]);
        mesh.SetUVs(0, [.. uvs]);
        mesh.SetTriangles([.. triangles], 0);
        mesh.RecalculateNormals();
        return mesh;
    }
}
