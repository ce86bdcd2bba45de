using System.Runtime.Intrinsics;

namespace Tessaly;

/// <summary>
/// A chunk's ids with the one-cell shell around it read from its neighbours, and, for every row of cells along x,
/// three bit rows: which cells are solid, which can show a face and which darken corners. Bit p of a row is the cell
/// at padded x p (cell x p − 1), so a face test of a whole row is a few shifts and masks.
/// </summary>
internal sealed class MeshCells
{
    /// Block classes as bits, per id, for the rows.
    public const byte SolidBit = 1, ShowsFacesBit = 2, OpaqueBit = 4, NotedBit = 8;

    public int Side { get; private set; }

    /// Cells per padded axis (side + 2).
    public int Padded { get; private set; }

    /// Ids of the padded box, x fastest: padded (px, py, pz) at px + Padded·py + Padded²·pz.
    public ushort[] Ids = [];

    /// Bit rows along x, one per padded (py, pz) at py + Padded·pz; noted cells are read only inside the chunk.
    public uint[] Solid = [], ShowsFaces = [], Opaque = [], Noted = [];

    private void Size(int side)
    {
        if (Side == side) return;
        Side = side;
        Padded = side + 2;
        Ids = new ushort[Padded * Padded * Padded];
        Solid = new uint[Padded * Padded];
        ShowsFaces = new uint[Padded * Padded];
        Opaque = new uint[Padded * Padded];
        Noted = new uint[Padded * Padded];
    }

    /// Reads the chunk and its shell; a cell of a missing neighbour reads as <see cref="ChunkData.MissingVoxel"/>.
    /// Missing cells count as solid (no face looks at them), except above the chunk, where they count as air.
    public void Fill(ChunkData chunk, MeshingBlockFlags flags)
    {
        var side = ChunkData.SideLength;
        Size(side);
        int p = Padded, p2 = p * p;
        var ids = chunk.VoxelData.data;
        for (var z = 0; z < side; z++)
        for (var y = 0; y < side; y++)
            CopyRow(ids.AsSpan(side * y + side * side * z, side), Ids.AsSpan(1 + p * (y + 1) + p2 * (z + 1), side));

        FillFaceX(chunk.NeighborChunks[(int)Direction.left], side - 1, 0, side);
        FillFaceX(chunk.NeighborChunks[(int)Direction.right], 0, side + 1, side);
        FillFaceY(chunk.NeighborChunks[(int)Direction.down], side - 1, 0, side);
        FillFaceY(chunk.NeighborChunks[(int)Direction.up], 0, side + 1, side);
        FillFaceZ(chunk.NeighborChunks[(int)Direction.back], side - 1, 0, side);
        FillFaceZ(chunk.NeighborChunks[(int)Direction.forward], 0, side + 1, side);
        // Edges and corners lie in chunks beside the neighbours; only the occlusion reads them.
        for (var b = -1; b <= side; b += side + 1)
        for (var c = -1; c <= side; c += side + 1)
        {
            FillEdge(chunk, 0, b, c, side);
            FillEdge(chunk, 1, b, c, side);
            FillEdge(chunk, 2, b, c, side);
            for (var a = -1; a <= side; a += side + 1) Ids[a + 1 + p * (b + 1) + p2 * (c + 1)] = chunk.GetVoxel(a, b, c);
        }

        var classes = flags.CellClasses;
        var missingOnTop = flags.FaceClasses.Length > 0 ? flags.FaceClasses[0] : (byte)0;
        for (var pz = 0; pz < p; pz++)
        for (var py = 0; py < p; py++)
        {
            var row = py + p * pz;
            // Rows inside the ground or the air repeat the row below them; the top layer classes missing cells apart.
            if (py > 0 && py < p - 1 && Ids.AsSpan(p * row, p).SequenceEqual(Ids.AsSpan(p * (row - 1), p)))
            {
                Solid[row] = Solid[row - 1];
                ShowsFaces[row] = ShowsFaces[row - 1];
                Opaque[row] = Opaque[row - 1];
                Noted[row] = Noted[row - 1];
            }
            else ClassifyRow(py, pz, classes, missingOnTop);
        }
    }

    // The face layers of the shell, read straight from the neighbour that holds them: its layer `from` lands in the
    // padded layer `to`.
    private void FillFaceX(ChunkData? neighbour, int from, int to, int side)
    {
        int p = Padded, p2 = p * p;
        var cells = neighbour?.VoxelData.data;
        var ids = Ids;
        for (var z = 0; z < side; z++)
        {
            // A column of the layer: a padded row apart in the box, a row apart in the neighbour.
            var target = to + p + p2 * (z + 1);
            if (cells == null)
            {
                for (var y = 0; y < side; y++, target += p) ids[target] = ChunkData.MissingVoxel;
                continue;
            }
            for (int y = 0, source = from + side * side * z; y < side; y++, target += p, source += side) ids[target] = cells[source];
        }
    }

