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

    // Per axis with an arm: sleepers across it and two raised iron bars along it. A lone arm's bar on the side of a
    // joined side arm stops at the gauge, so a corner's inner bars meet and its outer bars run round the centre. Kept
    // under the chunk's limit for merged custom meshes (210 vertices), past which a piece is drawn on its own.
    private const float Floor = -0.5f, SleeperTop = -0.46f, BarTop = -0.37f, Gauge = 0.22f, BarHalf = 0.035f;
    private const float SleeperHalfLength = 0.36f, SleeperHalfWidth = 0.06f;
    private static readonly Vector2 IronMin = new(3.25f / 16, 0.05f), IronMax = new(4.75f / 16, 0.95f);
    private static readonly Vector2 WoodMin = new(5.5f / 16, 1.25f / 16), WoodMax = new(10.5f / 16, 2.75f / 16);

    private static Mesh Rail(string name, int mask)
    {
        var builder = new BoxMeshBuilder();
        foreach (var axis in (Vector3[])[Vector3.UnitZ, Vector3.UnitX])
        {
            bool ahead = Joins(mask, axis), behind = Joins(mask, -axis);
            if (!ahead && !behind) continue;
            var across = new Vector3(axis.Z, 0, axis.X);
            foreach (var t in (float[])[-0.3f, 0f, 0.3f])
                AlongAxis(builder, axis, across, t - SleeperHalfWidth, t + SleeperHalfWidth, -SleeperHalfLength, SleeperHalfLength,
                    Floor, SleeperTop, WoodMin, WoodMax);
            foreach (var side in (float[])[-1, 1])
            {
                // A lone arm's bars run from the centre out along it; with both arms they cross the cell.
                var joinedSide = Joins(mask, across * side) ? Gauge - BarHalf : -Gauge - BarHalf;
                float from = behind ? -0.5f : joinedSide, to = ahead ? 0.5f : -joinedSide;
                AlongAxis(builder, axis, across, from, to, side * Gauge - BarHalf, side * Gauge + BarHalf,
                    SleeperTop, BarTop, IronMin, IronMax);
            }
        }
        return builder.Build(name);
    }

    private static bool Joins(int mask, Vector3 direction) => Arms.Any(a => (mask & a.Mask) != 0 && a.Direction == direction);

    // A piece lying on the floor, from along0 to along1 on the axis and from across0 to across1 on its side axis.
    private static void AlongAxis(BoxMeshBuilder builder, Vector3 axis, Vector3 across, float along0, float along1,
        float across0, float across1, float bottom, float top, Vector2 uvMin, Vector2 uvMax)
    {
        var a = axis * along0 + across * across0;
        var b = axis * along1 + across * across1;
        builder.Slab(new(MathF.Min(a.X, b.X), bottom, MathF.Min(a.Z, b.Z)), new(MathF.Max(a.X, b.X), top, MathF.Max(a.Z, b.Z)), uvMin, uvMax);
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
