/*
 * Spawner blocks register with their chunk; a chunk already marked with its current generation is
 * ignored. Otherwise a config is picked, or built from a given template, and the batch goes to the
 * queue if there is one, or is planned at once. Each update first checks whether the world has
 * changed, then creates the plans that are due. Init must run after the spawn list is replaced,
 * since the weight sums and kinds used for picking are worked out there.
 */
using Common.Managers;
using Common.Utils;
using Tessaly;

namespace Gameplay;

/// Spawns the creatures that spawner blocks ask for: one reproducible batch per loaded chunk, planned a second
/// ahead, removed again when the chunk unloads.
public sealed partial class MobsManager : Manager, IGameCallbacksListener, IMobsSpawning
{
    public const float RADIUS_CHANGE_PER_SPAWN = 2f;

    // Planned creatures appear this long after they were planned, never inside a spawner's call.
    private const float SpawnDelay = 1f;

    public bool talkWithMobs;
    public MobSpawnConfig[] spawnConfigs = [];
    public float scaleEveryMobBy = 1f;
    public float spawnProbability = 1f;
    public float sumOfWeights;
    public float waterSumOfWeights;
    public float vehicleSumOfWeights;
    public bool isSurvival;

    // A pooled chunk data comes back standing for another chunk: its generation tells the two apart.
    private readonly Dictionary<ChunkData, int> alreadyRegisteredChunks = [];
    /// <summary>
    /// May hold creatures destroyed since; read it through spawnedMobs, which drops them first.
    /// </summary>
    private readonly List<GameObject> _spawnedMobs = [];
    private readonly List<PlannedSpawn> plannedSpawns = [];
    private MobsQueueManager? mobQueue;
    private MobsContainer? _mobsContainer;
    private AbstractMobConfig[] mobConfigs = [];
    private ChunkManager? listenedManager;

    public List<GameObject> spawnedMobs
    {
        get
        {
            _spawnedMobs.RemoveAll(m => !m);
            return _spawnedMobs;
        }
    }

    /// <summary>
    /// The found container is kept until it is destroyed, then searched for again on the next read.
    /// </summary>
    public MobsContainer? mobsContainer => _mobsContainer != null && _mobsContainer ? _mobsContainer : _mobsContainer = GameObject.FindFirstObjectByType<MobsContainer>();

    public IReadOnlyList<PlannedSpawn> PlannedSpawns => plannedSpawns;

    protected override void Awake() => AreaService<IMobsSpawning>.Current = this;

    protected override void OnDestroy()
    {
        // Clears the service only while it still points here, so a manager that has taken over is
        // left in place.
        if (ReferenceEquals(AreaService<IMobsSpawning>.Current, this)) AreaService<IMobsSpawning>.Current = null;
    }

    public override void Init()
    {
        mobConfigs = GetComponentsInChildren<AbstractMobConfig>();
        var callbacks = GetIfPresent<GameCallbacksManager>();
        // Init can run again, as when a world's animals are swapped in; unregistering first avoids
        // a second registration.
        callbacks?.UnregisterObject(this);
        callbacks?.RegisterListener(this);
        isSurvival = GetIfPresent<SurvivalManager>() != null;
        // Forgetting the marks lets chunks that already had a batch ask again under the new list.
        alreadyRegisteredChunks.Clear();
        sumOfWeights = waterSumOfWeights = vehicleSumOfWeights = 0;
        foreach (var config in spawnConfigs)
        {
            // Must precede the sums: canSpawnInWater and canSpawnOnGround read the kind set here.
            config.mobType = TypeOf(config.template);
            var weight = config.weight;
            // Fliers count toward both water and land: ground 2, flying 1 and swimming 3 give a
            // land sum of 3 and a water sum of 4.
            if (config.canSpawnInWater) waterSumOfWeights += weight;
            if (config.mobType == MobType.VEHICLE) vehicleSumOfWeights += weight;
            if (config.canSpawnOnGround) sumOfWeights += weight;
        }
        mobsContainer?.OnManagerInitialized(spawnConfigs);
        mobQueue = GetComponent<MobsQueueManager>();
    }

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted() => MobBlockTypes.Add(GetMobList());

