using Common.Managers;
using Platform.Scripting;

namespace Gameplay;

/// An enemy of the older fights whose behaviour is its flow script: this class gives the script its moves, attacks
/// and roaming, and passes events on to it. The tunables no code reads are there for the scripts.
public class EnemyController : Mob
{
    public const string SPAWNER_ATTACKED = "SpawnerAttacked";

    /// Below this height an enemy is put back up; it fell through the world.
    public const float FALLEN_BELOW_Y = -50f;
    public const float PUT_BACK_AT_Y = 50f;

    public float aggressionDistance;
    public float lostAggressionDistance;
    public float wantedRangeToPlayer;
    public float timeToShoot;
    public float hitChance;
    public float timeToGoSomewhereElse = 10f;
    public float minDestinationDistance;
    public float maxDestinationDistance;
    public float speed = 5f;
    public int droppedCoins = 5;
    public float angleToCircle = 20f;
    public int angleMultiplayer = 1;
    public float minDistanceSpawn = -1f;
    public float maxDistanceSpawn = -1f;

    private FlowScript? flowScript;
    private WeaponController? _weaponController;
    private HealthController? _healthController;
    private EnemiesSpawner? subscribedSpawner;

    public bool isChasingPlayer { get; private set; }

    public EnemiesSpawner? EnemiesSpawner { get; set; }

    public WeaponController? WeaponController => _weaponController ??= GetComponent<WeaponController>();

    public HealthController? HealthController
    {
        get => _healthController ??= GetComponent<HealthController>();
        set => _healthController = value;
    }

    public List<Transform> rifles => WeaponController?.rifles ?? [];

    protected override void Start()
    {
        base.Start();
        angleMultiplayer = GlobalRandom.Range(0f, 2f) > 1f ? 1 : -1;
        if (HealthController is { } health) Manager.GetIfPresent<EnemiesManager>()?.Register(health);
        if (navigator != null) navigator.speed = speed;
        if (EnemiesSpawner != null)
        {
            subscribedSpawner = EnemiesSpawner;
            subscribedSpawner.InformEnnemiesOnAtack += SpawnerAttacked;
        }
        StartRoutine(KeepInWorld());
    }

    protected override void OnDestroy()
    {
        if (_healthController != null) Manager.GetIfPresent<EnemiesManager>()?.Unregister(_healthController);
        if (subscribedSpawner != null) subscribedSpawner.InformEnnemiesOnAtack -= SpawnerAttacked;
        subscribedSpawner = null;
    }

    public void ChaisePlayer() => isChasingPlayer = true;

    public void StopChasingPlayer() => isChasingPlayer = false;

    public void StopMoving()
    {
        if (navigator == null) return;
        navigator.ForceEndMovement();
        navigator.Enabled = false;
    }

    public void StartMoving()
    {
        if (navigator != null) navigator.Enabled = true;
    }

    /// The held gun, else the player: what the enemy walks to and aims at.
    public static Transform? PlayerTarget()
    {
        if (PlayerWeaponController.Current?.weapon is { } gun && gun) return gun.Transform;
        return PlayerGraphic.controlledPlayerInstance is { } player && player ? player.Transform : null;
    }

    public void GoToPlayer()
    {
        if (PlayerTarget() is { } target) navigator?.SetDestination(target.Position);
    }

    public void GoToPlayerAngleAuto()
    {
        if (PlayerTarget() is not { } target) return;
        navigator?.SetDestination(CirclePoint(target.Position, Transform.Position, wantedRangeToPlayer, angleToCircle, angleMultiplayer));
    }

