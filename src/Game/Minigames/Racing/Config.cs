using Platform.Diagnostics;

namespace Cars;

/// One racer vehicle: its speeds, body roll, how it is obtained and its upgrade table.
public partial class Config : DataAsset
{
    public int highSpeed = 10;
    public int boostSpeedBonus = 6;
    public float turnRotation = 14;
    public UnlockRequirements unlockRequirement;
    public UpgradeField[] upgrades = [];

    [NonSerialized] private Dictionary<Upgrades, float[]>? upgradeToValues;

    private float[] Values(Upgrades upgrade)
    {
        upgradeToValues ??= upgrades.GroupBy(u => u.category).ToDictionary(g => g.Key, g => g.First().values);
        if (upgradeToValues.TryGetValue(upgrade, out var values)) return values;
        Log.Error($"Couldn't find upgrade {upgrade} in car config!");
        return [];
    }

    /// A level past the table keeps the last value, so a table shortened by an update never breaks a saved vehicle.
    public float GetValue(Upgrades upgrade, int level)
    {
        var values = Values(upgrade);
        return values.Length == 0 ? 0 : values[Math.Clamp(level, 0, values.Length - 1)];
    }

    public float GetBaseValue(Upgrades upgrade) => GetValue(upgrade, 0);

    public float GetHighestValue(Upgrades upgrade) => GetValue(upgrade, int.MaxValue);
}
