namespace Gameplay;

/// One garage slot of the list and the drag car its cell placed in it, if any.
public class GarageSlotDataElement : ScrollableListElement
{
    public ItemConfig.Item? garageItemConfigItem;
    public ItemConfig.Item? dragRaceCarItem;

    public DragRaceCarItemWrapper? dragRaceCarItemWrapper => dragRaceCarItem?.item switch
    {
        null => null,
        DragRaceCarItemWrapper car => car,
        var other => throw new InvalidOperationException($"Garage slot holds {other.GetType().Name}, not a drag car"),
    };
}
