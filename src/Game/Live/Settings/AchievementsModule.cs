/*
 * Turns achievement names, groups and step numbers into settings keys and reads their values with
 * a fallback for each. Only the main switch and the banner time are described up front, since the
 * other keys depend on names and numbers known at the call. After a download the achievement
 * manager, if present, sets itself up again from these getters.
 */
using System.Globalization;
using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the achievements: which are in use, their thresholds, reward groups and banner time.</summary>
public class AchievementsModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyAchievementsEnabled(), 1, ValueRange.Flag);
        descriptions.AddDescription(GetKeyAchievementToastWaitTime(), 5f, ValueRange.Seconds);
    }

    public override void OnModelDownloaded() => Manager.GetIfPresent<AbstractAchievementManager>()?.SetupAchievements();

    public string keyAchievementsEnabled() => "achievements.enabled";

    public string GetKeyAchievementToastWaitTime() => "achievement.toast.wait.time";

    public static string keyAchievementEnabled(string key) => "achievement.enabled." + key;

    public static string keyAchievementGroup(string key) => "achievement.group." + key;

    public static string keyAchievementGroupSwap(int group) => "achievement.group.swap." + group.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Key "builder" at step 2 gives "achievement.needed.to.unlock.builder.2". The invariant
    /// culture keeps the number's form the same on every device, so the key matches the settings.
    /// </summary>
    public static string GetKeyAchievementNeededToUnlock(string key, int step) =>
        string.Format(CultureInfo.InvariantCulture, "achievement.needed.to.unlock.{0}.{1}", key, step);

    public static string GetKeyAchievementRewardType(int group, int step) =>
        string.Format(CultureInfo.InvariantCulture, "achievement.reward.type.{0}.{1}", group, step);

    public static string GetKeyAchievementRewardAmount(int group, int step) =>
        string.Format(CultureInfo.InvariantCulture, "achievement.reward.amount.{0}.{1}", group, step);

    /// <summary>
    /// On when the setting is missing; any value other than 1 turns it off.
    /// </summary>
    public bool IsAchievementsEnabled() => settings.GetInt(keyAchievementsEnabled(), 1) == 1;

    public float GetToastWaitTime() => ModelSettingsHelper.GetNumberFromSettings(settings, GetKeyAchievementToastWaitTime(), 5f);

    /// <summary>
    /// The reverse default of the main switch: an achievement without its own setting is off, and
    /// only 1 turns it on.
    /// </summary>
    public bool IsAchievementEnabled(string key) => ModelSettingsHelper.GetIntFromStringSettings(settings, keyAchievementEnabled(key), 0) == 1;

    public int GetAchievementGroup(string key) => ModelSettingsHelper.GetIntFromStringSettings(settings, keyAchievementGroup(key), 0);

    /// -1 when the group keeps its own rewards.
    public int GetAchievementGroupSwap(int group) => ModelSettingsHelper.GetIntFromStringSettings(settings, keyAchievementGroupSwap(group), -1);

    /// <summary>
    /// Tells a missing step from one with a threshold of 0, as GetAchievementNeededToUnlock returns
    /// 0 for both.
    /// </summary>
    public bool HasStep(string key, int step) => settings.HasKey(GetKeyAchievementNeededToUnlock(key, step));

    public double GetAchievementNeededToUnlock(string key, int step) =>
        ModelSettingsHelper.GetNumberFromSettings(settings, GetKeyAchievementNeededToUnlock(key, step), 0);

    /// <summary>
    /// Type and amount both fall back to 1, so a step without reward settings still reads as type
    /// 1, amount 1.
    /// </summary>
    public int GetAchievementRewardType(int group, int step) =>
        ModelSettingsHelper.GetIntFromStringSettings(settings, GetKeyAchievementRewardType(group, step), 1);

    public int GetAchievementRewardAmount(int group, int step) =>
        ModelSettingsHelper.GetIntFromStringSettings(settings, GetKeyAchievementRewardAmount(group, step), 1);
}
