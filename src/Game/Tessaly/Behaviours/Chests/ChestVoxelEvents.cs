namespace Tessaly;

/// A treasure chest: digging it drops its coins (or resources, as the chest settings say) and counts a treasure found.
public class ChestVoxelEvents : DefaultVoxelEvents, ISpawnableVoxelEvent
{
    /// Where the game registers the chest that can be opened in place; without one the chest is only dug.
    public const string OpenableChestPath = "Blocks/Objects/Openable chest";

    public GameObject? coinToSpawn;

    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        base.OnBlockPlace(voxelInfo);
        SpawnOpenable(voxelInfo);
    }

    public override void OnBlockRebuilded(ChunkData chunk, int x, int y, int z) => SpawnOpenable(new VoxelInfo(x, y, z, chunk));

    private static void SpawnOpenable(VoxelInfo info)
    {
        var template = Resources.Load<GameObject>(OpenableChestPath);
        var chunk = SpawnerCells.ChunkObject(info);
        if (template == null || !chunk) return;
        var copy = EngineObject.Instantiate(template, SpawnerCells.CellPosition(info), Quaternion.Identity);
        // A child of the chunk object, so the chest goes when its chunk goes.
        copy.Transform.SetParent(chunk!.Transform, worldPositionStays: true);
        SpawnerCells.Bind(copy, info, init: true);
    }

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
