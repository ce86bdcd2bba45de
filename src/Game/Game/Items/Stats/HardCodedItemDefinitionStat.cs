using Platform.Rendering;

namespace Gameplay;

/// A fixed text of the item's wrapper, the same at every level; empty past the wrapper's list.
public class HardCodedItemDefinitionStat : ItemDefinitionStat
{
    public Sprite? itemSprite;
    public int index;

    public override Sprite? GetSprite() => itemSprite;

    public override string GetValue(ItemWrapperItemDefinition itemWrapper, int deltaLevel) =>
        index >= 0 && index < itemWrapper.hardCodedStats.Count ? itemWrapper.hardCodedStats[index] : "";
}
