namespace Tessaly;

/// A treasure chest: digging it drops its coins (or resources, as the chest settings say) and counts a treasure found.
public class ChestVoxelEvents : DefaultVoxelEvents, ISpawnableVoxelEvent
{
    public GameObject? coinToSpawn;

    public List<GameObject> GetTemplates() => SpawnerCells.One(coinToSpawn);

    public override void OnBlockDestroy(VoxelInfo voxelInfo)
    {
        var host = BlockBehaviourHost.Current;
        if (host != null)
        {
            var at = SpawnerCells.CellPosition(voxelInfo);
            var coins = host.ChestCoins;
            if (host.ChestsSpawnResources)
                for (var i = 0; i < coins; i++) host.SpawnRandomResource(at);
            else
                DropCoins(coinToSpawn, coins, GlobalRandom.Range(3, 6), at);
            host.CountTreasureFound();
        }
        base.OnBlockDestroy(voxelInfo);
    }

    /// Splits a value over a number of pickups; the remainder of the division is lost.
    public static void DropCoins(GameObject? template, int value, int pickups, Vector3 at)
    {
        if (template == null || pickups < 1) return;
        var each = value / pickups;
        for (var i = 0; i < pickups; i++)
            EngineObject.Instantiate(template, at, Quaternion.Identity).GetComponent<IWorldPickup>()?.Init(each, at, true);
    }
}
