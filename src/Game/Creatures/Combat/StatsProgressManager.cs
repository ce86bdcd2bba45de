using Common.Managers;

namespace Gameplay;

/// The level manager that also raises the player's stats by a fixed gain for every level above the first.
public class StatsProgressManager : ProgressManager, IGameCallbacksListener
{
    public bool showLevelUpPopup = true;
    public List<StatsProgressConfig> stats = [];

    // One popup at a time and never over a screen: the latest level's waits for the plain gameplay.
    private States.LevelUpWithStatsPopupStartParameter? pendingPopup;

    // Our own gains, so a restart or our end takes out exactly these and never an equal one of someone else's.
    private readonly List<(PlayerStats Stat, PlayerStats.Modifier Gain)> gains = [];

    /// One stat raised per level, and by how much.
    [Serializable]
    public class StatsProgressConfig
    {
        public PlayerStats? stats;
        public float toAdd;
        public Platform.Rendering.Sprite? sprite;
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

    /// Each level's gains, listed in the level-up popup as "+" and the gain.
    public void OnLevelUp()
    {
        AddGains();
        if (!showLevelUpPopup) return;
        var lines = stats.Select(config => new States.LevelUpStat
        {
            statIco = config.sprite,
            statText = "+" + config.toAdd.ToString(System.Globalization.CultureInfo.InvariantCulture),
        }).ToList();
        pendingPopup = new States.LevelUpWithStatsPopupStartParameter { statsConfigs = lines, level = level };
    }

    protected override void Update()
    {
        base.Update();
        if (pendingPopup == null || Get<StateMachineManager>() is not { currentState: States.GameplayState, HasQueuedTransitions: false } machine) return;
        machine.PushState<States.LevelUpWithStatsPopupState>(pendingPopup);
        pendingPopup = null;
    }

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
