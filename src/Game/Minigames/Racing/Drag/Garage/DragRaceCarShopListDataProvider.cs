/*
 * Keeps the catalogue entries handed to Init, picks those with a price and wraps each in a data
 * element carrying its car's values.
 */
using Common.Managers;
using GameUI;

namespace Gameplay;

/// The drag cars on sale, in catalogue order; bought cars stay in the list.
public class DragRaceCarShopListDataProvider : ScrollableListDataProvider
{
    public List<ItemConfig.Item> items = [];

    /// <summary>
    /// Content of another kind leaves the list empty.
    /// </summary>
    public override void Init(ScrollableListRawContent content) => items = content is ItemsRawContent raw ? raw.items : [];

    public override List<ScrollableListElement> PrepareData() =>
        [.. items.Where(entry => entry.prices.Count > 0).Select(ConstructDataElement).OrderBy(element => element.index)];

    public static DragRaceCarDataElement ConstructDataElement(ItemConfig.Item entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var wrapper = entry.item as DragRaceCarItemWrapper;
        // An entry whose item is no drag car still gets an element, with its car values null;
        // index is 0 without a catalogue.
        return new DragRaceCarDataElement
        {
            itemConfigItem = entry,
            itemDefinition = wrapper?.itemDefinition,
            index = Manager.GetIfPresent<ItemConfig>()?.items.IndexOf(entry) ?? 0,
            voxel = wrapper?.voxel,
            hardCodedStats = wrapper?.hardCodedStats ?? [],
            stats = wrapper?.stats,
            dragRacingCarConfig = wrapper?.dragRacingCarConfig,
        };
    }
}
