using Platform.Rendering;

namespace Tessaly;

/// Meshes of small single blocks: a torch stick, a door leaf along the cell's back, a land-mine disc, a table and a chair.
public static class SmallShapes
{
    private static readonly Dictionary<string, Mesh> Cache = [];

    public static Mesh? ByName(string name)
    {
        if (Cache.TryGetValue(name, out var cached)) return cached;
        var builder = name switch
        {
            "torch" => new BoxMeshBuilder().Box(new(-0.07f, -0.5f, -0.07f), new(0.07f, 0.15f, 0.07f)),
            "door" => new BoxMeshBuilder().Box(new(-0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, -0.38f)),
            "mine" => new BoxMeshBuilder().Box(new(-0.3f, -0.5f, -0.3f), new(0.3f, -0.38f, 0.3f)),
            "table" => Legs(new BoxMeshBuilder().Box(new(-0.5f, 0.3f, -0.5f), new(0.5f, 0.42f, 0.5f)), 0.42f, 0.3f),
            "chair" => Legs(new BoxMeshBuilder()
                .Box(new(-0.35f, -0.05f, -0.35f), new(0.35f, 0.05f, 0.35f))
                .Box(new(-0.35f, 0.05f, 0.25f), new(0.35f, 0.55f, 0.35f)), 0.3f, -0.05f),
            _ => null,
        };
        if (builder == null) return null;
        return Cache[name] = builder.Build(name);
    }

    // Four square legs under a top, from the floor of the cell up to its underside, set in by inset from each edge.
    private static BoxMeshBuilder Legs(BoxMeshBuilder top, float inset, float underside)
    {
        const float half = 0.05f;
        foreach (var x in new[] { -inset, inset })
        foreach (var z in new[] { -inset, inset })
            top.Box(new(x - half, -0.5f, z - half), new(x + half, underside, z + half));
        return top;
    }
}
