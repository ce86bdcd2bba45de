/*
 * Sets up the rewards world with an achievement manager for tests that don't need the whole game.
 * The constructor writes the default settings first and lets the caller's settings override them,
 * then runs the stored-progress callback before the manager is added, and last lets the caller add
 * managers of its own. Tests reach the result through the static lookups here, which ask the
 * running Manager, and dispose the world when done.
 */
using Common.Managers;
using Game.Tests.Game.Rewards;
using Gameplay;
using Platform.Storage;
using Scenes;

namespace Game.Tests.Live.Achievements;

/// The rewards world with the game's achievement manager; "chests.found" has the steps given, and group 0 pays gems.
public sealed class AchievementsWorld : IDisposable
{
    public const string Chests = "chests.found";

    public readonly RewardsWorld World;

    public AchievementsWorld(double[]? steps = null, Action<global::Common.Model.Settings>? settings = null, Action? before = null,
        Action<GameObject>? extendManagers = null)
    {
        World = new RewardsWorld(s =>
        {
            s.SetString(AchievementsModule.keyAchievementEnabled(Chests), "1");
            // Thresholds are 10, 50 and 100 unless the caller gives others. Their rewards are 2, 3
            // and 4 gems, as step i pays i + 2, which lets a test tell from the amount which step
            // was paid.
            var thresholds = steps ?? [10, 50, 100];
            for (var i = 0; i < thresholds.Length; i++)
            {
                s.SetString(AchievementsModule.GetKeyAchievementNeededToUnlock(Chests, i), thresholds[i].ToString(System.Globalization.CultureInfo.InvariantCulture));
                s.SetString(AchievementsModule.GetKeyAchievementRewardType(0, i), ((int)DailyRewards.Hard).ToString(System.Globalization.CultureInfo.InvariantCulture));
                s.SetString(AchievementsModule.GetKeyAchievementRewardAmount(0, i), (i + 2).ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            s.SetFloat("achievement.toast.wait.time", 2f);
            settings?.Invoke(s);
        }, extend: root =>
        {
            // Stored before the managers start, as if from an earlier run.
            before?.Invoke();
            AchievementsContent.AddManager(root);
            extendManagers?.Invoke(root);
        }, gameContent: true);
    }

    public static AchievementManager Achievements => Manager.Get<AchievementManager>()!;

    /// <summary>
    /// Throws unless exactly one configured achievement has the chests key.
    /// </summary>
    public static Achievement Chest => Achievements.configs.Single(c => c.modelSettingsKey == Chests);

    public double Progress => Achievements.GetProgress(Chest);

    public AchievementToast? Banner => GameObject.FindFirstObjectByType<AchievementToast>();

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Meant for the constructor's before callback, so that the values are in Prefs when the
    /// managers start.
    /// </summary>
    public static void Stored(string key, string value) => Prefs.SetString(key, value);

    /// From an earlier run: 60 chests found, the first step claimed and the second unlocked.
    public static void SecondStepUnlocked()
    {
        Stored("chests.found.progress", "60");
        Stored("chests.found.0.isUnlocked", "true");
        Stored("chests.found.0.isClaimed", "true");
        Stored("chests.found.1.isUnlocked", "true");
    }
}
