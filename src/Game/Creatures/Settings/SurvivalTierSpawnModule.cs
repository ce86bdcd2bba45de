using System.Globalization;
using Common.Model;

namespace Common.Managers;

/// <summary>Remote strength of the survival monsters: base hit points and damage per kind, start wave and multiplier per tier.</summary>
public class SurvivalTierSpawnModule : ModelModule
{
    public const string BASE_HP_KEY = "survival.spawn.base.hp.";
    public const string BASE_DMG_KEY = "survival.spawn.base.dmg.";
    public const string TIER_START_KEY = "survival.spawn.tier.start.";
    public const string TIER_MODIFIER_KEY = "survival.spawn.modifier.";

    /// Raised after each settings download, so spawners read their tiers again.
    public event Action? onDownload;

    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() => onDownload?.Invoke();

    public int GetStartWave(int tier) => settings == null ? tier : ModelSettingsHelper.GetIntFromStringSettings(settings, Key(TIER_START_KEY, tier), tier);

    public float GetTierModifier(int tier) => Number(Key(TIER_MODIFIER_KEY, tier), tier);

    public float GetBaseHP(int position, float current) => Number(Key(BASE_HP_KEY, position), current);

    public float GetBaseDmg(int position, float current) => Number(Key(BASE_DMG_KEY, position), current);

    private float Number(string key, float current) => settings == null ? current : ModelSettingsHelper.GetNumberFromSettings(settings, key, current);

    private static string Key(string prefix, int number) => prefix + number.ToString(CultureInfo.InvariantCulture);
}
