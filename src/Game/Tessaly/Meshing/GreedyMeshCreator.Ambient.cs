namespace Tessaly;

// Per-corner ambient occlusion and bevel-edge values, and the merge rules that keep them exact.
public partial class GreedyMeshCreator
{
    private static readonly float[] ambientOcclusionValues = [1.0f, 0.7f, 0.5f, 0.4f, 0.4f];

    // A vertex's colour for each seven-bit corner key (occlusion count, edge pair), per base colour and per edge values
    // kept or not: red is the base, green and blue the edge pair (the middle without edge values), alpha the shade.
    private static Color[]? cornerColorsTable;

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private static ReadOnlySpan<Color> CornerColors(bool black, bool withNormals) =>
        (cornerColorsTable ??= BuildCornerColors()).AsSpan(((black ? 2 : 0) + (withNormals ? 1 : 0)) * 128, 128);

    private static Color[] BuildCornerColors()
    {
        var table = new Color[4 * 128];
        for (var set = 0; set < 4; set++)
        for (var key = 0; key < 128; key++)
        {
            var pair = (set & 1) != 0 ? Pair((ulong)key) : new Vector2(0.5f);
            var shade = ambientOcclusionValues[Math.Min(key & 7, ambientOcclusionValues.Length - 1)];
            table[set * 128 + key] = new Color(set >= 2 ? 0 : 1, pair.X, pair.Y, shade);
        }
        return table;
    }

    // The bits of the four cells in front of a lattice point, per sweep axis and direction (+, −).
    private static readonly byte[][] frontBits = [[0x0F, 0xF0], [0x33, 0xCC], [0x55, 0xAA]];

    private static int OcclusionCount(byte corner, int dim, int dir) => System.Numerics.BitOperations.PopCount((uint)(corner & frontBits[dim][dir > 0 ? 0 : 1]));

    /// The occlusion pass: the opacity of the chunk and its shell is already in the job's bit rows, and lattice
    /// points are read from them as faces ask; what is left is whether any cell has a start behaviour.
    public void CalculateAmbientOcclusionInVertices(MeshData data)
    {
        var startBehaviour = MeshingBlockFlags.For(Engine.Blocks).StartBehaviour;
        var ids = data.chunkData!.VoxelData.data;
        foreach (var flat in data.notedCells)
            if (startBehaviour[ids[flat]]) data.forceSpawn = true;
    }

    /// The occlusion byte of lattice point (p0, p1, p2): bit 4i + 2j + k is the cell whose minimum corner is
    /// P − (i, j, k), 1 when it is opaque.
    private static byte LatticeAt(MeshData data, int p0, int p1, int p2)
    {
        var cells = data.cells;
        var opaque = cells.Opaque;
        var p = cells.Padded;
        // Rows of the four cells around P along y and z; bits p0 + 1 and p0 are the cells at x = p0 and p0 − 1.
        return Lattice(opaque[p1 + 1 + p * (p2 + 1)], opaque[p1 + 1 + p * p2], opaque[p1 + p * (p2 + 1)], opaque[p1 + p * p2], p0);
    }

    // The lattice byte from the four rows around a lattice point (at y + 1 and z + 1, y + 1, z + 1, neither) and the
    // point's x.
    private static byte Lattice(uint here, uint behind, uint below, uint both, int p0)
    {
        here >>= p0;
        behind >>= p0;
        below >>= p0;
        both >>= p0;
        return (byte)((here >> 1 & 1) | (behind >> 1 & 1) << 1 | (below >> 1 & 1) << 2 | (both >> 1 & 1) << 3
                      | (here & 1) << 4 | (behind & 1) << 5 | (below & 1) << 6 | (both & 1) << 7);
    }

