namespace Gameplay;

/// The stat rows an item shows, in display order.
public class ItemDefinitionStats : DataAsset
{
    public List<ItemDefinitionStat> stats = [];
}
