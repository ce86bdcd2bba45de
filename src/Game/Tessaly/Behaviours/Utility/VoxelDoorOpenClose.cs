namespace Tessaly;

/// A door: a press opens it a quarter turn from its closed rotation or closes it back; turning it turns the closed rotation.
public class VoxelDoorOpenClose : VoxelEvents, IBoundColliderVoxelEvents
{
    public GameObject? doorColliderTemplate;

    public GameObject? BoundColliderTemplate => doorColliderTemplate;

    public override void OnMouseDown(int mouseButton, VoxelInfo voxelInfo)
    {
        if (mouseButton == 0) PerformDoorAction(voxelInfo);
        else if (mouseButton == 1) RemoveVoxel(voxelInfo);
    }

    public void PerformDoorAction(VoxelInfo info)
    {
        var chunk = info.chunk;
        var cell = info.rawIndex;
        var closed = chunk.OpenDoor(cell);
        var rotation = closed ? chunk.GetDoorBasicRoot(cell) : (byte)((info.GetVoxelRotation() + 1) % 4);
        Voxel.ChangeBlock(info, info.GetVoxel(), rotation);
        chunk.SetRotation(cell, rotation);
    }

    /// A removed door forgets its state, so a door placed there again starts closed.
    public void RemoveVoxel(VoxelInfo info)
    {
        info.chunk.doorsStates.Remove(info.rawIndex);
        Voxel.DestroyBlock(info);
    }

    public override void OnLook(VoxelInfo voxelInfo) => CellObjects.ShowDoorHighlight(voxelInfo);

    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        // Bound on place as well, so a door placed in a loaded chunk can be used through its collider at once.
        CellObjects.MakeBoundCollider(doorColliderTemplate, voxelInfo);
        voxelInfo.chunk.AddDoor(voxelInfo.rawIndex, voxelInfo.GetVoxelRotation());
    }

    public override void OnBlockRebuilded(ChunkData chunk, int x, int y, int z) =>
        ReachBoundColliders.Rebuilt(doorColliderTemplate, new VoxelInfo(x, y, z, chunk));

    public override void OnBlockDestroy(VoxelInfo voxelInfo) =>
        BlockBehaviourHost.Current?.SpawnBlockDrop(voxelInfo.GetVoxel(), SpawnerCells.CellPosition(voxelInfo));

    /// Turning closes the door and turns its closed rotation by a quarter.
    public override void OnBlockRotate(VoxelInfo voxelInfo)
    {
        var chunk = voxelInfo.chunk;
        var cell = voxelInfo.rawIndex;
        var closedRotation = chunk.doorsStates.TryGetValue(cell, out var state) ? state.doorRotation : voxelInfo.GetVoxelRotation();
        var turned = (byte)((closedRotation + 1) % 4);
        Voxel.ChangeBlock(voxelInfo, voxelInfo.GetVoxel(), turned);
        chunk.ChangeDoorBasicRoot(cell, turned);
    }
}
