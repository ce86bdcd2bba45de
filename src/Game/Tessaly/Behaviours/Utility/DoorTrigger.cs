namespace Tessaly;

/// On a door's collider object: the door's voxel, which its hover action opens, closes and turns.
public class DoorTrigger : Behaviour
{
    public VoxelInfo? voxelInfo;

    public void AssignVoxelInfo(VoxelInfo info) => voxelInfo = info;

    public VoxelInfo? GetVoxelInfo() => voxelInfo;
}
