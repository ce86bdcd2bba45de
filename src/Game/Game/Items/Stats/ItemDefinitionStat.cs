using System.Globalization;
using Common.Managers;
using ItemVInventory;
using Platform.Rendering;

namespace Gameplay;

/// One stat row of an equipment item: an icon and a value for the item at its level or some levels ahead.
/// The asset's name is its key.
public abstract class ItemDefinitionStat : DataAsset
{
    public abstract string GetValue(ItemWrapperItemDefinition itemWrapper, int deltaLevel);

    public abstract Sprite? GetSprite();

    public string GetName() => TranslationsManager.Translate("stat." + Name, Name);

    public string GetDescription() => TranslationsManager.Translate("stat.description." + Name, Name);

    /// The value of the first of the item's own behaviours that the rule picks, at its level plus the delta;
    /// empty when the item has none.
    protected static string BehaviourValue(ItemWrapperItemDefinition itemWrapper, int deltaLevel, Func<AbstractEquipmentBehaviour, bool> picks, bool signed)
    {
        var behaviour = itemWrapper.itemDefinition?.GetEquipmentBehaviours().FirstOrDefault(picks) as AbstractEquipmentBehaviourWithValue;
        if (behaviour == null) return "";
        var level = (behaviour.GetComponentInParent<ItemDefinition>(true)?.level ?? 0) + deltaLevel;
        var text = behaviour.GetCurrentValue(level).ToString("G7", CultureInfo.InvariantCulture);
        return signed ? "+" + text : text;
    }
}
