/*
 * Shows the number of the item's first FakeValueEquipBehaviour whose id equals statId.
 */
using ItemVInventory;
using Platform.Rendering;

namespace Gameplay;

/// A value carried only for display, without a sign.
public class FakeItemDefinitionStat : ItemDefinitionStat
{
    public string statId = "";
    public Sprite? itemSprite;

    public override Sprite? GetSprite() => itemSprite;

    /// <summary>
    /// The type must match exactly, so subclasses are skipped; no match gives empty text.
    /// </summary>
    public override string GetValue(ItemWrapperItemDefinition itemWrapper, int deltaLevel) =>
        BehaviourValue(itemWrapper, deltaLevel, b => b.GetType() == typeof(FakeValueEquipBehaviour) && ((FakeValueEquipBehaviour)b).id == statId, false);
}
