using Common.Managers;

namespace Gameplay;

/// Unlocks creatures step by step with the player's level: each level reached releases a further share of their spawners.
public partial class PerLevelMobUnlocker : MobUnlocker
{
    public List<LevelConfig> configs = [];
    private MobsQueueManager? mobsQueue;
    private MobsQueueAnnouncer? announcer;
    private ProgressManager? progress;

    protected override void Start()
    {
        mobsQueue = GetComponent<MobsQueueManager>();
        announcer = GetComponent<MobsQueueAnnouncer>();
        progress = Manager.GetIfPresent<ProgressManager>();
        if (mobsQueue != null) progress?.onLevelUpCallbacks.Add(mobsQueue.CheckQueue);
    }

    protected override void OnDestroy()
    {
        if (mobsQueue != null) progress?.onLevelUpCallbacks.Remove(mobsQueue.CheckQueue);
    }

    private int Level => (progress ??= Manager.GetIfPresent<ProgressManager>())?.level ?? 1;

    /// A creature without level entries is always unlocked; else the draw must fall within the chances reached.
    public override bool IsUnlocked(GameObject? template, float random)
    {
        var entries = configs.Where(c => c.template == template).ToList();
        if (entries.Count == 0) return true;
        var level = Level;
        return random <= entries.Where(c => c.level <= level).Sum(c => c.chance);
    }

    public override void CheckNewUnlocks()
    {
        if (announcer == null) return;
        var level = Level;
        foreach (var config in configs)
            if (config.level <= level && config.template != null) announcer.Announce(config.template, config.unlockKey, config.unlockDefault);
    }
}
