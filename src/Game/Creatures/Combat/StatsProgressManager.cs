using Common.Managers;

namespace Gameplay;

/// The level manager that also raises the player's stats by a fixed gain for every level above the first.
public class StatsProgressManager : ProgressManager, IGameCallbacksListener
{
    public List<StatsProgressConfig> stats = [];

    // Our own gains, so a restart or our end takes out exactly these and never an equal one of someone else's.
    private readonly List<(PlayerStats Stat, PlayerStats.Modifier Gain)> gains = [];

    /// One stat raised per level, and by how much.
    [Serializable]
    public class StatsProgressConfig
    {
        public PlayerStats? stats;
        public float toAdd;
    }

    public override void Init()
    {
        Get<GameCallbacksManager>()?.RegisterListener(this);
        onLevelUpCallbacks.Add(OnLevelUp);
        base.Init();
    }

    public override void Load()
    {
        base.Load();
        OnLoaded();
    }

    public void OnLoaded()
    {
        DropGains();
        for (var reached = 1; reached < level; reached++) AddGains();
    }

    public void OnLevelUp() => AddGains();

    public void OnGameplayStarted() { }

    public void OnGameplayRestarted() => OnLoaded();

    public void OnGameSavedFrequent() { }

    public void OnGameSavedInfrequent() { }

    protected override void OnDestroy()
    {
        // The stat assets outlive this manager.
        DropGains();
        base.OnDestroy();
    }

    private void AddGains()
    {
        foreach (var config in stats)
        {
            if (config.stats == null) continue;
            var gain = new PlayerStats.Modifier { value = config.toAdd, priority = PlayerStats.Modifier.LevelPriority };
            gains.Add((config.stats, gain));
            config.stats.Add(gain);
        }
    }

    private void DropGains()
    {
        foreach (var (stat, gain) in gains) stat.RemoveExactly(gain);
        gains.Clear();
    }
}