    /// Whether two lattice points (index p0·(side+1)² + p1·(side+1) + p2) show the same occlusion for a face of axis
    /// dim looking towards dir.
    public bool SameAmbient(MeshData data, int p1, int p2, int dim, int dir)
    {
        var n = data.SideLength + 1;
        return OcclusionCount(LatticeAt(data, p1 / (n * n), p1 / n % n, p1 % n), dim, dir)
               == OcclusionCount(LatticeAt(data, p2 / (n * n), p2 / n % n, p2 % n), dim, dir);
    }

    /// The bevel-edge pair of quad vertex i at a lattice point whose byte is mask.
    public Vector2 GetUVs(byte mask, int dim, int dir, int u, int v, int i, MeshData data) => EdgePair(mask, dim, dir, i);

    // What the edge pair of one (axis, direction, vertex) needs: the lattice bits of the two cells across the
    // quad's edges, the values when those cells are open, and which values flip.
    private readonly record struct EdgeRule(int BitAcrossU, int BitAcrossV, float OpenX, float OpenY, bool FlipX, bool FlipY);

    // Built on first use: the texture-axis table it reads is a static of another part of this class.
    private static EdgeRule[]? edgeRulesTable;

    private static EdgeRule[] edgeRules => edgeRulesTable ??= BuildEdgeRules();

    private static int EdgeRuleIndex(int dim, int dir, int vertex) => (dim * 2 + (dir > 0 ? 0 : 1)) * 4 + vertex;

    private static Vector2 EdgePair(byte mask, int dim, int dir, int vertex) => Pair(EdgePairBits(mask, dim, dir, vertex));

    // The edge pair doubled (0, 1 or 2 for 0, 0.5 and 1) in bits 3–4 and 5–6 of a corner field, in whole numbers.
    private static ulong EdgePairBits(byte mask, int dim, int dir, int vertex)
    {
        var rule = edgeRules[EdgeRuleIndex(dim, dir, vertex)];
        var ex = (mask & rule.BitAcrossU) != 0 ? 1 : rule.OpenX > 0 ? 2 : 0;
        var ey = (mask & rule.BitAcrossV) != 0 ? 1 : rule.OpenY > 0 ? 2 : 0;
        if (rule.FlipX) ex = 2 - ex;
        if (rule.FlipY) ey = 2 - ey;
        return (ulong)(ex << 3 | ey << 5);
    }

    private static EdgeRule[] BuildEdgeRules()
    {
        var rules = new EdgeRule[24];
        var o = new int[3];
        for (var dim = 0; dim < 3; dim++)
        for (var sign = 0; sign < 2; sign++)
        for (var vertex = 0; vertex < 4; vertex++)
        {
            var dir = sign == 0 ? 1 : -1;
            var u = perms[dim][0];
            var v = perms[dim][1];
            var i = dir < 0 && (vertex == 1 || vertex == 3) ? 4 - vertex : vertex;
            bool su = i is 1 or 2, sv = i is 2 or 3;
            if ((dir > 0 && dim < 2) || (dir < 0 && dim == 2)) (su, sv) = (sv, su);
            o[dim] = dir > 0 ? 0 : 1;
            o[u] = su ? 0 : 1;
            o[v] = sv ? 0 : 1;
            o[u] ^= 1;
            var acrossU = 1 << MaskHelper(o);
            o[u] ^= 1;
            o[v] ^= 1;
            var acrossV = 1 << MaskHelper(o);
            var flipBoth = (dim == 2 && dir < 0) || (dim == 1 && dir > 0);
            var flipX = flipBoth || (dim == 2 && dir > 0) || (dim < 2 && dir < 0);
            rules[EdgeRuleIndex(dim, dir, vertex)] = new EdgeRule(acrossU, acrossV, su ? 1f : 0f, sv ? 1f : 0f, flipX, flipBoth);
        }
        return rules;
    }

    // The lattice bit of the cell at offset o from P − (1, 1, 1).
    private static int MaskHelper(int[] o) => 7 - (4 * o[0] + 2 * o[1] + o[2]);

