using Platform.Rendering;

namespace Tessaly;

/// The small meshes of plant-like and flat blocks, in cell space with texture coordinates over one tile (0..1).
public static class BlockShapes
{
    private static Mesh? cross, flat;

    /// Two crossed quads through the cell's centre, drawn from both sides by the cut-out material.
    public static Mesh Cross => cross ??= Build("cross",
    [
        new(-0.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, 0.5f), new(0.5f, -0.5f, 0.5f),
        new(-0.5f, -0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, -0.5f), new(0.5f, -0.5f, -0.5f),
    ], [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]);

    /// A thin plate just above the cell's floor, such as rails.
    public static Mesh Flat => flat ??= Build("flat",
    [
        new(-0.5f, -0.46f, -0.5f), new(-0.5f, -0.46f, 0.5f), new(0.5f, -0.46f, 0.5f), new(0.5f, -0.46f, -0.5f),
    ], [0, 1, 2, 0, 2, 3]);

    /// The shape named in the block table, or none for a plain cube (or a name no shape has).
    public static Mesh? ByName(string? name) => name switch
    {
        "cross" => Cross,
        "flat" => Flat,
        null => null,
        _ => ConnectedShapes.ByName(name) ?? SmallShapes.ByName(name),
    };

    private static Mesh Build(string name, Vector3[] vertices, int[] triangles)
    {
        var mesh = new Mesh(name);
        mesh.SetVertices(vertices);
        var uvs = new Vector2[vertices.Length];
        for (var i = 0; i < vertices.Length; i += 4)
        {
            uvs[i] = new Vector2(0, 0);
            uvs[i + 1] = new Vector2(0, 1);
            uvs[i + 2] = new Vector2(1, 1);
            uvs[i + 3] = new Vector2(1, 0);
        }
        mesh.SetUVs(0, uvs);
        mesh.SetTriangles(triangles, 0);
        mesh.RecalculateNormals();
        return mesh;
    }
}
