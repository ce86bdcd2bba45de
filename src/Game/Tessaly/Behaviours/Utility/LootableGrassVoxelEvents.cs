namespace Tessaly;

/// Grass that may drop pickups of another block when dug.
public class LootableGrassVoxelEvents : VoxelGrass
{
    public BlockLoot loot = new();

    public override void OnBlockDestroy(VoxelInfo voxelInfo)
    {
        loot.Drop(voxelInfo, 1.0f);
        base.OnBlockDestroy(voxelInfo);
    }
}
