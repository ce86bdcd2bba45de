using Common.Managers;
using Gameplay;
using Platform.UI;

namespace Code.DebugWindows;

/// The developer's window over the older fights: the enemy kind to spawn (stepped through the batch manager's kinds),
/// the enemy in the sights, and buttons to spawn one, kill or remove them all, heal the player and close.
public class CombatDebugWindow : Behaviour
{
    public Text? activeEnemy;
    public Text? activeEnemyLabel;
    public Button? enemy;
    public Button? spawn;
    public Button? killAll;
    public Button? desintegrateAll;
    public Button? heal;
    public Button? exit;

    /// The kinds to spawn; the front one is next.
    private readonly Queue<EnemyController> enemyControllers = new();
    private EnemiesBatchManger? manager;

    protected override void Awake()
    {
        manager = Manager.GetIfPresent<EnemiesBatchManger>();
        foreach (var kind in manager?.spawnableEnemies ?? []) enemyControllers.Enqueue(kind);
        ShowKind();
        enemy?.OnClick.AddListener(NextEnemy);
        spawn?.OnClick.AddListener(Spawn);
        killAll?.OnClick.AddListener(KillAll);
        desintegrateAll?.OnClick.AddListener(DesitegrateAll);
        heal?.OnClick.AddListener(HealthController.HealPlayer);
        exit?.OnClick.AddListener(() => Destroy(GameObject));
    }

    protected override void Start() => StartRoutine(DebugWindowOnTop.Keep(Transform));

    public EnemyController? Front => enemyControllers.TryPeek(out var front) ? front : null;

    public void NextEnemy()
    {
        if (enemyControllers.Count == 0) return;
        enemyControllers.Enqueue(enemyControllers.Dequeue());
        ShowKind();
    }

    private void ShowKind()
    {
        if (activeEnemy != null) activeEnemy.Value = Front is { } front && front ? front.GameObject.Name : "No enemy kinds";
    }

    protected override void Update()
    {
        if (activeEnemyLabel == null) return;
        var snapped = Manager.GetIfPresent<EnemiesManager>()?.Snapped;
        activeEnemyLabel.Value = snapped != null && snapped
            ? $"{snapped.Name}: {snapped.GetLeftHealth()}/{snapped.MaxHealth}"
            : "No enemy in sight";
    }

    /// The front kind on the ground ahead of the camera: straight ahead of the player it could stand in the air or in a hill.
    public void Spawn()
    {
        if (Front is { } front && front) manager?.SpawnInSight(front);
    }

    public static void KillAll()
    {
        foreach (var each in Enemies())
            if (each.GetLeftHealth() > 0) each.ApplyDamage(each.GetLeftHealth());
    }

    /// Gone without a death: no drops, no flow calls.
    public static void DesitegrateAll()
    {
        foreach (var each in Enemies()) Destroy(each.GameObject);
    }

    private static HealthController[] Enemies() =>
        Manager.GetIfPresent<EnemiesManager>()?.GetAllEnemies().Where(e => e != null && e).ToArray() ?? [];
}
