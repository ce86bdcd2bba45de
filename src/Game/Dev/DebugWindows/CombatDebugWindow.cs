using Common.Managers;
using Gameplay;
using Platform.UI;

namespace Code.DebugWindows;

/// The developer's window over the older fights: the enemy in the sights, and buttons to spawn one, kill or
/// remove them all, heal the player and close.
public class CombatDebugWindow : Behaviour
{
    public Text? activeEnemyLabel;
    public Button? spawnButton;
    public Button? killAllButton;
    public Button? disintegrateAllButton;
    public Button? healButton;
    public Button? exitButton;

    protected override void Awake()
    {
        spawnButton?.OnClick.AddListener(Spawn);
        killAllButton?.OnClick.AddListener(KillAll);
        disintegrateAllButton?.OnClick.AddListener(DisintegrateAll);
        healButton?.OnClick.AddListener(HealthController.HealPlayer);
        exitButton?.OnClick.AddListener(() => Destroy(GameObject));
    }

    protected override void Update()
    {
        if (activeEnemyLabel == null) return;
        var snapped = Manager.GetIfPresent<EnemiesManager>()?.Snapped;
        activeEnemyLabel.Value = snapped != null && snapped
            ? $"{snapped.Name}: {snapped.GetLeftHealth()}/{snapped.MaxHealth}"
            : "No enemy in sight";
    }

    public static void Spawn() => Manager.GetIfPresent<EnemiesBatchManger>()?.SpawnInSight();

    public static void KillAll()
    {
        foreach (var enemy in Enemies())
            if (enemy.GetLeftHealth() > 0) enemy.ApplyDamage(enemy.GetLeftHealth());
    }

    /// Gone without a death: no drops, no flow calls.
    public static void DisintegrateAll()
    {
        foreach (var enemy in Enemies()) Destroy(enemy.GameObject);
    }

    private static HealthController[] Enemies() =>
        Manager.GetIfPresent<EnemiesManager>()?.GetAllEnemies().Where(e => e != null && e).ToArray() ?? [];
}
