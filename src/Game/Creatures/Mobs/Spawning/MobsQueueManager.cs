using Common.Utils;
using Tessaly;

namespace Gameplay;

/// Holds back batches of creatures the player has not unlocked yet and releases them on a level-up.
public partial class MobsQueueManager : Behaviour
{
    public readonly List<MobSpawnerInfo> queue = new(10);
    public List<MobSpawnerInfo> toSpawnList = [];
    private MobsManager? mobsManager;
    private MobUnlocker? mobUnlocker;

    private MobsManager? Manager => mobsManager ??= GetComponent<MobsManager>();

    private MobUnlocker? Unlocker => mobUnlocker ??= GetComponent<MobUnlocker>();

    protected override void Start() => CheckQueue();

    /// A chunk waits with one batch at most; its draw and generator are kept, so the released batch is the same.
    public void AddToQueue(ChunkData chunk, Vector3 worldPos, MobsManager.MobSpawnConfig spawnConfig, DeterministicRNG rng, float yRotation, float radius)
    {
        if (queue.Any(e => Engine.PositionToChunkData(e.pos) == chunk)) return;
        var random = rng.NextFloat();
        if (Unlocker?.IsUnlocked(spawnConfig.template, random) ?? true) Manager?.SpawnMobSpawner(chunk, spawnConfig, worldPos, rng, yRotation, radius);
        else queue.Add(new MobSpawnerInfo(worldPos, yRotation, radius, random, rng, spawnConfig));
    }

    /// Releases what is unlocked now; an entry whose chunk has gone is dropped, as the chunk registers again.
    public void CheckQueue()
    {
        toSpawnList = [.. queue.Where(e => Unlocker?.IsUnlocked(e.spawnConfig.template, e.random) ?? true)];
        foreach (var entry in toSpawnList)
        {
            if (Engine.PositionToChunkData(entry.pos) is { } chunk)
                Manager?.SpawnMobSpawner(chunk, entry.spawnConfig, entry.pos, entry.rng, entry.yRotation, entry.radius);
            queue.Remove(entry);
        }
        Unlocker?.CheckNewUnlocks();
    }
}
