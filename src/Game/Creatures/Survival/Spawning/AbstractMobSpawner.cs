/*
 * Runs the start and stop cycle shared by survival spawners and leaves the rules to subclasses.
 * Init must come first, as it stores the manager and collects the helper behaviours. After that
 * each OnContextsUpdated asks CanStopSpawning or CanStartSpawning, depending on isSpawning, and
 * starts or stops the subclass's SpawningRoutine. SpawnMonster is there to create each monster and
 * pass it to the spawning behaviours.
 */
using Gameplay;

namespace SurvivalMobSpawning;

/// A survival spawner: it hears the day-time context, takes its wave from the table and spawns it batch by batch,
/// each monster placed by the placing behaviour and decorated by the spawning behaviours on the same object.
public abstract partial class AbstractMobSpawner : Behaviour, ISurvivalContextListener
{
    public WavesSettings waves = new();
    public bool isSpawning;
    public Routine? spawningRoutine;
    public SurvivalManager? survivalManager;
    /// <summary>
    /// Init copies this and the next two values to the placing behaviour, so a change made after
    /// Init doesn't reach it.
    /// </summary>
    public float spawnRadiusMin = 15f;
    public float spawnRadiusMax = 25f;
    public float spawnForwardOfPlayerFactor = 0.25f;
    public int startLoopingFrom;
    public int monsterCountProgression;
    public event Action? onStartSpawning;
    public event Action? onStopSpawning;

    protected GameObject? _player;
    protected AbstractSpawnBatchBehaviour? spawnBatchBehaviour;
    protected AbstractSpawnPlacingBehaviour? spawnPlacingBehaviour;
    protected AbstractSpawnSpawningBehaviour[] spawningBehaviours = [];

    public virtual bool AddBySurvivalManager() => true;

    public virtual List<Type> ContextTypes() => contextTypes;

    List<Action> ISurvivalContextListener.OnContextsUpdated() => [OnContextsUpdated];

    protected abstract List<Type> contextTypes { get; }

    /// <summary>
    /// Looks to the manager again for as long as the player is null, then keeps the first one
    /// found.
    /// </summary>
    public GameObject? player => _player ??= survivalManager?.player;

    /// <summary>
    /// Finds the helpers on the spawner's own object. The placing behaviour may be missing; the
    /// SpawnMonster that picks a position then returns null.
    /// </summary>
    public virtual void Init(SurvivalManager manager)
    {
        survivalManager = manager;
        spawnBatchBehaviour = GetComponent<AbstractSpawnBatchBehaviour>();
        spawnPlacingBehaviour = GetComponent<AbstractSpawnPlacingBehaviour>();
        if (spawnPlacingBehaviour != null)
        {
            spawnPlacingBehaviour.spawnRadiusMin = spawnRadiusMin;
            spawnPlacingBehaviour.spawnRadiusMax = spawnRadiusMax;
            spawnPlacingBehaviour.spawnForwardOfPlayerFactor = spawnForwardOfPlayerFactor;
        }
        spawningBehaviours = GetComponents<AbstractSpawnSpawningBehaviour>();
    }

    /// <summary>
    /// Makes at most one change per update: after a stop it returns, so a new start waits for the
    /// next call even if its condition already holds. The hooks lie outside the change itself,
    /// PreStartSpawning before it and PostStopSpawning after it.
    /// </summary>
    public virtual void OnContextsUpdated()
    {
        if (isSpawning)
        {
            if (!CanStopSpawning()) return;
            StopSpawning();
            PostStopSpawning();
            return;
        }
        if (!CanStartSpawning()) return;
        PreStartSpawning();
        StartSpawning();
    }

    public abstract bool CanStartSpawning();

    public abstract bool CanStopSpawning();

    public virtual void PreStartSpawning() { }

    /// <summary>
    /// The flag goes up before the routine starts, so even the routine's first step sees isSpawning
    /// as true; listeners hear of it last.
    /// </summary>
    public virtual void StartSpawning()
    {
        isSpawning = true;
        spawningRoutine = StartRoutine(SpawningRoutine());
        onStartSpawning?.Invoke();
    }

    public virtual void PostStopSpawning() { }

    /// <summary>
    /// Clears the flag and the routine before raising the event, so listeners find the spawner
    /// already idle. It also works when no routine is held, and still raises the event.
    /// </summary>
    public virtual void StopSpawning()
    {
        isSpawning = false;
        if (spawningRoutine != null) StopRoutine(spawningRoutine);
        spawningRoutine = null;
        onStopSpawning?.Invoke();
    }

    protected abstract System.Collections.IEnumerator SpawningRoutine();

    /// <summary>
    /// Returns null, with nothing created, when there is no placing behaviour or no player to place
    /// the monster around; callers must allow for that.
    /// </summary>
    public GameObject? SpawnMonster(GameObject template, int wave, int iteration, int index)
    {
        if (spawnPlacingBehaviour == null || player == null) return null;
        return SpawnMonster(template, spawnPlacingBehaviour.GetRandomPosition(template, player), wave, iteration, index);
    }

    /// <summary>
    /// Needs neither player nor placing behaviour, as the position is given. The wave, iteration
    /// and index don't affect the creation; they are only passed on to each behaviour, which
    /// receives the monster once it exists.
    /// </summary>
    public GameObject SpawnMonster(GameObject template, Vector3 position, int wave, int iteration, int index)
    {
        var monster = Instantiate(template, position, Quaternion.Identity);
        foreach (var behaviour in spawningBehaviours) behaviour.AfterSpawn(monster, wave, iteration, index);
        return monster;
    }
}
