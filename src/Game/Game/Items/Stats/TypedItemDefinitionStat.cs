using Platform.Rendering;

namespace Gameplay;

/// The value of the item's first behaviour of exactly one kind.
public class TypedItemDefinitionStat : ItemDefinitionStat
{
    public Sprite? itemSprite;
    public Type? abstractEquipmentBehaviourWithValueType;

    public override Sprite? GetSprite() => itemSprite;

    public override string GetValue(ItemWrapperItemDefinition itemWrapper, int deltaLevel) =>
        BehaviourValue(itemWrapper, deltaLevel, b => b.GetType() == abstractEquipmentBehaviourWithValueType, true);
}