    /// The point on the circle round the player just past where a tangent from the enemy touches it; aiming there
    /// again and again walks the enemy round the player in its own direction.
    public static Vector3 CirclePoint(Vector3 player, Vector3 enemy, float range, float extraDegrees, int direction)
    {
        var distance = Vector3.Distance(player, enemy);
        var cos = range / distance;
        var tangent = cos is >= -1f and <= 1f ? MathF.Acos(cos) * Mathf.Rad2Deg : 0f;
        var away = distance > 0 ? (enemy - player) / distance : Vector3.UnitZ;
        var yaw = (tangent + extraDegrees) * direction;
        return player + Vector3.Transform(away, Quaternion.Euler(0, yaw, 0)) * range;
    }

    public void SetRandomDestinationPosition()
    {
        var distance = GlobalRandom.Range(minDestinationDistance, maxDestinationDistance);
        var direction = GlobalRandom.InsideUnitSphere with { Y = 0 };
        direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitZ;
        navigator?.SetDestination(Transform.Position + direction * distance);
    }

    public void SetRandomDestinationPositionFromSpawner()
    {
        var distance = GlobalRandom.Range(minDestinationDistance, maxDestinationDistance);
        if (EnemiesSpawner == null || !EnemiesSpawner)
        {
            SetRandomDestinationPosition();
            return;
        }
        var direction = GlobalRandom.InsideUnitSphere;
        direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitZ;
        navigator?.SetDestination(EnemiesSpawner.Transform.Position + direction * distance);
    }

    /// A ray-gun shot: the effects always, the hurt only on the chance roll and within the gun's reach.
    public void Attack()
    {
        if (WeaponController is not { } gun) return;
        gun.ShootEffects();
        if (GlobalRandom.Value >= hitChance) return;
        if (PlayerGraphic.controlledPlayerInstance is not { } player || !player) return;
        if (Vector3.Distance(Transform.Position, player.Transform.Position) <= gun.weaponRange) gun.ShootInPlayer();
    }

    /// The muzzle that faces the target best; false without a target or without muzzles.
    public bool CanAttackProjectile(out Transform? muzzle, out Transform? target)
    {
        muzzle = null;
        target = PlayerTarget();
        if (target == null || rifles.Count == 0)
        {
            target = null;
            return false;
        }
        var toTarget = Direction(Transform.Position, target.Position);
        var bestDot = float.NegativeInfinity;
        foreach (var rifle in rifles)
        {
            var dot = Vector3.Dot(Direction(Transform.Position, rifle.Position), toTarget);
            if (dot <= bestDot) continue;
            muzzle = rifle;
            bestDot = dot;
        }
        return true;
    }

    public void AttackProjectile()
    {
        if (!Alive() || !CanAttackProjectile(out var muzzle, out var target)) return;
        WeaponController!.ProjectileShootMany(muzzle!.Position, target);
    }

    public void AttackProjectile(Transform muzzle, Transform target)
    {
        ArgumentNullException.ThrowIfNull(muzzle);
        if (Alive()) WeaponController?.ProjectileShootMany(muzzle.Position, target);
    }

    public int GetAmountCoinsToDrop() => droppedCoins;

    public void SpawnerAttacked() => Flow?.CallCustomFunction(SPAWNER_ATTACKED);

    /// Whether the batch manager may put this kind at a place: bounds of the distance from the world's centre, each
    /// off when not above 0.
    public bool CanBeSpawn(Vector3 position)
    {
        var distance = position.Length();
        if (minDistanceSpawn > 0 && distance < minDistanceSpawn) return false;
        return !(maxDistanceSpawn > 0 && distance > maxDistanceSpawn);
    }

    private FlowScript? Flow => flowScript ??= GetComponent<FlowScript>();

    private bool Alive() => HealthController is not { } health || health.GetLeftHealth() > 0;

    private IEnumerator KeepInWorld()
    {
        while (true)
        {
            yield return new WaitForSeconds(1f);
            var at = Transform.Position;
            if (at.Y < FALLEN_BELOW_Y) Transform.Position = at with { Y = PUT_BACK_AT_Y };
        }
    }

    private static Vector3 Direction(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return d.LengthSquared() > 0 ? Vector3.Normalize(d) : Vector3.Zero;
    }
}
