using System.Runtime.InteropServices;

namespace Tessaly;

/// Finds chunks none of whose faces can ever be seen: every cell, and every cell beside them across the six borders,
/// holds a plain solid block. Such a chunk needs no mesh, no collider and no occlusion work; most chunks under
/// the ground are like that.
internal static class EnclosedChunks
{
    /// Needs all six neighbours: a missing one may be air.
    public static bool IsEnclosed(ChunkData chunk, MeshingBlockFlags flags)
    {
        var plainSolid = flags.PlainSolid;
        if (!AllPlain(chunk.VoxelData.data, flags)) return false;
        var side = ChunkData.SideLength;
        for (var slot = 0; slot < 6; slot++)
        {
            var neighbour = chunk.NeighborChunks[slot];
            if (neighbour == null) return false;
            var cells = neighbour.VoxelData.data;
            if (IsAllStone(cells, plainSolid)) continue;
            if (!BorderPlain(cells, (Direction)slot, side, flags)) return false;
        }
        return true;
    }

    private static bool IsAllStone(ushort[] cells, bool[] plainSolid) =>
        ReferenceEquals(cells, ChunkData.ArrayAllocator.GetAllStone()) && Plain(Engine.usefulIDs.stoneBlockID, plainSolid);

    // One vectorised search over the cells read as characters.
    private static bool AllPlain(ushort[] cells, MeshingBlockFlags flags) =>
        IsAllStone(cells, flags.PlainSolid) || MemoryMarshal.Cast<ushort, char>(cells.AsSpan()).IndexOfAnyExcept(flags.PlainSolidIds) < 0;

    // The layer of the neighbour that touches this chunk: its first layer on the side the neighbour lies. Cells of
    // one z are one run, cells of one y and z a run of a row; cells of one x are read one by one.
    private static bool BorderPlain(ushort[] cells, Direction towards, int side, MeshingBlockFlags flags)
    {
        var last = side - 1;
        var chars = MemoryMarshal.Cast<ushort, char>(cells.AsSpan());
        switch (towards)
        {
            case Direction.forward or Direction.back:
                var z = towards == Direction.forward ? 0 : last;
                return chars.Slice(z * side * side, side * side).IndexOfAnyExcept(flags.PlainSolidIds) < 0;
            case Direction.up or Direction.down:
                var y = towards == Direction.up ? 0 : last;
                for (var row = 0; row < side; row++)
                    if (chars.Slice(side * y + side * side * row, side).IndexOfAnyExcept(flags.PlainSolidIds) >= 0) return false;
                return true;
            default:
                var x = towards == Direction.right ? 0 : last;
                for (var i = x; i < cells.Length; i += side)
                    if (!Plain(cells[i], flags.PlainSolid)) return false;
                return true;
        }
    }

    private static bool Plain(ushort id, bool[] plainSolid) => id < plainSolid.Length && plainSolid[id];
}