    public void OnGameplayRestarted()
    {
    }

    protected override void Update()
    {
        // Goes first, so plans made for a world that is gone are dropped before any of them can
        // spawn.
        FollowWorld();
        SpawnDue(Time.Elapsed);
    }

    /// Creates every planned creature whose time is before now, in the order they were planned.
    internal void SpawnDue(float now)
    {
        for (var i = 0; i < plannedSpawns.Count; i++)
        {
            var planned = plannedSpawns[i];
            if (planned.spawnTime >= now) continue;
            // Stepping back after the removal keeps the plan that slides into this slot from being
            // skipped.
            plannedSpawns.RemoveAt(i--);
            Spawn(planned);
        }
    }

    public void RegisterSpawnerOn(ChunkData chunk, Vector3 worldPos, byte spawnerRotation)
    {
        FollowWorld();
        if (IsRegistered(chunk)) return;
        // Seeding from the position makes the batch repeatable. Spawners whose X and Z add up to
        // the same whole number share a seed, such as (3, 5) and (4, 4).
        var rng = new DeterministicRNG((int)(worldPos.X + worldPos.Z));
        // A miss returns before the chunk is marked, so another spawner in the same chunk still
        // gets its own try.
        if (rng.NextFloat() > spawnProbability) return;
        var (config, heading) = PickConfig(chunk, worldPos, spawnerRotation, rng);
        if (config == null) return;
        // A spawner off the road has no heading; -1 asks for a random one when the creature is
        // created.
        Dispatch(chunk, config, worldPos, rng, heading ?? -1, 1);
    }

    public void RegisterCustomMobSpawner(ChunkData chunk, GameObject template, Vector3 worldPos, int countFrom, int countTo, float yRotation)
    {
        FollowWorld();
        if (IsRegistered(chunk)) return;
        var rng = new DeterministicRNG((int)(worldPos.X + worldPos.Z));
        var config = new MobSpawnConfig(template) { spawnCountFrom = countFrom, spawnCountTo = countTo, mobType = TypeOf(template) };
        // Radius 0 puts a lone creature right on the spawner; a batch that starts from 2 or more
        // begins one unit out.
        Dispatch(chunk, config, worldPos, rng, yRotation, countFrom < 2 ? 0 : 1);
    }

    public void PlanTamedSpawn(GameObject template, Vector3 position) =>
        PlanSpawn(new MobSpawnConfig(template) { tameOnSpawn = true }, position, -1, null, 0, -1);

    public void InitHuman(GameObject person, float random) => person.GetComponent<HumanMob>()?.Init(new HumanMob.HumanParameters(random));

    /// Spawns a batch now and marks its chunk; the queue calls this once a held-back batch is unlocked.
    public void SpawnMobSpawner(ChunkData chunk, MobSpawnConfig config, Vector3 worldPos, DeterministicRNG rng, float yRotation, float radius)
    {
        SpawnBatch(config, worldPos, yRotation, radius, rng);
        // Stores the generation along with the chunk, so the mark lapses once the pooled object
        // stands for another chunk.
        alreadyRegisteredChunks[chunk] = chunk.Generation;
    }

    public void PlanSpawn(MobSpawnConfig config, Vector3 pos, int id, object? pet, float rand, float yRotation) =>
        plannedSpawns.Add(new PlannedSpawn(config, pos, Time.Elapsed + SpawnDelay, id, pet, rand, yRotation));

    /// Removes the creatures standing in an unloaded chunk; they come back with it, so they drop nothing. The manager's
    /// own list is read: a few dozen positions cost less than a physics query.
    public void ChunkDespawned(ChunkData chunk)
    {
        // The box starts half a unit before the chunk's position on each axis and spans one side
        // length from there.
        var min = ChunkData.IndexToPosition(chunk.ChunkIndex) - new Vector3(0.5f);
        var box = Bounds.MinMax(min, min + new Vector3(ChunkData.SideLength));
        // Loops over a copy, so a Despawn that changes the list cannot break the loop.
        foreach (var mob in spawnedMobs.ToArray())
            if (box.Contains(mob.Transform.Position)) mob.GetComponent<Mob>()?.Despawn();
        // With the mark gone, the chunk's spawners can plan their batch again when it loads.
        alreadyRegisteredChunks.Remove(chunk);
    }

