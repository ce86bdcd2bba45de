using Tessaly;

namespace Gameplay;

/// Spawns the creatures that spawner blocks ask for, once per chunk, and removes them when their chunk is unloaded.
/// <remarks>The animal tables are not authored yet, so a plain animal spawner only marks its chunk.</remarks>
public sealed class MobsManager : IMobsSpawning
{
    private const float CustomSpreadRadius = 1f;

    // A spawner's place is its cell's centre; creatures stand on its top.
    private static readonly Vector3 OnTop = new(0, 0.5f, 0);

    private readonly Dictionary<ChunkData, (int Generation, List<GameObject> Mobs)> registeredChunks = [];
    private ChunkManager? listenedManager;

    public readonly List<MobSpawnConfig> spawnConfigs = [];

    public void RegisterSpawnerOn(ChunkData chunk, Vector3 worldPos, byte spawnerRotation)
    {
        if (!TryRegister(chunk) || spawnConfigs.Count == 0) return;
        var random = new Random((int)(worldPos.X + worldPos.Z));
        var config = spawnConfigs[random.Next(spawnConfigs.Count)];
        if (config.template == null) return;
        var count = random.Next(config.spawnCountFrom, Math.Max(config.spawnCountFrom, config.spawnCountTo) + 1);
        SpawnAround(chunk, config.template, worldPos, count, config.desiredYRotation, config.tameOnSpawn);
    }

    public void RegisterCustomMobSpawner(ChunkData chunk, GameObject template, Vector3 worldPos, int countFrom, int countTo, float yRotation)
    {
        if (!TryRegister(chunk)) return;
        SpawnAround(chunk, template, worldPos, GlobalRandom.Range(countFrom, Math.Max(countFrom, countTo) + 1), yRotation, tame: false);
    }

    public void PlanTamedSpawn(GameObject template, Vector3 position) =>
        PlanSpawn(new MobSpawnConfig { template = template, tameOnSpawn = true }, position, -1, null, 0, -1);

    public void InitHuman(GameObject person, float random) => person.GetComponent<HumanMob>()?.Init(new HumanMob.HumanParameters(random));

    /// Spawns one creature of a configuration at a place; an id of -1 is a new creature, a y rotation of -1 is random.
    public GameObject? PlanSpawn(MobSpawnConfig config, Vector3 pos, int id, object? pet, int rand, float yRotation)
    {
        if (config.template == null) return null;
        var mob = EngineObject.Instantiate(config.template, pos, Quaternion.Euler(0, Facing(yRotation), 0));
        if (config.tameOnSpawn && mob.GetComponent<Mob>() is { } creature) creature.tamed = true;
        return mob;
    }

    /// Removes an unloaded chunk's creatures and forgets it, so its spawners plan again when it comes back.
    public void ChunkDespawned(ChunkData chunkData)
    {
        if (!registeredChunks.Remove(chunkData, out var seen)) return;
        foreach (var mob in seen.Mobs)
            if (mob) EngineObject.Destroy(mob);
    }

    // The chunk object is rebuilt with every edit, so the creatures are kept here rather than under it. A pooled chunk
    // data that stands for another chunk (a new generation) takes its creatures' place.
    private bool TryRegister(ChunkData chunk)
    {
        ListenForUnloads();
        if (registeredChunks.TryGetValue(chunk, out var seen))
        {
            if (seen.Generation == chunk.Generation) return false;
            ChunkDespawned(chunk);
        }
        registeredChunks[chunk] = (chunk.Generation, []);
        return true;
    }

    private void ListenForUnloads()
    {
        var manager = Engine.ChunkManagerInstance;
        if (!manager || manager == listenedManager) return;
        manager!.onChunkDespawned.AddListener(ChunkDespawned);
        listenedManager = manager;
    }

    private void SpawnAround(ChunkData chunk, GameObject template, Vector3 worldPos, int count, float yRotation, bool tame)
    {
        var radius = count > 1 ? CustomSpreadRadius : 0f;
        var mobs = registeredChunks[chunk].Mobs;
        for (var i = 0; i < count; i++)
        {
            var offset = GlobalRandom.InsideUnitSphere * radius;
            var mob = PlanSpawn(new MobSpawnConfig { template = template, tameOnSpawn = tame }, worldPos + OnTop + new Vector3(offset.X, 0, offset.Z), -1, null, 0, yRotation);
            if (mob != null) mobs.Add(mob);
        }
    }

    private static float Facing(float yRotation) => yRotation < 0 ? GlobalRandom.Range(0f, 360f) : yRotation;
}
