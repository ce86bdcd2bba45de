namespace Tessaly;

/// What a loot block drops when dug: by chance, a number of pickups of one block scattered around the cell.
public sealed class BlockLoot
{
    public ushort lootId;
    public int probabilityPercent = 100;
    public int quantityMin;
    public int quantityMax = 10;

    public void Drop(VoxelInfo info, float height)
    {
        if (GlobalRandom.Value >= probabilityPercent / 100f) return;
        var count = GlobalRandom.Range(quantityMin, quantityMax + 1);
        var centre = SpawnerCells.CellPosition(info);
        for (var i = 0; i < count; i++)
        {
            var position = centre + new Vector3(GlobalRandom.Range(-1f, 1f) * 1.5f, height, GlobalRandom.Range(-1f, 1f) * 1.5f);
            CollectibleVoxel.Drop(lootId, position);
        }
    }
}
