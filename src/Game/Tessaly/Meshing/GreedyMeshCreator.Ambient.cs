namespace Tessaly;

// Per-corner ambient occlusion and bevel-edge values, and the merge rules that keep them exact.
public partial class GreedyMeshCreator
{
    private static readonly float[] ambientOcclusionValues = [1.0f, 0.7f, 0.5f, 0.4f, 0.4f];

    // Lattice strides: axis 0 has the largest stride.
    private static int[] verticesLengthPowers = [1, 17, 289];

    // The bits of the four cells in front of a lattice point, per sweep axis and direction (+, −).
    private static readonly byte[][] frontBits = [[0x0F, 0xF0], [0x33, 0xCC], [0x55, 0xAA]];

    private static void SetUpLattice(int side) => verticesLengthPowers = [1, side + 1, (side + 1) * (side + 1)];

    private static int LatticeIndex(Vector3 p) => (int)p.X * verticesLengthPowers[2] + (int)p.Y * verticesLengthPowers[1] + (int)p.Z;

    private static int LatticeIndex(int p0, int p1, int p2) => p0 * verticesLengthPowers[2] + p1 * verticesLengthPowers[1] + p2;

    private static int OcclusionCount(byte corner, int dim, int dir) => System.Numerics.BitOperations.PopCount((uint)(corner & frontBits[dim][dir > 0 ? 0 : 1]));

    /// Marks, for every lattice point, which of its eight cells are opaque.
    public void CalculateAmbientOcclusionInVertices(MeshData data)
    {
        var chunk = data.chunkData!;
        var side = data.SideLength;
        var ids = chunk.VoxelData.data;
        var lattice = data.voxelVerticesAO!;
        var flags = MeshingBlockFlags.For(Engine.Blocks);
        var opaque = flags.Opaque;
        var startBehaviour = flags.StartBehaviour;

        // First the opacity of every cell of the chunk and the one-cell shell around it (read through the
        // neighbours), in a padded box; then each lattice point gathers its eight cells from that box.
        var padded = side + 2;
        var cells = data.opacity;
        if (cells == null || cells.Length != padded * padded * padded) cells = data.opacity = new byte[padded * padded * padded];
        int s1 = padded, s2 = padded * padded;
        for (var cz = 0; cz < side; cz++)
        for (var cy = 0; cy < side; cy++)
        {
            var source = side * cy + side * side * cz;
            var target = (cy + 1) * s1 + cz + 1 + s2;
            for (var cx = 0; cx < side; cx++, source++, target += s2)
            {
                var id = ids[source];
                if (id >= opaque.Length)
                {
                    cells[target] = 0;
                    continue;
                }
                if (startBehaviour[id]) data.forceSpawn = true;
                cells[target] = opaque[id] ? (byte)1 : (byte)0;
            }
        }
        // The shell around the chunk is read through its neighbours; a missing one never occludes.
        for (var cx = -1; cx <= side; cx++)
        for (var cy = -1; cy <= side; cy++)
        {
            var onShell = cx < 0 || cy < 0 || cx == side || cy == side;
            for (var cz = -1; cz <= side; cz += onShell ? 1 : side + 1)
            {
                var id = chunk.GetVoxel(cx, cy, cz);
                cells[(cx + 1) * s2 + (cy + 1) * s1 + cz + 1] = id < opaque.Length && opaque[id] ? (byte)1 : (byte)0;
            }
        }

        // The lattice points themselves are filled in as the visible faces ask for their corners.
        if (++data.latticeJob == 0)
        {
            Array.Clear(data.latticeStamp!);
            data.latticeJob = 1;
        }
    }

    /// The occlusion byte of a lattice point: bit 4i + 2j + k is the cell whose minimum corner is P − (i, j, k).
    /// Worked out on first use in a job, from the opacity box of the chunk and its shell.
    private static byte LatticeAt(MeshData data, int index)
    {
        var lattice = data.voxelVerticesAO!;
        var stamps = data.latticeStamp!;
        if (stamps[index] == data.latticeJob) return lattice[index];
        int l1 = verticesLengthPowers[1], l2 = verticesLengthPowers[2];
        int p0 = index / l2, rest = index - p0 * l2, p1 = rest / l1, p2 = rest - p1 * l1;
        var cells = data.opacity!;
        var padded = data.SideLength + 2;
        int s1 = padded, s2 = padded * padded;
        var cell = (p0 + 1) * s2 + (p1 + 1) * s1 + p2 + 1;
        var value = (byte)(cells[cell]
            | cells[cell - 1] << 1
            | cells[cell - s1] << 2
            | cells[cell - s1 - 1] << 3
            | cells[cell - s2] << 4
            | cells[cell - s2 - 1] << 5
            | cells[cell - s2 - s1] << 6
            | cells[cell - s2 - s1 - 1] << 7);
        lattice[index] = value;
        stamps[index] = data.latticeJob;
        return value;
    }

