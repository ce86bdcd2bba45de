using Platform.Rendering;

namespace Tessaly;

/// Meshes of small single blocks: a torch stick, a door leaf along the cell's back, a land-mine disc.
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
            _ => null,
        };
        if (builder == null) return null;
        return Cache[name] = builder.Build(name);
    }
}
