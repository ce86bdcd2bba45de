using Common.Facts;
namespace Tessaly;

/// Something can be placed against or dug: the aimed voxel and the operations of the place and dig buttons.
public class SelectedVoxelContext : FactContext
{
    public VoxelInfo? voxel;
    public Action onAdd;
    public Action onDig;

    public SelectedVoxelContext(Action onAdd, Action onDig)
    {
        this.onAdd = onAdd;
        this.onDig = onDig;
    }

    public override string GetContent() => base.GetContent() + (voxel != null ? "voxel " + voxel.GetVoxel() : "");
}