    // A face's merge key: its mask value above, and the occlusion count and edge pair of each of its four corners
    // (origin, +u, +u+v, +v) in seven bits each, as those corners would show on a quad of their own.
    private const int CornerBits = 7, ValueShift = 32;
    private const ulong CornerField = (1 << CornerBits) - 1, ValueField = 0xFFFF_FFFFUL << ValueShift;

    private static ulong Corner(ulong key, int corner) => key >> (CornerBits * corner) & CornerField;

    private static ulong Field(int corner) => CornerField << (CornerBits * corner);

    // A corner's seven merge bits for every lattice point, per edge values kept or not, axis, direction and corner:
    // the key is then four lookups, with no counting or edge rules per face. A point is indexed by its raw bits: two
    // bits (x − 1, x) of each of its four rows (here, behind, below, both), in that order from the low end.
    private static byte[]? cornerKeysTable;

    private static byte[] CornerKeys => cornerKeysTable ??= BuildCornerKeys();

    private static int CornerKeysRow(bool withNormals, int dim, int dir) => (((withNormals ? 3 : 0) + dim) * 2 + (dir > 0 ? 0 : 1)) * 4 * 256;

    private static byte[] BuildCornerKeys()
    {
        var table = new byte[2 * 3 * 2 * 4 * 256];
        foreach (var withNormals in new[] { false, true })
        for (var dim = 0; dim < 3; dim++)
        foreach (var dir in new[] { 1, -1 })
        for (var corner = 0; corner < 4; corner++)
        for (var raw = 0; raw < 256; raw++)
        {
            var lattice = Lattice((uint)raw & 3, (uint)raw >> 2 & 3, (uint)raw >> 4 & 3, (uint)raw >> 6 & 3, 0);
            var bits = (ulong)OcclusionCount(lattice, dim, dir);
            if (withNormals) bits |= EdgePairBits(lattice, dim, dir, dir < 0 && corner is 1 or 3 ? 4 - corner : corner);
            table[CornerKeysRow(withNormals, dim, dir) + corner * 256 + raw] = (byte)bits;
        }
        return table;
    }

    // The raw index of a lattice point from its four rows' two bits each, already shifted down.
    private static int Raw(uint here, uint behind, uint below, uint both) => (int)((here & 3) | (behind & 3) << 2 | (below & 3) << 4 | (both & 3) << 6);

    private static ulong MergeKey(MeshData data, int value, int dim, int plane, int cu, int cv, bool withNormals)
    {
        var dir = value > 0 ? 1 : -1;
        var corners = CornerKeys.AsSpan(CornerKeysRow(withNormals, dim, dir), 4 * 256);
        var opaque = data.cells.Opaque;
        var p = data.cells.Padded;
        // The four corners (origin, +u, +u+v, +v) share their rows: each row is read and shifted once.
        int l0, l1, l2, l3;
        switch (dim)
        {
            case 0:
            {
                // Points (plane, cu + a, cv + b): rows at y = cu .. cu + 2, z = cv .. cv + 2, bits at plane.
                var r = opaque.AsSpan(cu + p * cv, 2 * p + 3);
                uint r00 = r[0] >> plane, r10 = r[1] >> plane, r20 = r[2] >> plane, r01 = r[p] >> plane, r11 = r[p + 1] >> plane;
                uint r21 = r[p + 2] >> plane, r02 = r[2 * p] >> plane, r12 = r[2 * p + 1] >> plane, r22 = r[2 * p + 2] >> plane;
                l0 = Raw(r11, r10, r01, r00);
                l1 = Raw(r21, r20, r11, r10);
                l2 = Raw(r22, r21, r12, r11);
                l3 = Raw(r12, r11, r02, r01);
                break;
            }
            case 1:
            {
                // Points (cv + b, plane, cu + a): rows at y = plane, plane + 1 and z = cu .. cu + 2, bits at cv.
                var r = opaque.AsSpan(plane + p * cu, 2 * p + 2);
                uint r00 = r[0] >> cv, r10 = r[1] >> cv, r01 = r[p] >> cv, r11 = r[p + 1] >> cv, r02 = r[2 * p] >> cv, r12 = r[2 * p + 1] >> cv;
                l0 = Raw(r11, r10, r01, r00);
                l1 = Raw(r12, r11, r02, r01);
                l2 = Raw(r12 >> 1, r11 >> 1, r02 >> 1, r01 >> 1);
                l3 = Raw(r11 >> 1, r10 >> 1, r01 >> 1, r00 >> 1);
                break;
            }
            default:
            {
                // Points (cu + a, cv + b, plane): rows at y = cv .. cv + 2 and z = plane, plane + 1, bits at cu.
                var r = opaque.AsSpan(cv + p * plane, p + 3);
                uint r00 = r[0] >> cu, r10 = r[1] >> cu, r20 = r[2] >> cu, r01 = r[p] >> cu, r11 = r[p + 1] >> cu, r21 = r[p + 2] >> cu;
                l0 = Raw(r11, r10, r01, r00);
                l1 = Raw(r11 >> 1, r10 >> 1, r01 >> 1, r00 >> 1);
                l2 = Raw(r21 >> 1, r20 >> 1, r11 >> 1, r10 >> 1);
                l3 = Raw(r21, r20, r11, r10);
                break;
            }
        }
        return (ulong)(uint)value << ValueShift | corners[l0] | (ulong)corners[256 + l1] << CornerBits
               | (ulong)corners[512 + l2] << (2 * CornerBits) | (ulong)corners[768 + l3] << (3 * CornerBits);
    }

