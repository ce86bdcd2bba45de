using Platform.Core;

namespace Platform.UI;

/// <summary>A scrolling list or grid that builds cells only for the items in view and reuses them as the player scrolls.</summary>
public class RecyclingListView : Behaviour
{
    private readonly Dictionary<int, RectTransform> shown = new();
    private readonly Stack<RectTransform> spare = new();
    private readonly List<int> leaving = new();
    private int itemCount;
    [NonSerialized] private bool listening;

    /// <summary>The cell every item is shown with; kept inactive, copied for each cell.</summary>
    public RectTransform? ItemTemplate { get; set; }
    /// <summary>Height of one row in canvas units.</summary>
    public float ItemSize { get; set; } = 100f;
    public float Spacing { get; set; }
    /// <summary>Cells per row; above 1 the list is a grid.</summary>
    public int Columns { get; set; } = 1;
    public RectOffset Padding { get; set; }
    /// <summary>Fills a cell (new or reused) for an item index; a reused cell still shows its previous item until then.</summary>
    public Action<RectTransform, int>? BindItem { get; set; }

    public ScrollRect? ScrollRect => GetComponent<ScrollRect>();

    public int ItemCount => itemCount;

    /// <summary>Cells made so far, shown or waiting for reuse.</summary>
    public int BuiltCellCount => shown.Count + spare.Count;

    /// <summary>The cells in view by item index.</summary>
    public IReadOnlyDictionary<int, RectTransform> VisibleCells => shown;

    protected override void Start()
    {
        ListenToScroll();
        Refresh();
    }

    protected override void LateUpdate() => UpdateVisible(false);

    /// <summary>Shows a new number of items from the start, keeping the scroll position where it can.</summary>
    public void ResetItems(int count)
    {
        itemCount = Math.Max(0, count);
        Refresh();
    }

    /// <summary>Items were added at an index; every cell in view is bound again.</summary>
    public void InsertItems(int index, int count)
    {
        itemCount += Math.Max(0, count);
        Refresh();
    }

    /// <summary>Items were removed at an index; every cell in view is bound again.</summary>
    public void RemoveItems(int index, int count)
    {
        itemCount = Math.Max(0, itemCount - Math.Max(0, count));
        Refresh();
    }

    /// <summary>Sizes the content for the items and binds every cell in view again.</summary>
    public void Refresh()
    {
        ListenToScroll();
        if (ScrollRect?.Content is not { } content) return;
        int columns = Math.Max(1, Columns);
        int rows = (itemCount + columns - 1) / columns;
        content.SetSizeWithCurrentAnchors(1, Padding.Vertical + rows * ItemSize + Math.Max(0, rows - 1) * Spacing);
        UpdateVisible(true);
    }

    /// <summary>Scrolls so the item's row is at the top of the view.</summary>
    public void ScrollTo(int index)
    {
        if (ScrollRect?.Content is not { } content) return;
        int row = Math.Clamp(index, 0, Math.Max(0, itemCount - 1)) / Math.Max(1, Columns);
        content.AnchoredPosition = content.AnchoredPosition with { Y = Padding.Top + row * (ItemSize + Spacing) };
        ScrollRect.StopMovement();
        UpdateVisible(false);
    }

    private void ListenToScroll()
    {
        if (listening || ScrollRect is not { } scroll) return;
        listening = true;
        scroll.OnValueChanged.AddListener(_ => UpdateVisible(false));
    }

    private void UpdateVisible(bool rebindAll)
    {
        if (ScrollRect?.Content is not { } content || ItemTemplate == null) return;
        var view = ScrollRect.ViewRect.Rect;
        int columns = Math.Max(1, Columns);
        float pitch = ItemSize + Spacing;
        // How far the content's top has moved up past the view's top.
        float offset = content.AnchoredPosition.Y - Padding.Top;
        int firstRow = Math.Max(0, (int)MathF.Floor(offset / pitch));
        int lastRow = (int)MathF.Floor((offset + view.Height) / pitch);
        int first = firstRow * columns, last = Math.Min(itemCount - 1, (lastRow + 1) * columns - 1);

        leaving.Clear();
        foreach (var index in shown.Keys)
            if (index < first || index > last) leaving.Add(index);
        foreach (var index in leaving)
        {
            var cell = shown[index];
            shown.Remove(index);
            cell.GameObject.SetActive(false);
            spare.Push(cell);
        }
        float cellWidth = (content.Rect.Width - Padding.Horizontal) / columns;
        for (int index = first; index <= last; index++)
        {
            bool fresh = !shown.TryGetValue(index, out var cell);
            if (fresh)
            {
                if (spare.Count > 0) cell = spare.Pop();
                else
                {
                    cell = Instantiate(ItemTemplate, content);
                    OnCellCreated(cell);
                }
                cell.GameObject.SetActive(true);
                shown[index] = cell;
            }
            int row = index / columns, column = index % columns;
            cell!.SetInsetAndSizeFromParentEdge(RectEdge.Top, Padding.Top + row * pitch, ItemSize);
            cell.SetInsetAndSizeFromParentEdge(RectEdge.Left, Padding.Left + column * cellWidth, cellWidth);
            if (fresh || rebindAll) BindCell(cell, index);
        }
    }

    /// <summary>Called once for each cell made from the template, before it is first bound (a list collects the cell's views here).</summary>
    protected virtual void OnCellCreated(RectTransform cell) { }

    /// <summary>Fills a cell for an item; by default calls <see cref="BindItem"/>.</summary>
    protected virtual void BindCell(RectTransform cell, int index) => BindItem?.Invoke(cell, index);
}
