using Common.Managers;
using Gameplay;

namespace ItemVInventory;

/// A behaviour with a value per level; the value at level L is what levels 0 to L add together.
public abstract class AbstractEquipmentBehaviourWithValue : AbstractEquipmentBehaviour
{
    /// What one level adds, from the settings, 1 when they say nothing.
    public static float LevelValue(string itemId, int level, string upgradeId) =>
        Manager.GetIfPresent<ModelManager>()?.GetModule<ItemsUpgradeStatsModule>()?.GetUpgradeStats(itemId, level, 1, upgradeId) ?? 1;

    public static float SumOfLevels(string itemId, int level, string upgradeId)
    {
        var total = 0f;
        for (var l = 0; l <= level; l++) total += LevelValue(itemId, l, upgradeId);
        return total;
    }

    /// The settings name this kind's value by its type name without the race-car prefix and the behaviour suffix.
    public string upgradeId => GetType().Name.Replace("DragRaceChange", "", StringComparison.Ordinal).Replace("EquipBehaviour", "", StringComparison.Ordinal).ToLowerInvariant();

    public virtual float GetCurrentValue(int level) => SumOfLevels(itemDefinition?.id ?? "", level, upgradeId);
}
