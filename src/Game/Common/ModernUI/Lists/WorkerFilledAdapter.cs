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

    private SimpleDataList<ScrollableListElement>? data;
    private bool filled;

    public SimpleDataList<ScrollableListElement> Data => data ??= new SimpleDataList<ScrollableListElement>(this, true);

    /// <summary>The object every new cell is copied from.</summary>
    protected abstract GameObject CellTemplate { get; }

    /// <summary>A view filled before it first ran keeps that data.</summary>
    protected override void Start()
    {
        if (!filled) Fill();
    }

    public void Fill()
    {
        filled = true;
        OnDataRetrieved(dataProvider.PrepareDataArray());
    }

    /// <summary>Prepares the data again and rebinds the visible cells to it.</summary>
    public void Refresh()
    {
        filled = true;
        SetItems(dataProvider.PrepareDataArray());
    }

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
