namespace Tessaly;

/// Finds chunks none of whose faces can ever be seen: every cell, and every cell beside them across the six borders,
/// holds a plain solid block. Such a chunk needs no mesh, no collider and no occlusion work; most chunks under
/// the ground are like that.
internal static class EnclosedChunks
{
    /// Needs all six neighbours: a missing one may be air.
    public static bool IsEnclosed(ChunkData chunk, bool[] plainSolid)
    {
        if (!AllPlain(chunk.VoxelData.data, plainSolid)) return false;
        var side = ChunkData.SideLength;
        for (var slot = 0; slot < 6; slot++)
        {
            var neighbour = chunk.NeighborChunks[slot];
            if (neighbour == null) return false;
            var cells = neighbour.VoxelData.data;
            if (IsAllStone(cells, plainSolid)) continue;
            if (!BorderPlain(cells, (Direction)slot, side, plainSolid)) return false;
        }
        return true;
    }

    private static bool IsAllStone(ushort[] cells, bool[] plainSolid) =>
        ReferenceEquals(cells, ChunkData.ArrayAllocator.GetAllStone()) && Plain(Engine.usefulIDs.stoneBlockID, plainSolid);

    private static bool AllPlain(ushort[] cells, bool[] plainSolid)
    {
        if (IsAllStone(cells, plainSolid)) return true;
        foreach (var id in cells)
            if (!Plain(id, plainSolid)) return false;
        return true;
    }

    // The layer of the neighbour that touches this chunk: its first layer on the side the neighbour lies.
    private static bool BorderPlain(ushort[] cells, Direction towards, int side, bool[] plainSolid)
    {
        var last = side - 1;
        for (var a = 0; a < side; a++)
        for (var b = 0; b < side; b++)
        {
            var (x, y, z) = towards switch
            {
                Direction.up => (a, 0, b),
                Direction.down => (a, last, b),
                Direction.right => (0, a, b),
                Direction.left => (last, a, b),
                Direction.forward => (a, b, 0),
                _ => (a, b, last),
            };
            if (!Plain(cells[x + side * y + side * side * z], plainSolid)) return false;
        }
        return true;
    }

    private static bool Plain(ushort id, bool[] plainSolid) => id < plainSolid.Length && plainSolid[id];
}
