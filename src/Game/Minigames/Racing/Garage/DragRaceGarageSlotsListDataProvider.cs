using GameUI;

namespace Gameplay;

/// One element per garage slot the list hands in, in the order given.
public class DragRaceGarageSlotsListDataProvider : ScrollableListDataProvider
{
    public List<ItemConfig.Item> items = [];

    public override void Init(ScrollableListRawContent content) => items = content is ItemsRawContent raw ? raw.items : [];

    public override List<ScrollableListElement> PrepareData() =>
        [.. items.Select(entry => (ScrollableListElement)new GarageSlotDataElement { garageItemConfigItem = entry })];
}
