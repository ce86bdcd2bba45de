/*
 * Turns the catalogue entries taken in by Init into list elements for equipment cells, sorted by
 * their place in the whole catalogue.
 */
using Common.Managers;
using GameUI;

namespace Gameplay;

/// One element per listed entry, in catalogue order.
public class ItemDefinitionListDataProvider : ScrollableListDataProvider
{
    public List<ItemConfig.Item> items = [];

    public override void Init(ScrollableListRawContent content) => items = (content as ItemsRawContent)?.items ?? [];

    public override List<ScrollableListElement> PrepareData() =>
        [.. items.Select(ConstructDataElement).OrderBy(e => e.index)];

    /// <summary>
    /// An entry with another kind of wrapper still yields an element, with null definition and
    /// stats. Its index is -1 without a catalogue or match, which sorts it first.
    /// </summary>
    public static ItemDefinitionDataElement ConstructDataElement(ItemConfig.Item entry)
    {
        var wrapper = entry.item as ItemWrapperItemDefinition;
        return new ItemDefinitionDataElement
        {
            itemConfigItem = entry,
            itemDefinition = wrapper?.itemDefinition,
            voxel = wrapper?.voxel,
            hardCodedStats = wrapper?.hardCodedStats ?? [],
            stats = wrapper?.stats,
            index = Manager.GetIfPresent<ItemConfig>()?.items.IndexOf(entry) ?? -1,
        };
    }
}
