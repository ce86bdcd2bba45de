namespace Tessaly;

/// A block that may drop pickups of another block when dug.
public class LootableVoxelEvents : DefaultVoxelEvents
{
    public BlockLoot loot = new();

    public override void OnBlockDestroy(VoxelInfo voxelInfo)
    {
        loot.Drop(voxelInfo, 0.45f);
        base.OnBlockDestroy(voxelInfo);
    }
}
