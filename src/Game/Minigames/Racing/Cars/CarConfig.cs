/*
 * Picks the selected vehicle's config in Awake and answers each stat from it, combining it with
 * the bought upgrade level where the stat can be upgraded. When no config was found, the stats
 * read 0 instead of failing.
 */
using Gameplay;
using Minigames.Racing;

namespace Cars;

/// The chosen vehicle's numbers at the upgrade levels the player bought.
public class CarConfig : CarComponent
{
    public Config? config;
    public int carIndex;

    protected override void Awake()
    {
        carIndex = TrafficGlobalData.selectedCar;
        // A config assigned beforehand is kept, though upgrade levels still go by the selected
        // index.
        if (carIndex < GameConfig.carsInfo.Length) config ??= GameConfig.carsInfo[carIndex].config;
    }

    public float highSpeed => config?.highSpeed ?? 0;

    public float boostSpeed => config?.boostSpeedBonus ?? 0;

    public float turnRotation => config?.turnRotation ?? 0;

    public int GetUpgradeLevel(Upgrades upgrade) => TrafficGlobalData.GetUpgradeLevel(carIndex, upgrade);

    public float GetUpgradeValue(Upgrades upgrade) => config?.GetValue(upgrade, GetUpgradeLevel(upgrade)) ?? 0;

    public float boostLength => GetUpgradeValue(Upgrades.BOOST_LENGTH);

    public float controlability => GetUpgradeValue(Upgrades.CONTROLABILITY);

    public float fuel => GetUpgradeValue(Upgrades.FUEL);

    /// <summary>
    /// Halves round to the even number, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public int durability => (int)MathF.Round(GetUpgradeValue(Upgrades.DURABILITY));
}