    /// Whether two lattice points show the same occlusion for a face of axis dim looking towards dir.
    public bool SameAmbient(MeshData data, int p1, int p2, int dim, int dir)
    {
        return OcclusionCount(LatticeAt(data, p1), dim, dir) == OcclusionCount(LatticeAt(data, p2), dim, dir);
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

    private static Vector2 EdgePair(byte mask, int dim, int dir, int vertex)
    {
        var rule = edgeRules[EdgeRuleIndex(dim, dir, vertex)];
        var ex = (mask & rule.BitAcrossU) != 0 ? 0.5f : rule.OpenX;
        var ey = (mask & rule.BitAcrossV) != 0 ? 0.5f : rule.OpenY;
        return new Vector2(rule.FlipX ? 1 - ex : ex, rule.FlipY ? 1 - ey : ey);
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
            var acrossU = 1 << MaskBit(o);
            o[u] ^= 1;
            o[v] ^= 1;
            var acrossV = 1 << MaskBit(o);
            var flipBoth = (dim == 2 && dir < 0) || (dim == 1 && dir > 0);
            var flipX = flipBoth || (dim == 2 && dir > 0) || (dim < 2 && dir < 0);
            rules[EdgeRuleIndex(dim, dir, vertex)] = new EdgeRule(acrossU, acrossV, su ? 1f : 0f, sv ? 1f : 0f, flipX, flipBoth);
        }
        return rules;
    }

    // The lattice bit of the cell at offset o from P − (1, 1, 1).
    private static int MaskBit(int[] o) => 7 - (4 * o[0] + 2 * o[1] + o[2]);

    private void CalculateRectWithAmbient(MeshData data, int c, int dim, int u, int v, int index, ref int w, ref int h) =>
        GrowWithCorners(data, c, dim, u, v, index, ref w, ref h, withNormals: false);

    private void CalculateRectWithAmbientAndNormals(MeshData data, int c, int dim, int u, int v, int index, ref int w, ref int h) =>
        GrowWithCorners(data, c, dim, u, v, index, ref w, ref h, withNormals: true);

    // Grows width first, then rows, joining cells only where the four corners can still carry
    // what the unmerged cells would show.
    private void GrowWithCorners(MeshData data, int c, int dim, int u, int v, int n, ref int w, ref int h, bool withNormals)
    {
        var side = data.SideLength;
        var mask = data.mask;
        var x = data.x;
        var dir = c > 0 ? 1 : -1;
        int xu = x[u], xv = x[v];
        var canMerge = c != blueprintIndex && c != -blueprintIndex;
        var corner = new CornerProbe(data, dim, dir, u, v, x[dim], withNormals);

        if (canMerge && corner.Agree(xu, xv, 0, xu + 1, xv, 1) && corner.Agree(xu, xv + 1, 3, xu + 1, xv + 1, 2))
        {
            while (xu + w < side && mask[n + w] == c
                   && corner.Agree(xu + w + 1, xv, 1, xu, xv, 0)
                   && corner.Agree(xu + w + 1, xv + 1, 2, xu, xv + 1, 3))
                w++;
        }

        if (canMerge && corner.Agree(xu, xv, 0, xu, xv + 1, 3) && corner.Agree(xu + 1, xv, 1, xu + 1, xv + 1, 2)
            && (w == 1 || corner.Agree(xu, xv + 1, 3, xu + 1, xv + 1, 2)))
        {
            while (xv + h < side && RowMatches(mask, n + h * side, w, c))
            {
                var top = xv + h + 1;
                var grows = corner.Agree(xu, top, 3, xu, xv, 0) && corner.Agree(xu + 1, top, 2, xu + 1, xv, 1);
                for (var k = 1; grows && k <= w; k++) grows = corner.Agree(xu + k, top, 2, xu, top, 3);
                if (!grows) break;
                h++;
            }
        }

        if (withNormals)
        {
            var finals = data.verticesUVs!;
            finals[4] = corner.Pair(xu, xv, 0);
            finals[5] = corner.Pair(xu + w, xv, 1);
            finals[6] = corner.Pair(xu + w, xv + h, 2);
            finals[7] = corner.Pair(xu, xv + h, 3);
        }
    }

    // Reads corners of the face plane by their position along the sweep's u and v axes.
    private readonly ref struct CornerProbe
    {
        private readonly MeshData data;
        private readonly int planeOffset, strideU, strideV, dim, dir, side;
        private readonly byte front;
        private readonly bool withNormals;

        public CornerProbe(MeshData data, int dim, int dir, int u, int v, int plane, bool withNormals)
        {
            this.data = data;
            this.dim = dim;
            this.dir = dir;
            this.withNormals = withNormals;
            side = data.SideLength;
            planeOffset = plane * Stride(dim);
            strideU = Stride(u);
            strideV = Stride(v);
            front = frontBits[dim][dir > 0 ? 0 : 1];
        }

        private static int Stride(int axis) => verticesLengthPowers[2 - axis];

        private byte At(int pu, int pv) => LatticeAt(data, planeOffset + pu * strideU + pv * strideV);

        /// The edge pair of the point as the given corner of the rectangle (0 origin, 1 +u, 2 +u+v, 3 +v).
        public Vector2 Pair(int pu, int pv, int rectCorner)
        {
            var vertex = dir < 0 && (rectCorner == 1 || rectCorner == 3) ? 4 - rectCorner : rectCorner;
            return EdgePair(At(pu, pv), dim, dir, vertex);
        }

        public bool Agree(int au, int av, int aCorner, int bu, int bv, int bCorner)
        {
            if (au > side || av > side || bu > side || bv > side) return false;
            byte a = At(au, av), b = At(bu, bv);
            if (System.Numerics.BitOperations.PopCount((uint)(a & front)) != System.Numerics.BitOperations.PopCount((uint)(b & front))) return false;
            return !withNormals || Pair(au, av, aCorner) == Pair(bu, bv, bCorner);
        }
    }
}
