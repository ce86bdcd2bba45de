namespace Tessaly;

/// A switchable block (a lever, a lamp) is aimed at; the use button switches it.
public class SwitchableVoxelContext : InteractiveObjectContext
{
    public VoxelInfo? voxelInfo;

    public override string GetContent() => base.GetContent() + "voxel " + voxelInfo?.GetVoxel();
}
