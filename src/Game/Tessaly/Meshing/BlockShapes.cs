using Platform.Rendering;

namespace Tessaly;

/// The small meshes of plant-like and flat blocks, in cell space with texture coordinates over one tile (0..1).
public static class BlockShapes
{
    private static Mesh? cross, flat;

    /// Two crossed quads through the cell's centre, drawn from both sides by the cut-out material.
    public static Mesh Cross => cross ??= new BoxMeshBuilder()
        .Quad(new(-0.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, 0.5f), new(0.5f, -0.5f, 0.5f))
        .Quad(new(-0.5f, -0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, -0.5f), new(0.5f, -0.5f, -0.5f))
        .Build("cross");

    /// A thin plate just above the cell's floor, such as rails.
    public static Mesh Flat => flat ??= new BoxMeshBuilder()
        .Quad(new(-0.5f, -0.46f, -0.5f), new(-0.5f, -0.46f, 0.5f), new(0.5f, -0.46f, 0.5f), new(0.5f, -0.46f, -0.5f))
        .Build("flat");

    /// A copy of a shape whose texture coordinates lie on one tile of the block atlas instead of over a whole tile.
    public static Mesh OnTile(Mesh shape, Vector2 tile)
    {
        ArgumentNullException.ThrowIfNull(shape);
        var unit = TilesetLayout.TextureUnit;
        var uvs = shape.GetUVs(0).ToArray();
        for (var i = 0; i < uvs.Length; i++) uvs[i] = (tile + uvs[i]) * unit;
        var copy = new Mesh(shape.Name + "@" + tile.X + "," + tile.Y);
        copy.SetVertices(shape.Vertices.ToArray());
        copy.SetUVs(0, uvs);
        copy.SetTriangles(shape.GetTriangles(0).ToArray(), 0);
        copy.RecalculateNormals();
        return copy;
    }

    /// The shape named in the block table, or none for a plain cube (or a name no shape has).
    public static Mesh? ByName(string? name) => name switch
    {
        "cross" => Cross,
        "flat" => Flat,
        null => null,
        _ => ConnectedShapes.ByName(name) ?? SmallShapes.ByName(name),
    };
}
