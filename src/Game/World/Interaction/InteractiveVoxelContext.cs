using Common.Facts;
namespace Tessaly;

/// A voxel that can be used, and what its use button runs.
public class InteractiveVoxelContext : FactContext
{
    public VoxelInfo? info;
    public Action? useAction;

    public override string GetContent() =>
        GetType().Name + (info != null ? "voxel: " + info.GetVoxel() + " global index " + info.GetGlobalIndex() : "");
}
