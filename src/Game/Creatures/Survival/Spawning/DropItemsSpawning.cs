using ItemVInventory;

namespace SurvivalMobSpawning;

/// A killed monster drops the items of its row and tier of the drop table.
public class DropItemsSpawning : AbstractSpawnSpawningBehaviour
{
    public int inTierMonstersCount = 4;

    public override void AfterSpawn(GameObject spawnedMonster, int wave, int iteration, int index)
    {
        var dropper = spawnedMonster.AddComponent<ItemDroperByDeath>();
        dropper.monsterIndex = index % inTierMonstersCount;
        dropper.tier = index / inTierMonstersCount;
    }
}
