using Platform.UI;

namespace States;

/// The name a block cell shows for a block that puts a thing into the world (a machine, a vehicle, a creature), whose
/// picture alone does not tell one from another; plain blocks show their look only.
public class BlockCellName : Behaviour
{
    public Text? text;

    public void Show(Tessaly.Voxel voxel)
    {
        ArgumentNullException.ThrowIfNull(voxel);
        if (text == null) return;
        text.Value = Tessaly.VoxelEventsInstancesCache.GetInstanceForVoxelId(voxel.index) is Tessaly.ISpawnableVoxelEvent ? voxel.VName : "";
    }
}
