/*
 * Measures a blueprint in one call: CalculateSize boxes the solid cells, scans that box along the
 * three axes for its shell, counts what must be built, then sets the pivot and two sets of offsets
 * from it. IsSolid decides the box, while the looser IsEmpty test decides the shell and the count,
 * so a flower inside the box is counted but one outside does not widen it. OrderedFirstLast serves
 * the scans by keeping the ends of each line in a repeatable order.
 */
namespace Tessaly;

/// What a blueprint occupies, worked out once before it is placed: the box of its solid cells, its outer shell,
/// the number of cells to build, its pivot, and the points that probe the ground and the world's limits.
public sealed class BlueprintShape
{
    public Vector3 min;
    public Vector3 max;
    public Vector3 center;
    public int voxelsToFill;

    /// The shell, in the order its cells were found; that order decides ties in the outline's colours.
    public readonly List<Vector3> boundsVoxelsPositions = [];
    public readonly Vector3[] localPositions = new Vector3[8];
    public readonly Vector3[] localBoxPositions = new Vector3[8];

    public static bool IsEmpty(ushort id)
    {
        var index = Engine.GetVoxelType(id).index;
        return index == 0 || index == 12;
    }

    public static bool IsSolid(ushort id)
    {
        if (IsEmpty(id)) return false;
        var type = Engine.GetVoxelType(id);
        return !type.isThatFlower && !type.isItSomeKindOfGrass;
    }

    public static BlueprintShape CalculateSize(BlueprintData blueprint)
    {
        ArgumentNullException.ThrowIfNull(blueprint);
        // The box starts inside out, so the first solid cell sets both ends. With no solid cell, a
        // 5x4x3 blueprint keeps min (4, 3, 2) and max (0, 0, 0), and the loops below find nothing
        // to scan.
        var shape = new BlueprintShape
        {
            min = new Vector3(blueprint.width - 1, blueprint.height - 1, blueprint.depth - 1),
            max = Vector3.Zero,
        };
        blueprint.ForEachVoxel((id, x, y, z) =>
        {
            if (!IsSolid(id)) return;
            shape.min = Vector3.Min(shape.min, new Vector3(x, y, z));
            shape.max = Vector3.Max(shape.max, new Vector3(x, y, z));
        });
        var (x0, y0, z0) = ((int)shape.min.X, (int)shape.min.Y, (int)shape.min.Z);
        var (x1, y1, z1) = ((int)shape.max.X, (int)shape.max.Y, (int)shape.max.Z);
        bool Filled(int x, int y, int z) => !IsEmpty(blueprint.GetVoxel(x, y, z));

        // Each scan keeps the first and the last filled cell of every line through the box, in the order lines are met.
        var front = new OrderedFirstLast();
        // The innermost z must rise, since See takes the first value as the near end and the
        // latest as the far one: cells at z 1, 3 and 4 for x 2, y 0 leave (2, 0, 1) and (2, 0, 4).
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
                for (var z = z0; z <= z1; z++)
                    if (Filled(x, y, z)) front.See((x, y), z);
        var side = new OrderedFirstLast();
        for (var z = z0; z <= z1; z++)
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                    if (Filled(x, y, z)) side.See((z, y), x);
        var vertical = new OrderedFirstLast();
        for (var z = z0; z <= z1; z++)
            for (var x = x0; x <= x1; x++)
                for (var y = y0; y <= y1; y++)
                    if (Filled(x, y, z)) vertical.See((z, x), y);
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
                for (var z = z0; z <= z1; z++)
                    if (Filled(x, y, z)) shape.voxelsToFill++;

        var seen = new HashSet<Vector3>();
        // A corner cell can end a line on all three axes; the set lets it in once, at its first
        // place in the list.
        void Add(Vector3 cell)
        {
            if (seen.Add(cell)) shape.boundsVoxelsPositions.Add(cell);
        }
        foreach (var (key, value) in front.First) Add(new Vector3(key.A, key.B, value));
        foreach (var (key, value) in front.Last) Add(new Vector3(key.A, key.B, value));
        // This scan keyed its lines by (z, y), so the parts swap back: key (4, 1) with value 7 is
        // cell (7, 1, 4).
        foreach (var (key, value) in side.First) Add(new Vector3(value, key.B, key.A));
        foreach (var (key, value) in side.Last) Add(new Vector3(value, key.B, key.A));
        foreach (var (key, value) in vertical.First) Add(new Vector3(key.B, value, key.A));
        foreach (var (key, value) in vertical.Last) Add(new Vector3(key.B, value, key.A));

        var size = shape.max - shape.min;
        // Rounding down keeps the pivot on a whole cell, so the offsets can be lopsided: min 2 and
        // max 5 give center 3, with offsets -1 and 2.
        shape.center = shape.min + new Vector3(MathF.Floor(size.X * 0.5f), MathF.Floor(size.Y * 0.5f), MathF.Floor(size.Z * 0.5f));
        var dx0 = shape.min.X - shape.center.X;
        var dx1 = shape.max.X - shape.center.X;
        var dy0 = shape.min.Y - shape.center.Y;
        var dy1 = shape.max.Y - shape.center.Y;
        var dz0 = shape.min.Z - shape.center.Z;
        var dz1 = shape.max.Z - shape.center.Z;
        // All at the pivot's height: the four side middles, then the four corners.
        Vector3[] probes = [new(dx0, 0, 0), new(dx1, 0, 0), new(0, 0, dz0), new(0, 0, dz1), new(dx0, 0, dz0), new(dx1, 0, dz0), new(dx0, 0, dz1), new(dx1, 0, dz1)];
        probes.CopyTo(shape.localPositions, 0);
        Vector3[] corners = [new(dx0, dy0, dz0), new(dx1, dy0, dz0), new(dx0, dy0, dz1), new(dx1, dy0, dz1), new(dx0, dy1, dz0), new(dx1, dy1, dz0), new(dx0, dy1, dz1), new(dx1, dy1, dz1)];
        corners.CopyTo(shape.localBoxPositions, 0);
        return shape;
    }

    /// The first and last value seen for each key, keys in the order they first came.
    private sealed class OrderedFirstLast
    {
        public readonly List<KeyValuePair<(int A, int B), int>> First = [];
        private readonly Dictionary<(int A, int B), int> last = [];
        private readonly List<(int A, int B)> order = [];

        /// <summary>
        /// Reads through order, because a Dictionary promises no enumeration order.
        /// </summary>
        public IEnumerable<KeyValuePair<(int A, int B), int>> Last => order.Select(key => new KeyValuePair<(int A, int B), int>(key, last[key]));

        public void See((int A, int B) key, int value)
        {
            if (!last.ContainsKey(key))
            {
                First.Add(new(key, value));
                order.Add(key);
            }
            last[key] = value;
        }
    }
}
