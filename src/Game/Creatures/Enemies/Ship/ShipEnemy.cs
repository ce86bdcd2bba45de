using Common.BehaviourTrees;
using Gameplay.Audio;

namespace Gameplay;

/// A warship: sails toward the player, stops at cannon range, turns its side and fires every cannon at once along
/// its barrel; each shell bursts where its ray ends.
public class ShipEnemy : EnemyMob
{
    // Degrees a second the bow turns toward the player while it sails.
    private const float BowTurnSpeed = 40f;

    public float rotationSpeed = 20f;
    public float shootRange = 20f;
    public float shootMaxOffDegrees = 5f;
    public Transform[] shootStartTransforms = [];
    public GameObject? explosionTemplate;
    public GameObject? shootParticles;
    public float explosionRange = 3f;
    public float afterShootCooldown = 2.5f;
    public CooldownNode? shootCooldownNode;
    public ShipEnemyCannon[] cannons = [];
    public readonly ShellVolley shells = new();

    public override float attackRange => shootRange;

    protected override void Start()
    {
        base.Start();
        var found = shootStartTransforms.Select(t => t.GetComponentInChildren<ShipEnemyCannon>()).OfType<ShipEnemyCannon>().ToArray();
        if (found.Length > 0) cannons = found;
    }

    /// Broadside in range; out of range a little more, it sails to cannon range from the player.
    public override ParallelNode ConstructTopParallelNode()
    {
        if (MainCamera() == null) Destroy(GameObject);
        var selector = new SelectorNode();
        if (GetHealth() != null) selector.Add(ConstructDieBehaviour());
        selector.Add(ConstructShootEnemies(), ConstructMovementLogic());
        var root = new ParallelNode();
        root.Add(selector);
        return root;
    }

    public Node ConstructShootEnemies()
    {
        shootCooldownNode = new CooldownNode(false, 0);
        return new SequenceNode(new IsPlayerCloseNode(this, shootRange), new AimAtTargetNode(this, shootMaxOffDegrees), shootCooldownNode, new AttackAheadNode(this));
    }

    public Node ConstructMovementLogic() => new SelectorNode(ConstructRunToPlayer());

    public Node ConstructRunToPlayer() => new SelectorNode(
        new IsPlayerCloseNode(this, shootRange * 1.2f),
        new SequenceNode(new LookAtPlayerNode(this), new SetDestinationNearPlayer(this, shootRange), new GoToDestinationNode(this, runSpeed, true)));

    public override void Attack(Transform? target) => Shoot();

    /// Every cannon fires along its own barrel in the same tick.
    public void Shoot()
    {
        if (cannons.Length > 0)
            foreach (var cannon in cannons) ShootFromPoint(cannon.shootPoint);
        else
            foreach (var point in shootStartTransforms) ShootFromPoint(point);
    }

    public void ShootFromPoint(Transform cannonPoint)
    {
        var hitPoint = ShellVolley.Land(cannonPoint.Position, cannonPoint.Forward, shootRange);
        shells.Fire(this, hitPoint, explosionRange, dmg, explosionTemplate, EnemySpottedCondition);
        shootCooldownNode?.SetCooldown(afterShootCooldown);
        CreatureSound.Play(Transform, null, GameSound.ENEMY_SHOOT);
        ShellVolley.ShowShot(shootParticles, cannonPoint.Position, cannonPoint.Rotation, Vector3.Distance(hitPoint, Transform.Position));
    }

    /// Shells hurt whatever the ship's crew would fight, and any vehicle with hit points.
    public override bool EnemySpottedCondition(GameObject target)
    {
        if (!target || target.GetComponentInParent<Health>() is not { } health) return false;
        return base.EnemySpottedCondition(target) || health.GetComponentInChildren<VehicleController>() != null;
    }

    /// One turn of the bow toward a point, about the vertical only.
    public override void LookAt(Vector3 target) => YawTurn.Toward(Transform, target, 0, BowTurnSpeed);

    /// One turn toward showing the side to a point.
    public void LootAtSideway(Vector3 target) => YawTurn.Toward(Transform, target, 90, rotationSpeed);

    public override void Die()
    {
        StopAllRoutines();
        shells.Cancel();
        shootCooldownNode?.SetCooldown(DeadCooldown);
        base.Die();
    }
}
