using Common.BehaviourTrees;
using Gameplay.Audio;
using Tessaly;

namespace Gameplay;

/// A tank: drives at the player, keeps its turret on the player, fires at the most attractive target in range or
/// straight ahead whenever loaded, and steers round what blocks its way.
public class TankEnemy : EnemyMob
{
    // Degrees a second the turret turns toward the player.
    private const float TurretTurnSpeed = 40f;

    public float shootRange = 20f;
    public float shootMaxOffDegrees = 5f;
    public Transform? shootStartTransform;
    public GameObject? explosionTemplate;
    public GameObject? shootParticles;
    public GameObject? turret;
    public float explosionRange = 3f;
    public float afterShootCooldown = 2.5f;
    public CooldownNode? shootCooldownNode;
    public readonly ShellVolley shells = new();

    public override float attackRange => shootRange;

    private Transform muzzle => shootStartTransform ?? Transform;

    public override ParallelNode ConstructTopParallelNode()
    {
        if (MainCamera() == null) Destroy(GameObject);
        shootCooldownNode = new CooldownNode(false, 0);
        var shooting = new SelectorNode();
        if (GetHealth() != null) shooting.Add(ConstructDieBehaviour());
        shooting.Add(ConstructShootEnemies());
        var root = new ParallelNode();
        root.Add(shooting, ConstructMovementLogic(), new LookAtPlayerNode(this));
        return root;
    }

    public Node ConstructShootEnemies() => new SequenceNode(shootCooldownNode!, new AttackEnemiesInAttackRangeNode(this, GetTargets, GetDistanceMultiplier));

    public Node ConstructMovementLogic() => new SelectorNode(ConstructObstacleAvoidance(), ConstructRunToPlayer());

    public Node ConstructObstacleAvoidance() => new SelectorNode(
        new SequenceNode(shootCooldownNode!, new AttackAheadNode(this)),
        new SequenceNode(new ShouldAvoidObstacle(this, 5), new AvoidObstacle(this, 8), new GoToDestinationNode(this, runSpeed, true)));

    public Node ConstructRunToPlayer() => new SelectorNode(
        new IsPlayerCloseNode(this, shootRange),
        new SequenceNode(new SetDestinationNearPlayer(this, 15), new GoToDestinationNode(this, runSpeed, true)));

    public override void Attack(Transform? target) => Shoot(target);

    /// A shot at the target with the turret snapped to it, or along the muzzle without one.
    public void Shoot(Transform? target)
    {
        var direction = muzzle.Forward;
        if (target != null)
        {
            if (turret != null) turret.Transform.EulerAngles = new Vector3(0, YawTurn.LookYaw(Transform.Position, target.Position), 0);
            var toTarget = target.Position - muzzle.Position;
            toTarget = toTarget.LengthSquared() > 0 ? Vector3.Normalize(toTarget) : muzzle.Forward;
            direction = Vector3.Lerp(toTarget, GlobalRandom.InsideUnitSphere, shootMaxOffDegrees / 360f);
        }
        var hitPoint = ShellVolley.Land(muzzle.Position, direction, shootRange);
        shells.Fire(this, hitPoint, explosionRange, dmg, explosionTemplate, EnemySpottedCondition);
        shootCooldownNode?.SetCooldown(afterShootCooldown);
        CreatureSound.Play(Transform, null, GameSound.ENEMY_SHOOT);
        ShellVolley.ShowShot(shootParticles, muzzle.Position, muzzle.Rotation, Vector3.Distance(hitPoint, Transform.Position));
    }

    /// Heavy guns weigh the player 3, a vehicle with hit points 2.7, a soldier 2 and a civilian 1.
    public static float GetDistanceMultiplier(GameObject enemy) =>
        enemy.GetComponentInParent<PlayerMovement>() != null ? 3f
        : IsVehicleWithHealth(enemy) ? 2.7f
        : enemy.GetComponentInParent<Soldier>() != null ? 2f
        : 1f;

    public override bool EnemySpottedCondition(GameObject target) => base.EnemySpottedCondition(target) || IsVehicleWithHealth(target);

    /// One turn of the turret toward a point, about the vertical only.
    public override void LookAt(Vector3 target) => YawTurn.Toward(turret != null ? turret.Transform : Transform, target, 0, TurretTurnSpeed);

    public override void Die()
    {
        StopAllRoutines();
        shells.Cancel();
        shootCooldownNode?.SetCooldown(DeadCooldown);
        base.Die();
    }
}
