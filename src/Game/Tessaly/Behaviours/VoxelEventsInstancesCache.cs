namespace Tessaly;

/// The behaviour that serves every cell of a block id.
public static class VoxelEventsInstancesCache
{
    /// The behaviour on the block type's template, or none; air never has one.
    public static VoxelEvents? GetInstanceForVoxelId(ushort voxelId)
    {
        if (voxelId == 0 || voxelId >= Engine.Blocks.Length) return null;
        return Engine.Blocks[voxelId].GetComponent<VoxelEvents>();
    }
}
