/*
 * Shows, with a plus sign, what the item's first EquipStatsChanger for playerStat gives.
 */
using ItemVInventory;
using Platform.Rendering;

namespace Gameplay;

/// What the item adds to one player stat.
public class PlayerStatItemDefinitionStat : ItemDefinitionStat
{
    public PlayerStats? playerStat;
    public Sprite? itemSprite;

    public override Sprite? GetSprite() => itemSprite;

    /// <summary>
    /// At item level 2 with deltaLevel 1, the value is read for level 3.
    /// </summary>
    public override string GetValue(ItemWrapperItemDefinition itemWrapper, int deltaLevel) =>
        BehaviourValue(itemWrapper, deltaLevel, b => b.GetType() == typeof(EquipStatsChanger) && ((EquipStatsChanger)b).statsToChange == playerStat, true);
}
