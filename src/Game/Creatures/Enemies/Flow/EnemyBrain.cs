using Platform.Scripting;

namespace Gameplay;

/// The flow graph of our enemies of the older fights. Each frame it runs "Think": roam round the camp, take up the
/// chase of a fighting player who comes near, circle and shoot them, give up when they are far or stop fighting.
/// Being hurt, or the camp being attacked, starts the chase at once, and the hurt one calls the whole camp.
public class EnemyBrain : Behaviour
{
    public const string THINK = "Think";

    public float nextShotAt;
    public float nextRoamAt;

    private FlowScript? flow;

    protected override void Start() => flow = GetComponent<FlowScript>();

    protected override void Update() => flow?.CallCustomFunction(THINK);

    /// The functions the graph is made of, registered on the enemy's script.
    public static void Author(FlowScript flow)
    {
        ArgumentNullException.ThrowIfNull(flow);
        flow.RegisterCustomFunction(THINK, Think);
        flow.RegisterCustomFunction("DamageTaken", script =>
        {
            if (script.GetComponent<EnemyController>() is not { } enemy) return;
            enemy.ChaisePlayer();
            if (enemy.EnemiesSpawner is { } camp && camp) camp.InformAboutAttack();
        });
        flow.RegisterCustomFunction(EnemyController.SPAWNER_ATTACKED, script => script.GetComponent<EnemyController>()?.ChaisePlayer());
        flow.RegisterCustomFunction("Die", Die);
        flow.RegisterCustomFunction("Heal", _ => { });
    }

    public static void Think(FlowScript script)
    {
        if (script.GetComponent<EnemyController>() is not { } enemy || script.GetComponent<EnemyBrain>() is not { } brain) return;
        if (enemy.HealthController is { } health && health.GetLeftHealth() < 1) return;
        var target = EnemyController.PlayerTarget();
        var distance = target != null ? Vector3.Distance(enemy.Transform.Position, target.Position) : float.PositiveInfinity;
        if (enemy.isChasingPlayer && (distance > enemy.lostAggressionDistance || !CombatHelper.isCombat)) enemy.StopChasingPlayer();
        else if (!enemy.isChasingPlayer && distance <= enemy.aggressionDistance && CombatHelper.isCombat) enemy.ChaisePlayer();
        if (!enemy.isChasingPlayer || target == null)
        {
            if (Time.Elapsed < brain.nextRoamAt) return;
            brain.nextRoamAt = Time.Elapsed + enemy.timeToGoSomewhereElse;
            enemy.SetRandomDestinationPositionFromSpawner();
            return;
        }
        enemy.LookAt(target.Position);
        if (Time.Elapsed < brain.nextShotAt) return;
        brain.nextShotAt = Time.Elapsed + enemy.timeToShoot;
        enemy.GoToPlayerAngleAuto();
        Face(enemy, target.Position);
        if (enemy.rifles.Count > 0) enemy.AttackProjectile();
        else enemy.Attack();
    }

    /// Coins where it fell, and the kill counted.
    public static void Die(FlowScript script)
    {
        if (script.GetComponent<EnemyController>() is not { } enemy) return;
        if (Resources.Load<GameObject>(FlowEnemyTemplates.CoinPickup) is { } coin)
        {
            var pickup = Instantiate(coin, enemy.Transform.Position + Vector3.UnitY, Quaternion.Identity).GetComponent<CoinObject>();
            pickup?.Init(enemy.GetAmountCoinsToDrop(), pickup.Transform.Position, addRandomForce: true);
        }
        EnemyKill.Report();
    }

    // The gun is held in front, so the shooter turns to the target first.
    private static void Face(EnemyController enemy, Vector3 target)
    {
        var look = (target - enemy.Transform.Position) with { Y = 0 };
        if (look.LengthSquared() > 1e-6f) enemy.Transform.Rotation = Quaternion.LookRotation(Vector3.Normalize(look));
    }
}
