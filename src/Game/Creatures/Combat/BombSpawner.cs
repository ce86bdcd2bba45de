/*
 * Adds up a player's unbroken time outside a vehicle and, past a limit, drops bombs on them at
 * intervals. Update is the switch: it starts the Dropping routine once and stops it when the
 * player boards a vehicle. The routine keeps a second timer of its own and checks for combat time
 * before each drop.
 */
using Tessaly;

namespace Gameplay;

/// Drops bombs just ahead of a player who stays on foot too long in a survival fight.
public class BombSpawner : Behaviour
{
    public GameObject? bombTemplate;
    public float timeToStartSpawning = 20f;
    public float timeBetweenSpawns = 5f;
    public float relativeSpawnHeight = 20f;
    public SurvivalManager? survivalManager;
    public PlayerController? playerController;
    public float currentTimeToStartSpawning;
    public bool areBombsBeingSpawned;
    private Routine? dropping;

    /// <summary>
    /// Read only after Update has found playerController present, which is also the only place the
    /// routine is started from.
    /// </summary>
    private bool inVehicle => playerController!.isInVehicle;

    protected override void Start()
    {
        survivalManager = SurvivalManager.Current;
        playerController = GetComponent<PlayerController>();
        if (survivalManager == null || bombTemplate == null || playerController == null)
        {
            Destroy(this);
            return;
        }
        currentTimeToStartSpawning = 0f;
    }

    protected override void Update()
    {
        if (playerController == null) return;
        if (areBombsBeingSpawned)
        {
            if (!inVehicle) return;
            areBombsBeingSpawned = false;
            StopRoutine(dropping);
            return;
        }
        // Time in a vehicle sets the count back to zero. With the default 20, dropping starts on
        // the first frame that takes the count above 20 seconds, in combat or not.
        currentTimeToStartSpawning = inVehicle ? 0f : currentTimeToStartSpawning + Time.DeltaTime;
        if (currentTimeToStartSpawning <= timeToStartSpawning) return;
        dropping = StartRoutine(Dropping(timeBetweenSpawns));
        areBombsBeingSpawned = true;
    }

    // The first bomb may fall at once; out of combat the timer runs on, so one falls as the next fight starts.
    private IEnumerator Dropping(float interval)
    {
        var timer = interval;
        while (true)
        {
            timer += Time.DeltaTime;
            if (!inVehicle && timer > interval && survivalManager != null && survivalManager.IsCombatTime())
            {
                var forward = Transform.Forward;
                // Normalizing a zero vector would give NaN coordinates, so a zero forward adds no
                // lead and the bomb appears straight overhead.
                var at = Transform.Position + (forward == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(forward)) * 3f + Vector3.UnitY * relativeSpawnHeight;
                Instantiate(bombTemplate!, at, Quaternion.Identity);
                timer = 0f;
            }
            yield return null;
        }
    }
}
