using System.Globalization;
using Common.Gameplay;
using Common.Model;
using Platform.Storage;

namespace Common.Managers;

/// The achievements: features add progress under an achievement's settings key, and each threshold reached unlocks a
/// step whose reward the player claims later. A key no enabled achievement has is ignored.
public abstract class AbstractAchievementManager : Manager
{
    public AchievementsList? achievementsList;
    public List<Achievement> configs = [];
    public Dictionary<Achievement, double> achievementsKeeper = [];
    public float achievementToastWaitTime = 4f;
    public double maxPoints;
    public double achievedPoints;
    public Achievement? currentConfig;

    protected static AchievementsModule? Settings => GetIfPresent<AbstractModelManager>()?.GetModule<AchievementsModule>();

    public override void Init()
    {
        configs.Clear();
        // The settings in effect now give the list until a download replaces them.
        SetupAchievements();
    }

    public abstract void RaiseAchievement(List<AchievementStep> steps);

    public abstract Reward? GetReward(int rewardIndex);

    /// Rebuilds the enabled achievements and their steps from the settings and the stored progress.
    public void SetupAchievements()
    {
        var settings = Settings;
        // Progress is otherwise stored only after banners and at quit; a download must not take back what was counted.
        SavePrefs();
        achievementsKeeper = [];
        // Each download would otherwise list every achievement once more.
        configs.Clear();
        if (settings == null || achievementsList == null) return;
        foreach (var achievement in achievementsList.availableAchievements)
        {
            if (settings.IsAchievementEnabled(achievement.modelSettingsKey)) configs.Add(achievement);
        }
        foreach (var achievement in configs)
        {
            var key = achievement.modelSettingsKey;
            var group = settings.GetAchievementGroup(key);
            var swap = settings.GetAchievementGroupSwap(group);
            if (swap >= 0) group = swap;
            achievement.group = group;
            achievement.steps = [];
            for (var index = 0; settings.HasStep(key, index); index++)
            {
                achievement.steps.Add(new AchievementStep
                {
                    achievement = achievement,
                    countToUnlock = settings.GetAchievementNeededToUnlock(key, index),
                    rewardAmount = settings.GetAchievementRewardAmount(group, index),
                    reward = GetReward(settings.GetAchievementRewardType(group, index)),
                    isUnlocked = StoredFlag(AchievementStep.UnlockedKey(key, index)),
                    isClaimed = StoredFlag(AchievementStep.ClaimedKey(key, index)),
                });
            }
            achievementsKeeper[achievement] = StoredProgress(key);
        }
        GetMaxPoints();
        achievementToastWaitTime = settings.GetToastWaitTime();
    }

    public virtual void RegisterEvent(string key, double amount, Action? action)
    {
        var config = configs.Find(c => string.Equals(c.modelSettingsKey, key, StringComparison.Ordinal));
        if (config != null) RegisterEvent(config, amount, action);
    }

    public void RegisterEvent(Achievement config, double amount, Action? action)
    {
        if (Settings?.IsAchievementsEnabled() != true || !achievementsKeeper.ContainsKey(config) || IsAchievementCompleted(config)) return;
        achievementsKeeper[config] += amount;
        currentConfig = config;
        Unlock(config, action);
    }

    /// Puts the progress at the amount instead of adding to it.
    public void SetEvent(Achievement config, double amount)
    {
        if (!achievementsKeeper.ContainsKey(config)) return;
        achievementsKeeper[config] = amount;
        Unlock(config, null);
    }

    private void Unlock(Achievement config, Action? action)
    {
        var progress = achievementsKeeper[config];
        var unlocked = new List<AchievementStep>();
        foreach (var step in config.steps)
        {
            if (step.isUnlocked || step.countToUnlock > progress) continue;
            config.UnlockAchievementStep(step);
            step.claimAction = action;
            unlocked.Add(step);
        }
        if (unlocked.Count > 0) RaiseAchievement(unlocked);
    }

    /// The last threshold reached; progress beyond it is cut back to it.
    public bool IsAchievementCompleted(Achievement achievement)
    {
        if (achievement.steps.Count == 0) return false;
        var last = achievement.steps[^1].countToUnlock;
        if (!achievementsKeeper.TryGetValue(achievement, out var progress) || progress < last) return false;
        achievementsKeeper[achievement] = last;
        return true;
    }

    public double GetProgress(Achievement achievement) => achievementsKeeper.TryGetValue(achievement, out var progress) ? progress : 0;

    public void SavePrefs()
    {
        foreach (var achievement in configs)
        {
            Prefs.SetString(ProgressKey(achievement.modelSettingsKey), GetProgress(achievement).ToString(CultureInfo.InvariantCulture));
        }
    }

    public double GetMaxPoints() => maxPoints = configs.Sum(c => c.steps.Sum(s => (double)s.rewardAmount));

    public double GetAchievedPoints() => achievedPoints = configs.Sum(c => c.steps.Where(s => s.isClaimed).Sum(s => (double)s.rewardAmount));

    public void AddToAchievedPoints(double points) => achievedPoints += points;

    /// Where the list scrolls to: the achievement that last moved, or the top.
    public Vector2 GetScrollViewPosition()
    {
        if (currentConfig == null) return new Vector2(0, 1);
        var count = configs.Count;
        return new Vector2(0, (float)(count - configs.IndexOf(currentConfig)) / count);
    }

    public void ResetCurrentConfig() => currentConfig = null;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SavePrefs();
    }

    protected override void OnApplicationQuit() => SavePrefs();

    public static string ProgressKey(string key) => string.Format(CultureInfo.InvariantCulture, "{0}.progress", key);

    private static bool StoredFlag(string key) => string.Equals(Prefs.GetString(key, "false"), "true", StringComparison.Ordinal);

    // Text that is no number is kept aside before the next save writes over it, and the achievement counts from 0.
    private static double StoredProgress(string key)
    {
        var stored = ProgressKey(key);
        var text = Prefs.GetString(stored, "");
        if (text.Length == 0) return 0;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        Common.Utils.UnreadableData.KeepPref(stored, text, $"The progress of the achievement \"{key}\" could not be read; it counts from 0.", "it holds no number");
        return 0;
    }
}