    private void FillFaceY(ChunkData? neighbour, int from, int to, int side)
    {
        int p = Padded, p2 = p * p;
        var cells = neighbour?.VoxelData.data;
        for (var z = 0; z < side; z++)
        {
            var target = Ids.AsSpan(1 + p * to + p2 * (z + 1), side);
            if (cells == null) target.Fill(ChunkData.MissingVoxel);
            else CopyRow(cells.AsSpan(side * from + side * side * z, side), target);
        }
    }

    private void FillFaceZ(ChunkData? neighbour, int from, int to, int side)
    {
        int p = Padded, p2 = p * p;
        var cells = neighbour?.VoxelData.data;
        for (var y = 0; y < side; y++)
        {
            var target = Ids.AsSpan(1 + p * (y + 1) + p2 * to, side);
            if (cells == null) target.Fill(ChunkData.MissingVoxel);
            else CopyRow(cells.AsSpan(side * y + side * side * from, side), target);
        }
    }

    // A row of 16 ids is one vector: copied without a call.
    private static void CopyRow(ReadOnlySpan<ushort> from, Span<ushort> to)
    {
        if (from.Length == Vector256<ushort>.Count) Vector256.Create(from).CopyTo(to);
        else from.CopyTo(to);
    }

    // One edge of the shell without its corners: the cells along an axis whose other two coordinates (b, c, in axis
    // order) both lie outside the chunk. They all lie in one chunk, found once.
    private void FillEdge(ChunkData chunk, int axis, int b, int c, int side)
    {
        int p = Padded, p2 = p * p;
        int x = axis == 0 ? 0 : b, y = axis == 1 ? 0 : axis == 0 ? b : c, z = axis == 2 ? 0 : c;
        var target = x + 1 + p * (y + 1) + p2 * (z + 1);
        var targetStep = axis == 0 ? 1 : axis == 1 ? p : p2;
        var holder = chunk.Walk(ref x, ref y, ref z);
        var cells = holder?.VoxelData.data;
        var source = x + side * y + side * side * z;
        var sourceStep = axis == 0 ? 1 : axis == 1 ? side : side * side;
        for (var a = 0; a < side; a++)
            Ids[target + a * targetStep] = cells == null ? ChunkData.MissingVoxel : cells[source + a * sourceStep];
    }

    // A row's classes, one byte a cell; the bytes past the row stay 0 so its bit rows end with the row.
    private readonly byte[] rowClasses = new byte[32];

    private void ClassifyRow(int py, int pz, byte[] classes, byte missingOnTop)
    {
        var p = Padded;
        var row = Ids.AsSpan(p * py + p * p * pz, p);
        var top = py == p - 1;
        uint solid, faces, opaque, noted;
        if (Vector256.IsHardwareAccelerated && Side == 16)
        {
            // A row holds few different ids (air, stone, the ground's top, a plant): all cells of one id are found
            // with one compare, and a row of one id (most of them) is one step.
            solid = faces = opaque = noted = 0;
            var cells = Vector256.Create<ushort>(row[..16]);
            for (var left = (1u << p) - 1; left != 0;)
            {
                var id = row[System.Numerics.BitOperations.TrailingZeroCount(left)];
                var same = Vector256.ExtractMostSignificantBits(Vector256.Equals(cells, Vector256.Create(id)))
                           | (row[16] == id ? 1u << 16 : 0) | (row[17] == id ? 1u << 17 : 0);
                // Without branches: which classes an id has changes from id to id and would mispredict.
                var c = (uint)ClassOf(id, classes, missingOnTop, top);
                solid |= same & (0u - (c & 1));
                faces |= same & (0u - (c >> 1 & 1));
                opaque |= same & (0u - (c >> 2 & 1));
                noted |= same & (0u - (c >> 3 & 1));
                left &= ~same;
            }
        }
        else
        {
            for (var px = 0; px < p; px++) rowClasses[px] = ClassOf(row[px], classes, missingOnTop, top);
            // Each class bit of the 32 bytes becomes one bit row.
            var cells = Vector256.Create<byte>(rowClasses);
            solid = BitsOf(cells, SolidBit);
            faces = BitsOf(cells, ShowsFacesBit);
            opaque = BitsOf(cells, OpaqueBit);
            noted = BitsOf(cells, NotedBit);
        }
        Solid[py + p * pz] = solid;
        ShowsFaces[py + p * pz] = faces;
        Opaque[py + p * pz] = opaque;
        Noted[py + p * pz] = noted;
    }

    private static uint BitsOf(Vector256<byte> cells, byte bit)
    {
        var wanted = Vector256.Create(bit);
        return Vector256.ExtractMostSignificantBits(Vector256.Equals(cells & wanted, wanted));
    }

    // Missing cells above the chunk count as air: nothing looks down from there.
    private static byte ClassOf(ushort id, byte[] classes, byte missingOnTop, bool top) =>
        top && id == ChunkData.MissingVoxel ? missingOnTop : classes[id];
}
