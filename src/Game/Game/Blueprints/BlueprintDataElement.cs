using Platform.Rendering;

namespace Gameplay;

/// One blueprint of the shop's list: its catalogue entry, its place in the catalogue and its recipe.
public class BlueprintDataElement : ScrollableListElement
{
    public int index;
    public ItemConfig.Item? blueprintConfigItem;
    public string name = "";
    public Sprite? icon;
    public Craftable? craftable;
}