    public void DespawnAll()
    {
        // Plans go too, or creatures of the old world would still appear up to a second later.
        plannedSpawns.Clear();
        foreach (Transform child in Transform) Destroy(child.GameObject);
        _spawnedMobs.Clear();
    }

    public List<GameObject> GetMobList() => mobsContainer?.mobList ?? [];

    public Platform.Rendering.Sprite? GetMobSprite(int index) =>
        index >= 0 && index < spawnConfigs.Length ? spawnConfigs[index].template?.GetComponent<Mob>()?.mobSprite : null;

    public Platform.Rendering.Sprite? GetMobSpriteFromContainer(string name) => mobsContainer?.GetMobImage(name);

    public int GetEngineIndexByName(string name) => MobBlockTypes.EngineIndex(name);

    public bool IsThisMobHuman(int index) => index >= 0 && index < spawnConfigs.Length && spawnConfigs[index].template?.GetComponent<HumanMob>() != null;

    public bool IsThisMobVehicle(int index) => index >= 0 && index < spawnConfigs.Length && spawnConfigs[index].template?.GetComponent<CarMob>() != null;

    public static bool IsConfigStandardMob(MobSpawnConfig config) => config.mobType is MobType.GROUND or MobType.FLYING;

    public bool CanBeSpawnedAtCurrentDayTime(MobSpawnConfig config)
    {
        if (config.spawnTime == SpawnTime.BOTH) return true;
        // In survival the night creatures come with the fight, whatever the sun says.
        var night = isSurvival
            ? GetIfPresent<SurvivalManager>()?.IsCombatTime() ?? false
            : SunController.instance != null && SunController.instance && SunController.instance.IsNight();
        // Without a sun controller or survival manager night is false, so day kinds pass and night
        // kinds do not.
        return config.spawnTime == SpawnTime.NIGHT ? night : !night;
    }

    private bool IsRegistered(ChunkData chunk)
    {
        if (!alreadyRegisteredChunks.TryGetValue(chunk, out var generation)) return false;
        if (generation == chunk.Generation) return true;
        // Same object, other generation: marked at 3 and now at 4, it stands for a new chunk, so
        // the old mark is dropped.
        alreadyRegisteredChunks.Remove(chunk);
        return false;
    }

    private void Dispatch(ChunkData chunk, MobSpawnConfig config, Vector3 worldPos, DeterministicRNG rng, float yRotation, float radius)
    {
        // A queued batch leaves the chunk unmarked until SpawnMobSpawner runs for it.
        if (mobQueue != null) mobQueue.AddToQueue(chunk, worldPos, config, rng, yRotation, radius);
        else SpawnMobSpawner(chunk, config, worldPos, rng, yRotation, radius);
    }

    // Creatures live under this manager, beside the world: when the world they stood in goes, they go with it.
    private void FollowWorld()
    {
        var manager = Engine.ChunkManagerInstance;
        // A destroyed manager is treated as null, so losing the world counts as a change even
        // before a new one exists.
        var current = manager != null && manager ? manager : null;
        if (ReferenceEquals(current, listenedManager)) return;
        // On the first world there is nothing to clear, so anything planned before it was noticed
        // is kept.
        if (listenedManager is not null)
        {
            DespawnAll();
            alreadyRegisteredChunks.Clear();
        }
        listenedManager = current;
        current?.onChunkDespawned.AddListener(ChunkDespawned);
    }

    /// <summary>
    /// A template without a navigator, or no template at all, counts as a ground kind.
    /// </summary>
    private static MobType TypeOf(GameObject? template) => template?.GetComponent<MobNavigator>()?.kind ?? MobType.GROUND;
}
