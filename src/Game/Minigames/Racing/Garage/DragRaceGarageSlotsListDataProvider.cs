using Common.Managers;
using GameUI;

namespace Gameplay;

/// One element per garage slot of the catalogue, in catalogue order.
public class DragRaceGarageSlotsListDataProvider : ScrollableListDataProvider
{
    public override void Init(ScrollableListRawContent content) { }

    public override List<ScrollableListElement> PrepareData() =>
    [
        .. (Manager.GetIfPresent<ItemConfig>()?.items ?? []).Where(i => i.item is GarageSlotItemWrapper)
            .Select(i => (ScrollableListElement)new GarageSlotDataElement { garageItemConfigItem = i }),
    ];
}
