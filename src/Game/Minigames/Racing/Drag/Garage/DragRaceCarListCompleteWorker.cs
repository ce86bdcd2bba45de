using GameUI;
using Minigames.Racing;

namespace Gameplay;

/// Fills a car's cell on the race's car choice: its name, picture and category, and the button that shows it there.
public class DragRaceCarListCompleteWorker : ScrollableItemWorker
{
    public DragRaceCarDataElement? item;
    public DragRaceCarShopItemConnector? connector;

    public override void Work(ScrollableListElement element)
    {
        if (element is not DragRaceCarDataElement { itemConfigItem: { } entry, car: { } car } shown || element.connector is not DragRaceCarShopItemConnector cell) return;
        item = shown;
        connector = cell;
        DragRaceCarShopCompleteWorker.FillCard(cell, entry, car);
        if (cell.mainButton == null) return;
        cell.mainButton.OnClick.RemoveAllListeners();
        var page = GetComponentInParent<DragCarSelectionScrollableFragment>();
        cell.mainButton.OnClick.AddListener(() => page?.SetCar(shown));
    }
}
