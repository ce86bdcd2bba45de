using Cars;
using Gameplay;

namespace Minigames.Racing;

/// Where the selected vehicle stands in each allowed upgrade, between the weakest base and the strongest top of all
/// vehicles.
public static class UpgradesConfig
{
    public static Dictionary<Upgrades, float> GetUpgradesToProgressDictionary()
    {
        var lowest = Enum.GetValues<Upgrades>().ToDictionary(u => u, _ => float.MaxValue);
        var highest = Enum.GetValues<Upgrades>().ToDictionary(u => u, _ => -float.MaxValue);
        foreach (var car in GameConfig.carsInfo)
        foreach (var upgrade in GameConfig.allowedUpgrades)
        {
            if (car.config == null) continue;
            lowest[upgrade] = MathF.Min(lowest[upgrade], car.config.GetBaseValue(upgrade));
            highest[upgrade] = MathF.Max(highest[upgrade], car.config.GetHighestValue(upgrade));
        }
        var result = new Dictionary<Upgrades, float>();
        var selected = TrafficGlobalData.selectedCar;
        if (selected >= GameConfig.carsInfo.Length || GameConfig.carsInfo[selected].config is not { } mine) return result;
        foreach (var upgrade in GameConfig.allowedUpgrades)
        {
            var value = mine.GetValue(upgrade, TrafficGlobalData.GetUpgradeLevel(selected, upgrade));
            var span = highest[upgrade] - lowest[upgrade];
            // Every vehicle alike in this kind: the bar is full rather than a division by zero.
            result[upgrade] = span == 0 ? 1 : (value - lowest[upgrade]) / span;
        }
        return result;
    }
}
