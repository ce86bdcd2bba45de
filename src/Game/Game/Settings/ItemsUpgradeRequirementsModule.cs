/*
 * Looks up what an equipment upgrade costs in items and in currency. Both public getters list four
 * candidate keys from most to least specific and hand them to First, which reads the first one
 * present. Keys with an id belong to one item, keys without it are shared, and an "over" key has
 * no level in it.
 */
using System.Globalization;
using Common.Model;

namespace Common.Managers;

/// <summary>What an equipment upgrade costs in items and in currency, per item and per target level; only read, so
/// absent keys fall back to the defaults of the caller.</summary>
public class ItemsUpgradeRequirementsModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string levelStatsUpgradeKey(int level) => "items.upgrade.requirement." + Number(level);

    public static string levelStatsUpgradeKey(int level, string id) => "items.upgrade.requirement." + id + "." + Number(level);

    public static string levelOverUpgradeBaseKey() => "items.upgrade.requirement.over";

    public static string levelOverUpgradeBaseKey(string id) => "items.upgrade.requirement.over." + id;

    public static string currencyNeedKey(int level) => "items.upgrade.requirement.currency." + Number(level);

    public static string currencyNeedKey(int level, string id) => "items.upgrade.requirement.currency." + id + "." + Number(level);

    public static string currencyOverNeedKey() => "items.upgrade.requirement.currency.over";

    public static string currencyOverNeedKey(string id) => "items.upgrade.requirement.currency.over." + id;

    /// <summary>
    /// For level 3 of an item "a" the suffixes tried are "a.3", "over.a", "3" and "over". The
    /// item's own "over" key therefore beats the shared key of the exact level.
    /// </summary>
    public int GetUpgradeRequirementCount(int level, int defaultValue, string id) =>
        First([levelStatsUpgradeKey(level, id), levelOverUpgradeBaseKey(id), levelStatsUpgradeKey(level), levelOverUpgradeBaseKey()], defaultValue);

    public int GetCurrencyRequired(int level, int defaultValue, string id) =>
        First([currencyNeedKey(level, id), currencyOverNeedKey(id), currencyNeedKey(level), currencyOverNeedKey()], defaultValue);

    /// <summary>
    /// The order of the keys is their priority: the search stops at the first key present, and
    /// later ones are not consulted.
    /// </summary>
    private int First(string[] keys, int defaultValue)
    {
        if (settings == null) return defaultValue;
        foreach (var key in keys)
            if (settings.HasKey(key)) return ModelSettingsHelper.GetIntFromStringSettings(settings, key, defaultValue);
        return defaultValue;
    }
}
