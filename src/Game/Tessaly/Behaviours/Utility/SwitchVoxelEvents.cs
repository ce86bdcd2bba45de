namespace Tessaly;

/// The behaviour of a switchable block (a lever, a lamp): switching writes its counterpart block in its place.
public class SwitchVoxelEvents : TemplateSpawnerVoxelEvents
{
    public ushort counterpartId;

    /// A mesh-updating write, so the chunk is rebuilt and saved.
    public virtual void Switch(VoxelInfo voxelInfo) => voxelInfo.SetVoxel(counterpartId, true, voxelInfo.GetVoxelRotation());
}
