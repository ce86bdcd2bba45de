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

    /// The shape named in the block table, or none for a plain cube (or a name no shape has).
    public static Mesh? ByName(string? name) => name switch
    {
        "cross" => Cross,
        "flat" => Flat,
        null => null,
        _ => ConnectedShapes.ByName(name) ?? SmallShapes.ByName(name),
    };
}
