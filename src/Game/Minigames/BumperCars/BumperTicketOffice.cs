using Common.Utils;
using Platform.Diagnostics;
using States;
using Tessaly;
using Index = Tessaly.Index;

namespace Gameplay;

/// The bumper-car ticket office: its ride runs on the arena beside it. Using it takes the fee and puts the player in
/// the bumper car; for 50 seconds a pickup falls at one of the arena's spots every second and the enemy cars race the
/// player to it. The arena's points come from the world's own preferences; an office without them stays inert.
public partial class BumperTicketOffice : InteractiveObject
{
    public const float MAX_BUMPER_TIME = 50;
    public const float SPAWN_RESOURCES_TIME = 1;
    public const string KEY = "ticketOffice.";
    private const float FloorWaitSeconds = 1;

    /// The seconds left, every frame of a ride.
    public Action<float>? onBumperTime;
    /// False when a ride stops.
    public Action<bool>? onBumperUseChange;
    public float usingTimer;
    public float resourcesTimer;
    public bool isInUse;
    public GameObject? playerTemplate;
    public GameObject? enemyTemplate;
    public static SpawnPointsContainer? spawnPoints;
    public Index index;
    /// The cars made for each office cell while the game runs, so an office made again with its chunk finds its own.
    public static readonly Dictionary<Index, BumpersData> office2Data = [];
    public HoverCar? bumperCar;
    public EnemyBumperCar[] enemies = [];

    static BumperTicketOffice() => EngineLoop.ShuttingDown += () =>
    {
        spawnPoints = null;
        office2Data.Clear();
    };

    public List<Vector3>? resourcesPoints => spawnPoints?.resourcesSpawnPoints;

    public List<Vector3> enemiesPoints => spawnPoints?.enemiesSpawnPoint ?? [Transform.Position];

    public Vector3 playerPoint => spawnPoints?.playerSpawnPoint ?? Vector3.Zero;

    /// The office's x, then its z twice, as stored worlds have always keyed it.
    public string prefsKey => KEY + Two(Transform.Position.X) + Two(Transform.Position.Z) + Two(Transform.Position.Z);

    private static string Two(float value) => value.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);

    protected override void Start()
    {
        var at = Transform.Position;
        index = new Index((int)MathF.Round(at.X), (int)MathF.Round(at.Y), (int)MathF.Round(at.Z));
        if (WorldPrefs.get.GetString(prefsKey, "") is { Length: > 0 } stored)
        {
            spawnPoints = JSONHelper.Deserialize<SpawnPointsContainer>(stored);
            // Cars left by an office of the world before it was loaded again are gone: that entry is dropped.
            if (office2Data.TryGetValue(index, out var data) && data.bumperCar != null && data.bumperCar)
            {
                bumperCar = data.bumperCar;
                enemies = data.enemies;
            }
            else
            {
                office2Data.Remove(index);
                SpawnBumpers();
            }
        }
        spawnPoints ??= new SpawnPointsContainer
        {
            playerSpawnPoint = Transform.TransformPoint(new Vector3(1, 0, 0)),
            resourcesSpawnPoints = [Transform.TransformPoint(new Vector3(0, 0, 1))],
            enemiesSpawnPoint = [Transform.TransformPoint(new Vector3(-1, 0, 0))],
        };
    }

    public override void OnUse()
    {
        base.OnUse();
        if (bumperCar != null) TicketsManager.TakeEntranceFeeIfPossible(StartMinigame);
    }

    public void StartMinigame()
    {
        var hover = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<CameraEventsSender>()?.GetHoverAction<VehicleHoverAction>();
        if (hover == null || bumperCar == null) return;
        EnableCars(true);
        hover.ForceEnterVehicle(bumperCar.GameObject);
        isInUse = true;
        usingTimer = MAX_BUMPER_TIME;
        resourcesTimer = SPAWN_RESOURCES_TIME;
    }

    public void EnableCars(bool enable)
    {
        if (bumperCar != null)
        {
            bumperCar.Enabled = enable;
            if (bumperCar.GetComponentInParent<Platform.Physics.Rigidbody>() is { } body) body.IsKinematic = !enable;
        }
        foreach (var enemy in enemies)
        {
            if (enemy == null || !enemy) continue;
            if (enemy.rigidbody != null) enemy.rigidbody.IsKinematic = !enable;
            enemy.Enabled = enable;
        }
    }

    protected override void Update()
    {
        if (!isInUse) return;
        usingTimer -= Time.DeltaTime;
        resourcesTimer -= Time.DeltaTime;
        if (usingTimer <= 0)
        {
            PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<CameraEventsSender>()?.GetHoverAction<VehicleHoverAction>()?.OnVehicleUse();
            EnableCars(false);
        }
        if (resourcesTimer <= 0)
        {
            SpawnResource();
            resourcesTimer = SPAWN_RESOURCES_TIME;
        }
        if (bumperCar == null || !bumperCar || !bumperCar.isInUse)
        {
            isInUse = false;
            onBumperUseChange?.Invoke(false);
            EnableCars(false);
            return;
        }
        onBumperTime?.Invoke(usingTimer);
    }

    /// A pickup at one of the arena's spots (at the player's car when it has none), and every enemy after it.
    public void SpawnResource()
    {
        var spots = resourcesPoints;
        var spot = spots is { Count: > 0 } ? spots[Platform.Mathematics.GlobalRandom.Range(0, spots.Count)] : bumperCar?.Transform.Position ?? Transform.Position;
        Common.Managers.Manager.GetIfPresent<CraftingManager>()?.SpawnRandomResource(spot, false);
        foreach (var enemy in enemies)
            if (enemy != null && enemy) enemy.target = spot;
    }

    public void SpawnBumpers() => StartRoutine(SpawnWithDelay());

    public void DespawnBumpers()
    {
        foreach (var enemy in enemies)
            if (enemy != null && enemy) Destroy(enemy.GameObject);
        if (bumperCar != null && bumperCar) Destroy(bumperCar.GameObject);
    }

    public string GetJSON()
    {
        Log.Info("Geting bumpers json");
        return JSONHelper.ToJSON(spawnPoints, 0, false);
    }

    private IEnumerator SpawnWithDelay()
    {
        var points = enemiesPoints;
        if (points.Count == 0 || playerTemplate == null || enemyTemplate == null) yield break;
        // A floor laid just now gets its collider with the chunk's next build: it is looked for a little while.
        var floor = Engine.VoxelRaycast(points[0], -Vector3.UnitY, 16, true);
        for (var waited = 0f; floor == null && waited < FloorWaitSeconds; waited += Time.DeltaTime)
        {
            yield return null;
            floor = Engine.VoxelRaycast(points[0], -Vector3.UnitY, 16, true);
        }
        yield return null;
        if (floor == null) yield break;
        var player = Instantiate(playerTemplate, playerPoint, Transform.Rotation);
        bumperCar = player.GetComponent<HoverCar>();
        if (player.GetComponent<BumperCar>() is { } own) own.isSpawningResources = false;
        player.Tag = "Untagged";
        var spawned = new List<EnemyBumperCar>();
        foreach (var point in points)
        {
            var enemy = Instantiate(enemyTemplate, point, Transform.Rotation);
            enemy.Tag = "Untagged";
            if (enemy.GetComponent<EnemyBumperCar>() is { } car) spawned.Add(car);
        }
        enemies = [.. spawned];
        office2Data[index] = new BumpersData { bumperCar = bumperCar, enemies = enemies };
        EnableCars(false);
    }
}
