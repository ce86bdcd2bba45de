using Tessaly;

namespace Gameplay;

/// Blocks a creature leaves scattered around it when it dies.
public class Loot : Behaviour
{
    public const float DROP_RANGE = 1.5f;

    // Drops appear a little above the creature's feet so they do not start inside the ground.
    private const float DropHeight = 0.45f;

    public LootInfo[] lootInfo = [];

    public void DropLoot()
    {
        foreach (var info in lootInfo)
        {
            var p = Transform.Position;
            for (var i = 0; i < info.quantity; i++)
            {
                var x = GlobalRandom.Range(-1f, 1f) * DROP_RANGE;
                var z = GlobalRandom.Range(-1f, 1f) * DROP_RANGE;
                SpawnLoot(info.id, new Vector3(p.X + x, p.Y + DropHeight, p.Z + z));
            }
        }
    }

    /// One pickup of a block; the missing-block id counts as air.
    public static CollectibleVoxel SpawnLoot(ushort lootId, Vector3 lootPosition) =>
        CollectibleVoxel.Drop(lootId == ChunkData.MissingVoxel ? (ushort)0 : lootId, lootPosition);
}
