using Gameplay;
namespace GameUI;

/// <summary>A list that keeps only the visible rows, filled by its worker each time a row is bound.</summary>
public class OptimizedScrollListAdapter : WorkerFilledAdapter<OptimizedListItemViewsHolder>
{
    public GameObject itemTemplate = null!;

    protected override GameObject CellTemplate => itemTemplate;

    public override void OnDataRetrieved(ScrollableListElement[] newItems) => Data.InsertItemsAtEnd(newItems);

    public void AddItemsAt(int index, IList<ScrollableListElement> items) => Data.InsertItems(index, items);

    public void RemoveItemsFrom(int index, int count) => Data.RemoveItems(index, count);
}
