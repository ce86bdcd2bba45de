/*
 * Feeds the road with traffic and pick-ups from coroutines. Start turns the lane offsets into
 * spawn positions and notes the start time before it launches Waves and one Boosts routine per
 * allowed boost, since those routines read both. Waves calls SpawnCar, which hands this spawner to
 * the car's MoveCar; that reads the lanes and direction flags back for its lane changes. What is
 * spawned is recorded in spawnedObjects and destroyed along with the spawner.
 */
using System.Collections;
using Cars;
using Common.Pools;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Physics;

namespace Minigames.Racing;

/// Releases the traffic racer's traffic in waves that grow denser over the first two minutes, and its pick-ups on
/// their own timers.
public class CarSpawner : Behaviour
{
    public const float END_GAMEPLAY_TIME = 120;
    // With every lane taken a draw cannot succeed within the frame; the car is skipped instead.
    public const int MAX_SPAWN_TRIES = 8;
    public const float BLOCKED_RAY_LENGTH = 15;
    public const float FUEL_FIRST_WAIT_SHARE = 0.35f;

    public static readonly int CarsLayer = Layers.Register("Cars");

    public bool leftSameDirection;
    public bool rightSameDirection = true;
    public float startSpawnWait = 2;
    public int maxCarsPerWave = 4;
    public int minCarsPerWave = 2;
    public float maxCarSpawnWait = 1.5f;
    public float minCarSpawnWait = 0.6f;
    public float randomizeOffset = 0.05f;
    public float maxCarWaveWait = 3;
    public float minCarWaveWait = 1;
    public float[] spawnPointsFromLeft = [-6, -2, 2, 6];
    public float spawnPositionZ = 180;
    public float spawnMaxOffsetX = 0.5f;
    public GameObject[] cars = [];
    public GameObject[] trucks = [];
    public float trucksRate = 0.1f;
    public Vector3[] carSpawnPositions = [];
    public int waveIndex;
    public int carsPerWave;
    public float carSpawnWait;
    public float carWaveWait;
    /// <summary>
    /// NaN equals nothing, itself included, so the first draw is never refused as a repeat.
    /// </summary>
    public Vector3 lastSpawnPos = new(float.NaN);
    public float gameplayStart;
    public List<Boost> boosts = [];
    public List<GameObject> spawnedObjects = [];
    public Random random = new();

    protected override void Start()
    {
        carSpawnPositions = [.. spawnPointsFromLeft.Select(x => new Vector3(x, 0, spawnPositionZ))];
        gameplayStart = Time.Elapsed;
        StartRoutine(Waves());
        boosts = [.. GameConfig.allowedBoosts];
        foreach (var boost in boosts) StartRoutine(Boosts(boost));
    }

    protected override void OnDestroy()
    {
        // The filter drops objects that have already been destroyed.
        foreach (var spawned in spawnedObjects.Where(o => o)) Destroy(spawned);
    }

    /// Waits go from their maxima to their minima over the first two minutes.
    public float Densify() => Easing.Ease(EaseType.InOutCubic, 1, 0, (Time.Elapsed - gameplayStart) / END_GAMEPLAY_TIME);

    private IEnumerator Waves()
    {
        yield return new WaitForSeconds(startSpawnWait);
        while (true)
        {
            waveIndex++;
            // Read once, so the waits of a wave share one density. At the start e is 1 and cars
            // come about 1.5 s apart; halfway it is 0.5, which gives 1.05 s.
            var e = Densify();
            // carsPerWave starts at 0 unless set beforehand, so the first wave is empty and goes
            // straight on to draw the next size.
            for (var spawned = 0; spawned < carsPerWave; spawned++)
            {
                SpawnCar();
                carSpawnWait = float.Lerp(minCarSpawnWait, maxCarSpawnWait, e) + Jitter(randomizeOffset);
                yield return new WaitForSeconds(carSpawnWait);
            }
            // The upper bound is exclusive: 2 and 4 draw 2 or 3 cars. The Math.Max keeps the range
            // from being empty or reversed when the maximum is not above the minimum.
            carsPerWave = random.Next(minCarsPerWave, Math.Max(minCarsPerWave + 1, maxCarsPerWave));
            carWaveWait = float.Lerp(minCarWaveWait, maxCarWaveWait, e) + Jitter(randomizeOffset * 5);
            yield return new WaitForSeconds(carWaveWait);
        }
    }

