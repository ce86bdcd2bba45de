using Platform.Rendering;

namespace Tessaly;

/// Outline lines round horizontal slices of the previewed blueprint, drawn only when the tuning panel asks: round each
/// chosen layer's walls, or round the convex hull of its shell cells. All lines share one material coloured like the
/// blueprint's most common shell block.
public partial class IsometricPlaceableBlueprint
{
    public const string LineResource = "Line";
    private const float TwoPi = 6.28f;

    public readonly List<GameObject> lineRenderers = [];
    public Material? linesMaterial;
    public bool useJarvis;
    public int spaceXZ;
    public int spaceY;
    public float lineSpeed = 100f;
    public float minAlpha = 0.5f;

    /// Builds the lines again from the current settings.
    public void Regenerate()
    {
        DestroyLines();
        linesMaterial = null;
        CalculateLineRenderers();
        FollowLines();
    }

    private void DestroyLines()
    {
        foreach (var line in lineRenderers)
            if (line) Destroy(line);
        lineRenderers.Clear();
    }

    /// The lines lie on the blueprint's cells, placed as an unturned blueprint stands.
    private void FollowLines()
    {
        foreach (var line in lineRenderers)
            if (line) line.Transform.Position = Transform.Position - center;
    }

    private void AnimateLines()
    {
        if (linesMaterial != null) linesMaterial.SetFloat("_RealTime", Time.UnscaledElapsed % (TwoPi / lineSpeed));
    }

    public void CalculateLineRenderers()
    {
        if (blueprint == null) return;
        for (var y = 1; y < blueprint.height; y += spaceY + 1)
        {
            if (useJarvis) CreateLineRendererJarvis(y);
            else CreateLineRenderer(y);
        }
    }

    public void CreateLineRendererJarvis(int y)
    {
        if (HullLine(y) is { } points) CreateLineRenderer(points);
    }

    public void CreateLineRenderer(int y)
    {
        if (blueprint != null && WallLine(blueprint, y, spaceXZ) is { } points) CreateLineRenderer(points);
    }

    /// The hull of a layer's shell cells, walked by gift wrapping; none below two points.
    public List<Vector3>? HullLine(int y)
    {
        var points = shape.boundsVoxelsPositions.Where(p => (int)p.Y == y).ToList();
        var hull = GiftWrap(points);
        return hull.Count > 1 ? hull : null;
    }

