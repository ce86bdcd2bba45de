using Gameplay;

namespace Tessaly;

/// The behaviour of ordinary blocks: place and dig on a press, effects, drops and counters.
public class DefaultVoxelEvents : VoxelEvents
{
    public const float DROP_RANGE = 1.0f;

    public override void OnMouseDown(int mouseButton, VoxelInfo voxelInfo)
    {
        switch (mouseButton)
        {
            case 1:
                Voxel.DestroyBlock(voxelInfo);
                break;
            case 0:
                Voxel.PlaceBlock(PlacedCell(voxelInfo), ExampleInventory.HeldBlock);
                break;
        }
    }

    /// Where a block put against the aimed one goes: into a flower's own cell, else before the aimed face.
    public static VoxelInfo PlacedCell(VoxelInfo aimed) => aimed.GetVoxelType().isThatFlower ? aimed : new VoxelInfo(aimed.adjacentIndex, aimed.chunk);

    public override void OnLook(VoxelInfo voxelInfo)
    {
    }

    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        var type = voxelInfo.GetVoxelType();
        var index = voxelInfo.index;
        if (type.VTransparency == Transparency.solid)
        {
            var below = voxelInfo.chunk.GetVoxelInfo(index.x, index.y - 1, index.z);
            if (below != null && below.GetVoxelType().isItSomeKindOfGrass)
                below.SetVoxel(Engine.usefulIDs.dirtBlockID, true, 0);
        }
        // A custom-mesh block has shown its own placing animation: no burst, and it counts for nothing.
        if (type.VCustomMesh) return;
        if (VoxelPlacedParticles.isInstance) VoxelPlacedParticles.get!.Play(Engine.VoxelInfoToPosition(voxelInfo), type.index);
        Engine.GameRules?.CountPlacedBlock(type);
    }

    public override void OnBlockDestroy(VoxelInfo voxelInfo)
    {
        var index = voxelInfo.index;
        var above = new VoxelInfo(index.x, index.y + 1, index.z, voxelInfo.chunk);
        var aboveType = above.GetVoxelType();
        if (aboveType.isThatFlower) Voxel.DestroyBlock(above);
        var position = Engine.VoxelInfoToPosition(voxelInfo);
        if (VoxelDestroyedParticles.isInstance) VoxelDestroyedParticles.get!.Play(position, voxelInfo.GetVoxel());
        BlockBehaviourHost.Current?.SpawnLoot(voxelInfo, GetSpawnPosition(position));
    }

    public override void OnBlockEnter(GameObject enteringObject, VoxelInfo voxelInfo)
    {
    }

    public override void OnBlockRotate(VoxelInfo voxelInfo) =>
        Voxel.ChangeBlock(voxelInfo, voxelInfo.GetVoxel(), (byte)((voxelInfo.GetVoxelRotation() + 1) % 4));

    /// Where a drop lands: above the cell, scattered sideways.
    public Vector3 GetSpawnPosition(Vector3 position)
    {
        var r1 = GlobalRandom.Range(-DROP_RANGE, DROP_RANGE);
        var r2 = GlobalRandom.Range(-DROP_RANGE, DROP_RANGE);
        return new Vector3(position.X + r1, position.Y + 1, position.Z + r2);
    }
}
