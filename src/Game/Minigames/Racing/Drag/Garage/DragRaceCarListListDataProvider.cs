using Minigames.Racing;

namespace Gameplay;

/// The owned or free drag cars of the categories a race allows, in catalogue order.
public class DragRaceCarListListDataProvider : DragRaceCarShopListDataProvider
{
    public List<CarCategory> allowedCarCategories = [];

    public override List<ScrollableListElement> PrepareData() =>
        [.. items.Where(entry => entry.IsOwnedOrFree() && entry.item is DragRaceCarItemWrapper { dragRacingCarConfig.carCategory: { } category }
            && allowedCarCategories.Contains(category)).Select(ConstructDataElement).OrderBy(element => element.index)];
}
