/*
 * Runs a fixed gun through a tree that shoots and turns in parallel, so a shot does not wait for
 * the barrel to line up. GetTargetAsList picks one victim and stores it in target; Attack then
 * passes the aim to Shoot, which rolls for damage against that stored victim. The tracer and the
 * optional bullet are display alone and have no say in the hit. Shoot must set shootDistance
 * before FireProjectile, which reads it for the bullet's range and lifetime.
 */
using Common.Behaviours;
using Common.BehaviourTrees;
using Common.Managers;
using Common.Managers.Audio;
using Gameplay.Audio;
using Platform.Audio;
using Platform.Rendering;

namespace Gameplay;

/// A gun that never moves: its base turns and its barrel pitches toward the player's view, and when loaded it fires
/// a hitscan shot at the nearest target in range, decided by a chance roll, shown by a tracer.
public class StationaryEnemy : EnemyMob
{
    public const float BULLET_VELOCITY = 50f;

    // Degrees a second the base turns toward its aim.
    private const float BaseTurnSpeed = 80f;

    public float shootRange = 30f;
    public float cooldown = 1f;
    /// <summary>
    /// Compared with a random value from 0 to 1: at 1 each shot hits, at 0.25 about one in four.
    /// </summary>
    public float chanceToHit = 1f;
    public float shootMaxOffDegrees = 25f;
    public GameObject? baseObject;
    public GameObject? barrel;
    public bool turnBarrel = true;
    public GameObject? shootTrailTemplate;
    public AudioClip? shootSound;
    public GameObject? deathAnimation;
    public GameObject? projectileTemplate;
    public CooldownNode? shootCooldownNode;
    public LookAtSceneObjectNode? lookAtSceneObjectNode;
    /// <summary>
    /// Begins as the camera's object and is replaced by the chosen victim; the aiming node was
    /// given the camera and is not redirected by that change.
    /// </summary>
    public GameObject? target;
    public float shootDistance;
    private readonly ShotLine tracer = new();

    public override float attackRange => shootRange;

    public LineRenderer? shootTrails => tracer.Get(shootTrailTemplate);

    public override ParallelNode ConstructTopParallelNode()
    {
        target = MainCamera()?.GameObject;
        lookAtSceneObjectNode = new LookAtSceneObjectNode(this, target);
        var root = new ParallelNode();
        var shooting = new SelectorNode(ConstructShootEnemies());
        // Put first so that dying is tried before shooting.
        if (GetHealth() != null) shooting.children.Insert(0, ConstructDieBehaviour());
        root.Add(shooting, lookAtSceneObjectNode);
        return root;
    }

    public Node ConstructShootEnemies()
    {
        shootCooldownNode = new CooldownNode(false, 0);
        return new SequenceNode(shootCooldownNode, new AttackEnemiesInAttackRangeNode(this, GetTargetAsList, TankEnemy.GetDistanceMultiplier));
    }

    /// The plainly nearest target, or the vehicle it sits in.
    public List<GameObject>? GetTargetAsList()
    {
        var targets = GetTargets();
        if (targets is not { Count: > 0 }) return targets;
        var chosen = targets[0];
        // Strictly nearer wins, so on a tie the earlier entry stays. The swap to a vehicle comes
        // after the comparison, which therefore measures to the candidate itself.
        foreach (var candidate in targets)
            if (Vector3.Distance(Transform.Position, candidate.Transform.Position) < Vector3.Distance(Transform.Position, chosen.Transform.Position)) chosen = candidate;
        if (chosen.GetComponentInParent<VehicleController>() is { } vehicle) chosen = vehicle.GameObject;
        target = chosen;
        // With a single entry, the distance multiplier has nothing left to choose between.
        return [chosen];
    }

    public override bool EnemySpottedCondition(GameObject candidate) => base.EnemySpottedCondition(candidate) || IsVehicleWithHealth(candidate);

    public override void Attack(Transform? aim)
    {
        if (target == null || !target || aim == null) return;
        Shoot(aim.GameObject);
    }

