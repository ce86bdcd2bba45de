using System.Globalization;
using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of energy: its maximum per level, the seconds one unit takes to come back, and its switches.</summary>
public class EnergySettingsModule : ModelModule
{
    public const string energyKey = "energy.resource.";

    public static string keyEnergyOnLevelValue(int level) => energyKey + "on.level." + level.ToString(CultureInfo.InvariantCulture);
    public static string keyEnergyMaxValue => energyKey + "max.level";
    public static string keyEnergyCooldown => energyKey + "cooldown";
    public static string keyEnergyRefillForAd => energyKey + "refill";
    public static string energyUsedKey => energyKey + "used";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyEnergyOnLevelValue(1), 100, ValueRange.Amount);
        descriptions.AddDescription(keyEnergyCooldown, 180, ValueRange.Seconds);
        descriptions.AddDescription(keyEnergyMaxValue, 100, ValueRange.Amount);
        descriptions.AddDescription(keyEnergyRefillForAd, 1, ValueRange.Flag);
        descriptions.AddDescription(energyUsedKey, true);
    }

    public int GetEnergyCooldown() => settings.GetInt(keyEnergyCooldown, 180);

    public int GetEnergyInitialValue() => settings.GetInt(keyEnergyOnLevelValue(1), 100);

    /// The level's own maximum when the settings name one (text that does not read gives 0), else the common one.
    public int GetEnergyOnLevelValue(int level)
    {
        var key = keyEnergyOnLevelValue(level);
        if (!settings.HasInt(key) && !settings.HasString(key)) return settings.GetInt(keyEnergyMaxValue, 100);
        return ModelSettingsHelper.GetIntFromStringSettings(settings, key, 0);
    }

    public bool IsEnergyRefillEnabled() => settings.GetInt(keyEnergyRefillForAd, 1) != 0;

    public bool IsEnergyUsed => settings.GetBool(energyUsedKey, true);

    public override void OnModelDownloaded() { }
}
