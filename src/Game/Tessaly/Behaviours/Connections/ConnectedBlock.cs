namespace Tessaly;

/// One member of a self-joining block family.
public sealed record ConnectedBlock(connectionType type, Voxel blockVoxelTemplate)
{
    public ushort Id => blockVoxelTemplate.index;
}
