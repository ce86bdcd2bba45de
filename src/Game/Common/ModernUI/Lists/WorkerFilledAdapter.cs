using Gameplay;
using Platform.UI.Lists;

namespace GameUI;

/// <summary>
/// A recycling view of the elements its data provider prepares; each time a cell is bound to an element the worker
/// fills it, so a worker must set every view of the cell (a recycled cell still shows its previous element).
/// </summary>
public abstract class WorkerFilledAdapter<THolder> : RecyclingView<THolder> where THolder : ConnectorViewsHolder, new()
{
    public ScrollableItemWorker worker = null!;
    public ScrollableListDataProvider dataProvider = null!;

    public SimpleDataList<ScrollableListElement> Data { get; private set; } = null!;

    /// <summary>The object every new cell is copied from.</summary>
    protected abstract GameObject CellTemplate { get; }

    protected override void Start()
    {
        Data = new SimpleDataList<ScrollableListElement>(this, true);
        Fill();
    }

    public void Fill() => OnDataRetrieved(dataProvider.PrepareDataArray());

    public abstract void OnDataRetrieved(ScrollableListElement[] newItems);

    public void SetItems(IList<ScrollableListElement> items) => Data.ResetItems(items);

    protected override THolder CreateViewsHolder(int itemIndex)
    {
        var holder = new THolder();
        holder.Init(CellTemplate, Content!, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(THolder holder) =>
        worker.Work(Data[holder.ItemIndex], holder.itemConnector!);
}