    /// <summary>
    /// Spreads a draw from 0 to 1 evenly over -size to size.
    /// </summary>
    private float Jitter(float size) => (random.NextSingle() * 2 - 1) * size;

    /// One car at a free spot; false when every draw found its spot taken.
    public bool SpawnCar()
    {
        for (var tries = 0; tries < MAX_SPAWN_TRIES; tries++)
        {
            var list = trucks.Length > 0 && random.NextSingle() < trucksRate ? trucks : cars;
            // An empty list gives false at once, without using up the remaining tries.
            if (list.Length == 0 || carSpawnPositions.Length == 0) return false;
            var template = list[random.Next(list.Length)];
            var spot = Spot();
            // The comparison is exact and includes the sideways jitter: with no offset it bars the
            // lane just used, otherwise the upward ray against the cars layer does the deciding. A
            // refused draw picks both vehicle and spot anew.
            if (spot == lastSpawnPos || Physics.Raycast(spot, Vector3.UnitY, BLOCKED_RAY_LENGTH, 1 << CarsLayer)) continue;
            var car = template.Spawn(spot, Quaternion.Identity, template.Name);
            spawnedObjects.Add(car);
            if (car.GetComponent<MoveCar>() is { } move)
            {
                // Called once the car stands at its spot, because Init derives its speed from the
                // position.
                move.Init(this);
                // By default a car at -6 is oncoming and gets turned round, while one at 2 drives
                // the player's way. An x of exactly 0 counts as the same direction.
                move.sameDirection = !((spot.X < 0 && !leftSameDirection) || (spot.X > 0 && !rightSameDirection));
                if (!move.sameDirection) car.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            }
            lastSpawnPos = spot;
            return true;
        }
        Log.Info("Every traffic spot is taken; this car is skipped");
        return false;
    }

    private Vector3 Spot() => carSpawnPositions[random.Next(carSpawnPositions.Length)] + new Vector3(Jitter(spawnMaxOffsetX), 0, 0);

    /// Whether the pick-up is laid now: a motorbike's ramp only under a motorbike. The garage may have swapped the
    /// vehicle since the road was laid, so the one on the road decides.
    public static bool Lays(Boost boost) =>
        !(boost ?? throw new ArgumentNullException(nameof(boost))).motorbikesOnly || GameObject.FindFirstObjectByType<MotorController>() != null;

    private IEnumerator Boosts(Boost boost)
    {
        if (boost.sceneObject == null) yield break;
        var fuel = boost.sceneObject.GetComponent<FuelBoost>() != null;
        // Fuel waits for 0.35 of the tank's maximum, taken as seconds: a maxFuel of 60 gives 21 s.
        // With no CarFuel in the scene the wait is 0.
        yield return new WaitForSeconds(fuel ? FUEL_FIRST_WAIT_SHARE * (GameObject.FindFirstObjectByType<CarFuel>()?.maxFuel ?? 0) : startSpawnWait);
        // The curve runs on unscaled time from the end of the first wait, so a changed time scale
        // does not shift it.
        var start = Time.UnscaledElapsed;
        while (true)
        {
            // The curve's value is used as the wait in seconds, not as a probability: 10 gives a
            // pause of 9 to 11 s. A pick-up that is not laid still waits its turn and is checked
            // again next round.
            var d = boost.chance.Evaluate(Time.UnscaledElapsed - start);
            if (Lays(boost)) spawnedObjects.Add(boost.sceneObject.Spawn(Spot(), Quaternion.Identity, boost.sceneObject.Name));
            yield return new WaitForSeconds(d + Jitter(0.1f * d));
        }
    }
}
