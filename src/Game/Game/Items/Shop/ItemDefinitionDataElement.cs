using ItemVInventory;
using Tessaly;

namespace Gameplay;

/// One equipment cell: the catalogue entry with what its wrapper says of the item.
public class ItemDefinitionDataElement : ScrollableListElement
{
    /// The entry's position in the whole catalogue.
    public int index;
    public ItemDefinition? itemDefinition;
    public ItemConfig.Item? itemConfigItem;
    public Voxel? voxel;
    public List<string> hardCodedStats = [];
    public ItemDefinitionStats? stats;

    public ItemWrapperItemDefinition? wrapper => itemConfigItem?.item as ItemWrapperItemDefinition;
}