    private static Vector2 Pair(ulong bits) => new((int)(bits >> 3 & 3) / 2f, (int)(bits >> 5 & 3) / 2f);

    // Grows width first, then rows, joining cells only where the four corners can still carry what the unmerged
    // cells would show. A cell joins the width when its +u corners match the start's; since the start's own
    // corners must agree along u first, that is one compare of the value and the two far corners. A row joins when
    // its first cell's +v corners match the start's and every far +u+v corner matches too, which needs all four
    // corners of the start alike.
    private void GrowWithCorners(MeshData data, int c, int xu, int xv, int n, ref int w, ref int h)
    {
        var side = data.SideLength;
        var keys = data.keys;
        var start = keys[n];
        var canMerge = c != blueprintIndex && c != -blueprintIndex;

        if (canMerge && Corner(start, 0) == Corner(start, 1) && Corner(start, 3) == Corner(start, 2))
        {
            var along = ValueField | Field(1) | Field(2);
            var wanted = start & along;
            while (xu + w < side && (keys[n + w] & along) == wanted) w++;
        }

        if (canMerge && Corner(start, 0) == Corner(start, 3) && Corner(start, 1) == Corner(start, 2) && Corner(start, 2) == Corner(start, 3))
        {
            ulong first = ValueField | Field(2) | Field(3), rest = ValueField | Field(2);
            ulong wantedFirst = start & first, wantedRest = start & rest;
            while (xv + h < side && (keys[n + h * side] & first) == wantedFirst && RowMatches(keys, n + h * side + 1, w - 1, rest, wantedRest))
                h++;
        }

        // A single face keeps its own corners: they are the low fields of its key.
        if ((w | h) == 1)
        {
            data.quadCorners = (uint)start;
            return;
        }
        data.quadCorners = (uint)(Corner(start, 0) | Corner(keys[n + w - 1], 1) << CornerBits
                                  | Corner(keys[n + w - 1 + (h - 1) * side], 2) << (2 * CornerBits) | Corner(keys[n + (h - 1) * side], 3) << (3 * CornerBits));
    }

    private static bool RowMatches(ulong[] keys, int start, int count, ulong field, ulong wanted)
    {
        for (var k = 0; k < count; k++)
            if ((keys[start + k] & field) != wanted) return false;
        return true;
    }
}
