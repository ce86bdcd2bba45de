using Platform.UI.Lists;

namespace GameUI;

/// <summary>
/// A list that keeps only the visible rows; each time a row is bound to an element the worker fills it, so a worker
/// must set every view of the row (a recycled row still shows its previous element).
/// </summary>
public class OptimizedScrollListAdapter : RecyclingView<OptimizedListItemViewsHolder>
{
    public ScrollableItemWorker worker = null!;
    public ScrollableListDataProvider dataProvider = null!;
    public GameObject itemTemplate = null!;

    public SimpleDataList<ScrollableListElement> Data { get; private set; } = null!;

    protected override void Start()
    {
        Data = new SimpleDataList<ScrollableListElement>(this, true);
        Fill();
    }

    public void Fill() => OnDataRetrieved(dataProvider.PrepareDataArray());

    public void OnDataRetrieved(ScrollableListElement[] newItems) => Data.InsertItemsAtEnd(newItems);

    public void AddItemsAt(int index, IList<ScrollableListElement> items) => Data.InsertItems(index, items);

    public void RemoveItemsFrom(int index, int count) => Data.RemoveItems(index, count);

    public void SetItems(IList<ScrollableListElement> items) => Data.ResetItems(items);

    protected override OptimizedListItemViewsHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new OptimizedListItemViewsHolder();
        holder.Init(itemTemplate, Content!, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(OptimizedListItemViewsHolder holder) =>
        worker.Work(Data[holder.ItemIndex], holder.itemConnector!);
}
