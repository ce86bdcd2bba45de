namespace Tessaly;

/// A usable object in the world; hover actions offer to use, turn or remove it.
public class InteractiveObject : Behaviour
{
    public bool nonVoxel;
    public bool isUsable = true;
    public bool isRotatable;
    public bool isDestroyable = true;
    public VoxelInfo? voxelInfo;

    public virtual void OnUse()
    {
    }

    /// Turns the object by a quarter about the vertical axis; a voxel-bound object lets its block's behaviour turn it.
    public virtual void Rotate()
    {
        if (voxelInfo != null) VoxelEventsInstancesCache.GetInstanceForVoxelId(voxelInfo.GetVoxel())?.OnBlockRotate(voxelInfo);
        else Transform.Rotate(new Vector3(0, 90, 0), Space.World);
    }

    public virtual void Destroy() => Destroy(GameObject);
}