    public void Shoot(GameObject aim)
    {
        if (shootSound != null) PlaySound(shootSound);
        if (chanceToHit >= GlobalRandom.Value) DealDamage(target!);
        shootCooldownNode?.SetCooldown(cooldown);
        var muzzle = barrel != null ? barrel.Transform.Position : Transform.Position;
        var aimDirection = aim.Transform.Position - muzzle;
        aimDirection = aimDirection.LengthSquared() > 0 ? Vector3.Normalize(aimDirection) : Transform.Forward;
        // Spread for the tracer alone: 25 / 360 blends in about 0.07 of a random point, a little
        // over 4 degrees at most.
        var forward = Vector3.Lerp(aimDirection, GlobalRandom.InsideUnitSphere, shootMaxOffDegrees / 360f);
        var to = muzzle + forward * shootRange;
        shootDistance = Vector3.Distance(Transform.Position, to);
        tracer.Show(this, shootTrailTemplate, muzzle, forward, to);
        if (projectileTemplate != null) FireProjectile();
    }

    /// The visible bullet of the last shot, gone when it would have flown the tracer's length.
    public virtual void FireProjectile()
    {
        var from = barrel != null ? barrel.Transform : Transform;
        var bullet = Instantiate(projectileTemplate!, from.Position, from.Rotation);
        if (bullet.GetComponentInChildren<Projectilemove>() is { } flight) flight.stopEmittingAfterMeters = shootDistance;
        if (bullet.GetComponentInChildren<DestroyAfter>() is not { } remover) return;
        // Distance over speed gives the lifetime: 30 units at 50 a second last 0.6 seconds. The
        // destroy time is worked out again afterwards because the delay has changed.
        remover.delay = shootDistance / BULLET_VELOCITY;
        remover.CalculateDestroyTime();
    }

    public void DealDamage(GameObject victim)
    {
        if (victim.GetComponentInParent<Health>() is { } health) health.OnHit(dmg, victim.Transform.Position - Transform.Position, 1f);
    }

    public static void PlaySound(AudioClip clip) =>
        new Sound { clip = clip, mixerGroup = Manager.GetIfPresent<MixersManager>()?.uiMixerGroup }.Play(null);

    /// One aiming step: the base turns at most 80° a second, the barrel takes the pitch at once and spins a degree.
    public override void LookAt(GameObject aimAt)
    {
        var pivot = baseObject != null ? baseObject.Transform : Transform;
        var look = aimAt.Transform.Position - pivot.Position;
        // An aim point almost on the pivot has no usable direction, so the gun holds its pose.
        if (look.LengthSquared() < 1e-8f) return;
        var desired = Quaternion.LookRotation(Vector3.Normalize(look));
        // The step limits the whole rotation, pitch included, and then just its yaw is kept. At
        // 0.02 seconds a frame the limit is 1.6 degrees, so the base may turn less than that when
        // the pitch differs as well.
        var rotationY = Quaternion.RotateTowards(pivot.Rotation, desired, BaseTurnSpeed * Time.DeltaTime).EulerAngles().Y;
        var rotationX = desired.EulerAngles().X;
        if (barrel != null)
        {
            var spin = barrel.Transform.EulerAngles.Z + (turnBarrel ? 1 : 0);
            barrel.Transform.LocalEulerAngles = new Vector3(rotationX, 0, spin);
        }
        var current = pivot.EulerAngles;
        // The base keeps its own tilt and takes the yaw alone; the pitch belongs to the barrel.
        pivot.Rotation = Quaternion.Euler(current.X, rotationY, current.Z);
    }

    public override void Die()
    {
        if (deathAnimation != null) Instantiate(deathAnimation, Transform.Position, Quaternion.Identity);
        base.Die();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Routines stop before the line is dropped, so no fading tracer goes on using a destroyed
        // line.
        StopAllRoutines();
        tracer.Drop();
    }
}
