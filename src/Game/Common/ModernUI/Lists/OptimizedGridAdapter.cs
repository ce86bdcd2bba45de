using Platform.UI;
using Platform.UI.Lists;

namespace GameUI;

/// <summary>A grid that keeps only the visible cells, filled by its worker each time a cell is bound.</summary>
public class OptimizedGridAdapter : RecyclingView<OptimizedGridViewHolder>
{
    public ScrollableItemWorker worker = null!;
    public ScrollableListDataProvider dataProvider = null!;
    public GameObject cellTemplate = null!;

    public SimpleDataList<ScrollableListElement> Data { get; private set; } = null!;

    protected override void Start()
    {
        Data = new SimpleDataList<ScrollableListElement>(this, true);
        Fill();
    }

    public void Fill() => OnDataRetrieved(dataProvider.PrepareDataArray());

    public void OnDataRetrieved(ScrollableListElement[] newItems)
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

    public void SetItems(IList<ScrollableListElement> items) => Data.ResetItems(items);

    public void SetCellTemplate(RectTransform template) => cellTemplate = template.GameObject;

    protected override OptimizedGridViewHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new OptimizedGridViewHolder();
        holder.Init(cellTemplate, Content!, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(OptimizedGridViewHolder holder) =>
        worker.Work(Data[holder.ItemIndex], holder.itemConnector!);
}
