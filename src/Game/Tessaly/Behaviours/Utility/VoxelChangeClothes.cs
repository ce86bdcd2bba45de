/*
 * Gives a changing-room cell a collider bound to it, made at once on placing, but after a chunk
 * rebuild only while that chunk is held as near the player.
 */
namespace Tessaly;

/// A changing room: its collider starts the clothes change; digging drops nothing.
public class VoxelChangeClothes : VoxelEvents, IBoundColliderVoxelEvents
{
    public GameObject? changeRoomColliderTemplate;

    public GameObject? BoundColliderTemplate => changeRoomColliderTemplate;

    public override void OnMouseDown(int mouseButton, VoxelInfo voxelInfo)
    {
        if (mouseButton == 1) Voxel.DestroyBlock(voxelInfo);
    }

    public override void OnLook(VoxelInfo voxelInfo) => CellObjects.ShowDoorHighlight(voxelInfo);

    public override void OnBlockPlace(VoxelInfo voxelInfo) => CellObjects.MakeBoundCollider(changeRoomColliderTemplate, voxelInfo);

    /// <summary>
    /// For a chunk not held, nothing is made here; ReachBoundColliders.Fill makes the collider
    /// later, through BoundColliderTemplate.
    /// </summary>
    public override void OnBlockRebuilded(ChunkData chunk, int x, int y, int z) =>
        ReachBoundColliders.Rebuilt(changeRoomColliderTemplate, new VoxelInfo(x, y, z, chunk));

    /// <summary>
    /// Keeps the block id and wraps the rotation within 0 to 3: 3 gives (3 + 1) % 4 = 0.
    /// </summary>
    public override void OnBlockRotate(VoxelInfo voxelInfo) =>
        Voxel.ChangeBlock(voxelInfo, voxelInfo.GetVoxel(), (byte)((voxelInfo.GetVoxelRotation() + 1) % 4));
}
