using Gameplay;
using Platform.UI;

namespace GameUI;

/// <summary>A grid that keeps only the visible cells, filled by its worker each time a cell is bound.</summary>
public class OptimizedGridAdapter : WorkerFilledAdapter<OptimizedGridViewHolder>
{
    public GameObject cellTemplate = null!;

    protected override GameObject CellTemplate => cellTemplate;

    public override void OnDataRetrieved(ScrollableListElement[] newItems)
    {
        Data.List.AddRange(newItems);
        Data.NotifyListChangedExternally();
    }

    public void AddItemsAt(int index, IList<ScrollableListElement> items)
    {
        Data.List.InsertRange(index, items);
        Data.NotifyListChangedExternally();
    }

    public void RemoveItemsFrom(int index, int count)
    {
        Data.List.RemoveRange(index, count);
        Data.NotifyListChangedExternally();
    }

    public void SetCellTemplate(RectTransform template) => cellTemplate = template.GameObject;
}
