/*
 * Describes and reads the numbers behind player levels. The curve's general parameters have fixed
 * keys that are described up front, while per-level and per-feature values use keys built on
 * demand and are read through ModelSettingsHelper with a fallback. After a download the module
 * calls InitVariables on the progress manager, if one is present, so that it picks up the new
 * values.
 */
using System.Globalization;
using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the player's experience: the level curve, experience per action and levels features need.</summary>
public class ProgressModule : ModelModule
{
    public const float DefaultMultiplier = 1.15f;
    public const int ReadBase = 15;

    public string volleyballStatsKey => "volleyball.stats";

    public string keyExperienceMultiplier() => "player.experience.multiplier";
    public string keyExperienceBase() => "player.experience.base";
    public string keyExperienceAdditive() => "player.experience.additive";
    public string keyUseAdditive() => "player.experience.use.additive";
    /// <summary>
    /// Level 7 gives "player.experience.level.7"; the invariant culture keeps the key the same on
    /// every device.
    /// </summary>
    public string KeyExpNeededForLevel(int level) => "player.experience.level." + level.ToString(CultureInfo.InvariantCulture);
    public string keyLevelRequired(string key) => "player.level.required." + key;
    /// <summary>
    /// Shares its prefix with ExperienceModule's keys, so a key equal to a countable's string
    /// addresses the same setting.
    /// </summary>
    public string keyExperiencePer(string key) => "player.experience.per." + key;

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyExperienceMultiplier(), DefaultMultiplier, ValueRange.Factor);
        descriptions.AddDescription(keyExperienceBase(), 300, ValueRange.Amount);
        descriptions.AddDescription(keyExperienceAdditive(), 0, ValueRange.Amount);
        descriptions.AddDescription(keyUseAdditive(), false);
        descriptions.AddDescription(volleyballStatsKey, "");
    }

    public float GetExperienceMultiplier() => settings.GetFloat(keyExperienceMultiplier(), DefaultMultiplier);
    public int GetExperienceBase() => settings.GetInt(keyExperienceBase(), ReadBase);
    public int GetExperienceAdditive() => settings.GetInt(keyExperienceAdditive(), 0);
    public bool GetUseAdditive() => settings.GetBool(keyUseAdditive(), false);
    public string GetVolleyballStatsJson() => settings.GetString(volleyballStatsKey, "");

    /// <summary>
    /// Uses -1 as the mark for "not set", so a configured -1 also counts as missing. On false,
    /// expNeeded holds -1 and must not be used as an amount.
    /// </summary>
    public bool TryGetExperienceNeededForLevel(int level, out int expNeeded)
    {
        expNeeded = ModelSettingsHelper.GetIntFromStringSettings(settings, KeyExpNeededForLevel(level), -1);
        return expNeeded != -1;
    }

    /// <summary>
    /// Read as a float and cut toward zero, so a configured 4.9 requires level 4.
    /// </summary>
    public int GetRequiredLevel(string key, int defaultLevel) => (int)ModelSettingsHelper.GetFloatFromStringSettings(settings, keyLevelRequired(key), defaultLevel);

    public int GetExperiencePer(string key, int defaultExp) => (int)ModelSettingsHelper.GetFloatFromStringSettings(settings, keyExperiencePer(key), defaultExp);

    /// The level manager takes the downloaded curve over as soon as these settings are applied.
    public override void OnModelDownloaded() => Manager.GetIfPresent<global::Gameplay.ProgressManager>()?.InitVariables();
}
