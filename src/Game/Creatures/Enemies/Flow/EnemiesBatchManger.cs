using Common.Managers;
using Platform.Diagnostics;
using Tessaly;
using UEM;

namespace Gameplay;

/// Peoples the older fights: on a timer it puts an enemy or a trap on allowed ground ahead of the camera, far
/// from the world's centre, up to a count; and it keeps the batch categories the camps draw from.
public partial class EnemiesBatchManger : Manager, IGameCallbacksListener
{
    // The ground is looked for from this height down.
    private const float ProbeFromY = 50f;
    private const float ProbeDepth = 100f;

    public List<BatchType> Batches = [];
    public float powerMultiplierA = WeaponModel.DEFAULT_MULTIPLIER_A;
    public float powerMultiplierB = WeaponModel.DEFAULT_MULTIPLIER_B;
    public bool spawnEnemies;
    public float timeToCheckSpawn = 10f;
    public int maxEnemies = 1;
    public List<EnemyController> spawnableEnemies = [];
    public List<TrapController> spawnableTraps = [];
    public float spawnDistance = 75f;
    /// The block ids something may stand on; ids, so they hold in every world the scene loads.
    public List<ushort> allowedGround = [];
    public List<GameObject> spawned = [];
    public bool isSpawning;
    public float minDistanceFromCenter = 200f;
    public float yOffset = 3f;

    private Routine? timer;

    public override void Init()
    {
        UniversalEventsMagistral.Instance.RegisterForEvent<ModelDownloadedEvent>(_ => LoadMultipliers(),
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        Get<GameCallbacksManager>()?.RegisterListener(this);
    }

    public void LoadMultipliers() => LoadMultipliers(Get<ModelManager>()?.GetModule<WeaponModel>());

    public void LoadMultipliers(WeaponModel? model)
    {
        if (model == null) return;
        powerMultiplierA = model.GetEnemiesMultiplierA();
        powerMultiplierB = model.GetEnemiesMultiplierB();
    }

    public float GetMultipalyer(float distance) => powerMultiplierA * distance + powerMultiplierB;

    /// A random batch of the first category of that name; none for an unknown or empty category.
    public BatchContainer? GetRandomBatchFromCategory(string category)
    {
        var type = Batches.Find(b => b.name == category);
        if (type == null) return null;
        if (type.Batches.Count == 0)
        {
            Log.Warning($"Enemy batch category \"{category}\" has no batches to pick from.");
            return null;
        }
        return type.Batches[GlobalRandom.Range(0, type.Batches.Count)];
    }

    public void OnGameplayStarted()
    {
        if (!spawnEnemies) return;
        isSpawning = true;
        // A restart leaves the old timer's wait running; a second loop would double the spawns.
        StopRoutine(timer);
        timer = StartRoutine(SpawnTimer());
    }

    public void OnGameplayRestarted() => isSpawning = false;

    public void OnGameSavedFrequent() { }

    public void OnGameSavedInfrequent() { }

    private IEnumerator SpawnTimer()
    {
        while (isSpawning)
        {
            yield return new WaitForSeconds(timeToCheckSpawn);
            spawned.RemoveAll(o => !o);
            TrySpawn();
        }
    }

    /// One attempt of the timer; returns what it spawned, if anything.
    public GameObject? TrySpawn()
    {
        if (spawned.Count >= maxEnemies) return null;
        if (Mob.MainCamera() is not { } camera) return null;
        var eye = camera.Transform.Position;
        if (MathF.Max(MathF.Abs(eye.X), MathF.Max(MathF.Abs(eye.Y), MathF.Abs(eye.Z))) < minDistanceFromCenter) return null;
        if (!GroundAhead(eye, camera.Transform.Forward, spawnDistance, out var at)) return null;
        var candidates = spawnableEnemies.Where(e => e != null && e.CanBeSpawn(at)).Select(e => e.GameObject)
            .Concat(spawnableTraps.Where(t => t != null).Select(t => t.GameObject)).ToList();
        if (candidates.Count == 0) return null;
        var clone = Instantiate(candidates[GlobalRandom.Range(0, candidates.Count)], at, Quaternion.Identity);
        spawned.Add(clone);
        return clone;
    }

    /// For the developer's window: an enemy of that kind on the ground a little ahead of the camera, anywhere.
    public GameObject? SpawnInSight(EnemyController kind)
    {
        if (Mob.MainCamera() is not { } camera) return null;
        if (!GroundAhead(camera.Transform.Position, camera.Transform.Forward, 10f, out var at)) return null;
        return Instantiate(kind.GameObject, at, Quaternion.Identity);
    }

    /// The allowed ground a distance ahead along the flattened view, lifted by the offset.
    public bool GroundAhead(Vector3 eye, Vector3 forward, float distance, out Vector3 at)
    {
        var flat = forward with { Y = 0 };
        flat = flat.LengthSquared() > 0 ? Vector3.Normalize(flat) : Vector3.Zero;
        at = eye + flat * distance;
        var ground = Engine.VoxelGridRaycast(new Vector3(at.X, ProbeFromY, at.Z), -Vector3.UnitY, ProbeDepth);
        if (ground == null || !allowedGround.Contains(ground.GetVoxel())) return false;
        at.Y = Engine.VoxelInfoToPosition(ground).Y + yOffset;
        return true;
    }
}
