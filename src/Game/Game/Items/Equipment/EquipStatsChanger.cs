/*
 * Turns an item's level into modifiers on one player stat, a separate one for each level from 0
 * up. Equip adds them, Unequip rebuilds and removes the same range, and OnLevelChanged adds only
 * the levels gained.
 */
using Gameplay;

namespace ItemVInventory;

/// Raises one player stat by one modifier per level worn, early in the fold so that later multipliers apply to it.
public class EquipStatsChanger : AbstractEquipmentBehaviourWithValue
{
    public PlayerStats? statsToChange;

    private string StatName => statsToChange?.Name ?? "";

    private PlayerStats.Modifier ModifierOf(int level) => new()
    {
        value = LevelValue(itemDefinition?.id ?? "", level, StatName),
        priority = PlayerStats.Modifier.LevelPriority,
        Action = PlayerStats.Modifier.Adds,
    };

    public override bool CanEquip() => true;

    /// <summary>
    /// Level 2 adds three modifiers, for levels 0, 1 and 2.
    /// </summary>
    public override void Equip(int level)
    {
        for (var l = 0; l <= level; l++) statsToChange?.Add(ModifierOf(l));
    }

    public override void Unequip(int level)
    {
        for (var l = 0; l <= level; l++) statsToChange?.Remove(ModifierOf(l));
    }

    public override void OnLevelChanged(int newLevel, int oldLevel)
    {
        // Going from 2 to 5 adds levels 3, 4 and 5.
        for (var l = oldLevel + 1; l <= newLevel; l++) statsToChange?.Add(ModifierOf(l));
    }

    public override float GetCurrentValue(int level) => SumOfLevels(itemDefinition?.id ?? "", level, StatName);
}
