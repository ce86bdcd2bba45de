using System.Globalization;
using Platform.Rendering;

namespace Tessaly;

/// Meshes of self-joining blocks, named "family:mask": a centre piece with an arm towards every side of the mask
/// (front 4, right 8, back 1, left 2), at rotation 0; "rail:slope" climbs towards the back.
public static class ConnectedShapes
{
    private static readonly Dictionary<string, Mesh> Cache = [];

    private static readonly (int Mask, Vector3 Direction)[] Arms =
        [(4, new(0, 0, 1)), (8, new(1, 0, 0)), (1, new(0, 0, -1)), (2, new(-1, 0, 0))];

    public static Mesh? ByName(string name)
    {
        if (Cache.TryGetValue(name, out var cached)) return cached;
        var parts = name.Split(':');
        if (parts.Length != 2) return null;
        Mesh? mesh;
        if (parts[1] == "slope") mesh = parts[0] == "rail" ? RailSlope(name) : null;
        else if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var mask) || mask > 15) mesh = null;
        else mesh = parts[0] switch
        {
            "rail" => Rail(name, mask),
            "pipe" => Joined(name, mask, half: 0.25f, -0.25f, 0.25f, arm: 0.25f),
            "fence" => Fence(name, mask),
            _ => null,
        };
        if (mesh != null) Cache[name] = mesh;
        return mesh;
    }

    // A centre square and an arm of the same width out to each joined side.
    private static Mesh Joined(string name, int mask, float half, float bottom, float top, float arm)
    {
        var builder = new BoxMeshBuilder().Box(new(-half, bottom, -half), new(half, top, half));
        foreach (var (armMask, d) in Arms)
        {
            if ((mask & armMask) == 0) continue;
            builder.Box(ArmMin(d, half, bottom, arm), ArmMax(d, half, top, arm));
        }
        return builder.Build(name);
    }

    private static Vector3 ArmMin(Vector3 d, float half, float bottom, float arm) => new(
        d.X > 0 ? half : d.X < 0 ? -0.5f : -arm, bottom, d.Z > 0 ? half : d.Z < 0 ? -0.5f : -arm);

    private static Vector3 ArmMax(Vector3 d, float half, float top, float arm) => new(
        d.X > 0 ? 0.5f : d.X < 0 ? -half : arm, top, d.Z > 0 ? 0.5f : d.Z < 0 ? -half : arm);

    // Flat plates; the tile's rails run along an arm, so plates along x take the tile turned a quarter.
    private static Mesh Rail(string name, int mask)
    {
        const float y = -0.46f, half = 0.3f;
        var builder = new BoxMeshBuilder();
        Plate(builder, new(-half, y, -half), new(half, y, half), alongX: (mask & 5) == 0 && (mask & 10) != 0);
        foreach (var (armMask, d) in Arms)
        {
            if ((mask & armMask) == 0) continue;
            Plate(builder, ArmMin(d, half, y, half), ArmMax(d, half, y, half), alongX: d.X != 0);
        }
        return builder.Build(name);
    }

    private static void Plate(BoxMeshBuilder builder, Vector3 min, Vector3 max, bool alongX)
    {
        Vector3 a = new(min.X, min.Y, min.Z), b = new(min.X, min.Y, max.Z), c = new(max.X, min.Y, max.Z), d = new(max.X, min.Y, min.Z);
        if (alongX) builder.Quad(b, c, d, a);
        else builder.Quad(a, b, c, d);
    }

    // A post with two bars out to each joined side.
    private static Mesh Fence(string name, int mask)
    {
        var builder = new BoxMeshBuilder().Box(new(-0.125f, -0.5f, -0.125f), new(0.125f, 0.5f, 0.125f));
        foreach (var (armMask, d) in Arms)
        {
            if ((mask & armMask) == 0) continue;
            foreach (var (low, high) in ((float, float)[])[(-0.2f, -0.05f), (0.15f, 0.3f)])
                builder.Box(ArmMin(d, 0.125f, low, 0.06f), ArmMax(d, 0.125f, high, 0.06f));
        }
        return builder.Build(name);
    }

    private static Mesh RailSlope(string name) => new BoxMeshBuilder()
        .Quad(new(-0.3f, -0.42f, 0.5f), new(-0.3f, 0.58f, -0.5f), new(0.3f, 0.58f, -0.5f), new(0.3f, -0.42f, 0.5f))
        .Quad(new(0.3f, -0.48f, 0.5f), new(0.3f, 0.52f, -0.5f), new(-0.3f, 0.52f, -0.5f), new(-0.3f, -0.48f, 0.5f))
        .Build(name);
}
