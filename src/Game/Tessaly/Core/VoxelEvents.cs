using Platform.Core;

namespace Tessaly;

/// Base of the behaviour a block type carries; every hook does nothing unless a behaviour overrides it.
public class VoxelEvents : Behaviour
{
    public virtual void OnBlockRebuilded(ChunkData chunk, int x, int y, int z)
    {
    }

    public virtual void OnMouseDown(int mouseButton, VoxelInfo voxelInfo)
    {
    }

    public virtual void OnMouseUp(int mouseButton, VoxelInfo voxelInfo)
    {
    }

    public virtual void OnMouseHold(int mouseButton, VoxelInfo voxelInfo)
    {
    }

    public virtual void OnLook(VoxelInfo voxelInfo)
    {
    }

    public virtual void OnBlockPlace(VoxelInfo voxelInfo)
    {
    }

    /// Most behaviours do not care what was there before, so this forwards to the one-argument form.
    public virtual void OnBlockPlace(VoxelInfo voxelInfo, ushort previousVoxel) => OnBlockPlace(voxelInfo);

    public virtual void OnBlockPlaceMultiplayer(VoxelInfo voxelInfo)
    {
    }

    public virtual void OnBlockDestroy(VoxelInfo voxelInfo)
    {
    }

    public virtual void OnBlockDestroyMultiplayer(VoxelInfo voxelInfo)
    {
    }

    public virtual void OnBlockChange(VoxelInfo voxelInfo)
    {
    }

    public virtual void OnBlockChangeMultiplayer(VoxelInfo voxelInfo)
    {
    }

    public virtual void OnBlockEnter(GameObject enteringObject, VoxelInfo voxelInfo)
    {
    }

    public virtual void OnBlockStay(GameObject stayingObject, VoxelInfo voxelInfo)
    {
    }

    public virtual void OnBlockRotate(VoxelInfo voxelInfo)
    {
    }
}
