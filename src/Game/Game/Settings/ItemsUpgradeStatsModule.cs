using System.Globalization;
using Common.Model;

namespace Common.Managers;

/// <summary>What each level of an equipment item adds to its stats; only read, never declared, so absent keys fall
/// back to defaults worked out by the caller.</summary>
public class ItemsUpgradeStatsModule : ModelModule
{
    public const string doubleDpsTimeKey = "double.dps.time";

    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }

    public static string levelStatsUpgradeKey(string id, int level) => "items.upgrade.level." + id + "." + Number(level);

    public static string levelStatsUpgradeKey(string id, string upgradeId, int level) => "items.upgrade.level." + id + "." + upgradeId + "." + Number(level);

    public static string levelOverUpgradeBaseKey(string id) => "items.upgrade.over." + id;

    public static string levelOverUpgradeBaseKey(string id, string upgradeId) => "items.upgrade.over." + id + "." + upgradeId;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>What one level adds: the most specific key present wins; an "over" key covers every level without one.</summary>
    public float GetUpgradeStats(string id, int level, float defaultValue, string upgradeId)
    {
        if (settings == null) return defaultValue;
        foreach (var key in new[] { levelStatsUpgradeKey(id, upgradeId, level), levelOverUpgradeBaseKey(id, upgradeId), levelStatsUpgradeKey(id, level), levelOverUpgradeBaseKey(id) })
            if (settings.HasKey(key)) return ModelSettingsHelper.GetNumberFromSettings(settings, key, defaultValue);
        return defaultValue;
    }

    public int GetDoubleDPSTime(int defaultValue) =>
        settings == null ? defaultValue : ModelSettingsHelper.GetIntFromStringSettings(settings, doubleDpsTimeKey, defaultValue);
}