    public static List<Vector3> GiftWrap(IReadOnlyList<Vector3> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Count == 0) return [];
        var smallestX = points.Min(p => p.X);
        var start = points.First(p => p.X == smallestX);
        var hull = new List<Vector3> { start };
        var current = start;
        // A hull never has more corners than points; the bound keeps collinear edges from walking forever.
        while (hull.Count <= points.Count)
        {
            var candidate = points[0];
            for (var i = 1; i < points.Count; i++)
                if (candidate == current || IsOnLeftSideOfLine(current, candidate, points[i])) candidate = points[i];
            if (candidate == hull[0]) break;
            hull.Add(candidate);
            current = candidate;
        }
        return hull;
    }

    public static bool IsOnLeftSideOfLine(Vector3 a, Vector3 b, Vector3 p) => (b.Z - a.Z) * (p.X - a.X) - (b.X - a.X) * (p.Z - a.Z) < 0;

    /// Samples across one side, leaving out its first and last rows.
    public static List<int> CalculateWallSpaceBased(int n, int space)
    {
        if (n <= 0) return [];
        if (n == 1) return [0];
        var samples = new List<int>();
        for (var v = 1; v < n - 1; v += space + 1) samples.Add(v);
        return samples;
    }

    /// The middle of a layer's occupied cells, in whole-number sums halved; beyond the box when the layer is empty.
    public static Vector3 CalculateCenter(BlueprintData data, int y)
    {
        ArgumentNullException.ThrowIfNull(data);
        int minX = int.MaxValue, minZ = int.MaxValue, maxX = 0, maxZ = 0;
        for (var x = 0; x < data.width; x++)
            for (var z = 0; z < data.depth; z++)
            {
                if (!Occupied(data, x, y, z)) continue;
                minX = Math.Min(minX, x);
                minZ = Math.Min(minZ, z);
                maxX = Math.Max(maxX, x);
                maxZ = Math.Max(maxZ, z);
            }
        return new Vector3(((long)minX + maxX) * 0.5f, y, ((long)minZ + maxZ) * 0.5f);
    }

    private static bool Occupied(BlueprintData data, int x, int y, int z) => data.GetVoxel(x, y, z) is not (0 or 12);

    /// The wall line of a layer: the first occupied cell met from each side toward the layer's middle, walked front,
    /// right, back, left, with the corners' overlaps taken out.
    public static List<Vector3>? WallLine(BlueprintData data, int y, int spaceXZ)
    {
        ArgumentNullException.ThrowIfNull(data);
        var xs = CalculateWallSpaceBased(data.width, spaceXZ);
        var zs = CalculateWallSpaceBased(data.depth, spaceXZ);
        if (xs.Count == 0 || zs.Count == 0) return null;
        var c = CalculateCenter(data, y);
        if (c.X >= data.width || c.Z >= data.depth) return null;
        int nx = xs.Count, nz = zs.Count;
        var slots = new Vector3[2 * (nx + nz)];
        var approved = new List<int>();
        void Fill(int slot, int x, int z)
        {
            slots[slot] = new Vector3(x, y, z);
            approved.Add(slot);
        }
        for (var i = 0; i < nx; i++)
        {
            var x = xs[i];
            for (var z = 0; z < c.Z; z++)
                if (Occupied(data, x, y, z)) { Fill(i, x, z); break; }
            for (var z = data.depth - 1; z >= c.Z; z--)
                if (Occupied(data, x, y, z)) { Fill(2 * nx + nz - 1 - i, x, z); break; }
        }
        for (var j = 0; j < nz; j++)
        {
            var z = zs[j];
            for (var x = 0; x < c.X; x++)
                if (Occupied(data, x, y, z)) { Fill(2 * (nx + nz) - 1 - j, x, z); break; }
            for (var x = data.width - 1; x >= c.X; x--)
                if (Occupied(data, x, y, z)) { Fill(nx + j, x, z); break; }
        }
        if (approved.Count == 0) return null;
        RemoveCornerOverlaps(slots, approved, nx, nz);
        approved.Sort();
        return [.. approved.Select(i => slots[i])];
    }

    /// Takes out the slots of a side that lie past the last approved slot of the side before it, round the ring.
    public static void RemoveCornerOverlaps(Vector3[] points, List<int> approvedPoints, int xPoints, int zPoints)
    {
        ArgumentNullException.ThrowIfNull(points);
        ArgumentNullException.ThrowIfNull(approvedPoints);
        int front = 0, right = xPoints, back = xPoints + zPoints, left = 2 * xPoints + zPoints, end = 2 * (xPoints + zPoints);
        int? Last(int from, int to) => approvedPoints.Where(i => i >= from && i < to).Select(i => (int?)i).Max();
        var remove = new HashSet<int>();
        if (Last(left, end) is { } l) remove.UnionWith(Range(front, right).Where(i => points[i].X <= points[l].X));
        if (Last(front, right) is { } f) remove.UnionWith(Range(right, back).Where(i => points[i].Z <= points[f].Z));
        if (Last(right, back) is { } r) remove.UnionWith(Range(back, left).Where(i => points[i].X >= points[r].X));
        if (Last(back, left) is { } b) remove.UnionWith(Range(left, end).Where(i => points[i].Z >= points[b].Z));
        approvedPoints.RemoveAll(remove.Contains);
    }

    private static IEnumerable<int> Range(int from, int to) => Enumerable.Range(from, Math.Max(0, to - from));

    public void CreateLineRenderer(List<Vector3> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        var template = Resources.Load<GameObject>(LineResource);
        var line = template != null ? Instantiate(template, Transform.Position, Quaternion.Identity) : new GameObject(LineResource);
        var renderer = line.GetComponent<LineRenderer>() ?? line.AddComponent<LineRenderer>();
        renderer.UseWorldSpace = false;
        renderer.SetPositions(points);
        if (renderer.SharedMaterial != null && Engine.GetTilesetTexture(0) is { } atlas) renderer.SharedMaterial.MainTexture = atlas;
        if (linesMaterial == null) SetLineMaterial(line);
        lineRenderers.Add(line);
    }

    public void SetLineMaterial(GameObject line)
    {
        ArgumentNullException.ThrowIfNull(line);
        linesMaterial = line.GetComponent<LineRenderer>()?.SharedMaterial;
        if (linesMaterial == null || blueprint == null) return;
        linesMaterial.SetFloat("_Height", blueprint.height);
        var offset = Engine.GetTextureOffset(GetMostPopularVoxel(), Facing.forward);
        linesMaterial.SetVector("_VTexture", new Vector4(offset.X, offset.Y, 0, 0));
        linesMaterial.SetFloat("_BlockSize", Engine.TextureUnit);
        linesMaterial.SetFloat("_Speed", lineSpeed);
        linesMaterial.SetFloat("_MinAlpha", minAlpha);
    }

    /// The block met most often in the shell, the one met first on a tie; 1 without a shell.
    public ushort GetMostPopularVoxel()
    {
        if (blueprint == null) return 1;
        var counts = new Dictionary<ushort, int>();
        var order = new List<ushort>();
        foreach (var cell in shape.boundsVoxelsPositions)
        {
            var id = blueprint.GetVoxel(cell);
            if (counts.TryAdd(id, 1)) order.Add(id);
            else counts[id]++;
        }
        if (order.Count == 0) return 1;
        var best = order[0];
        foreach (var id in order)
            if (counts[id] > counts[best]) best = id;
        return best;
    }
}
