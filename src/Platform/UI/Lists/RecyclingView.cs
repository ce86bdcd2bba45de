using Platform.Core;

namespace Platform.UI.Lists;

/// <summary>
/// A scroll view that keeps only the cells in view and rebinds them as the user scrolls: a list with one cell per
/// line, or a grid with several.
/// </summary>
public abstract class RecyclingView<THolder> : Behaviour, IRecyclingView where THolder : ViewsHolder
{
    private readonly List<THolder> visible = [];
    private readonly Stack<THolder> spare = new();
    private int itemCount;

    public ScrollRect? ScrollRect { get; set; }

    /// <summary>Height of one line (vertical lists) in content units.</summary>
    public float ItemSize { get; set; } = 100f;

    /// <summary>Width of one cell when several share a line.</summary>
    public float CellWidth { get; set; } = 100f;

    public float Spacing { get; set; }

    /// <summary>1 for a list; the number of columns for a grid.</summary>
    public int CellsPerLine { get; set; } = 1;

    public int ItemCount => itemCount;

    public IReadOnlyList<THolder> VisibleHolders => visible;

    public RectTransform? Content => ScrollRect?.Content;

    protected abstract THolder CreateViewsHolder(int itemIndex);

    protected abstract void UpdateViewsHolder(THolder holder);

    public void ResetItems(int itemCount, bool keepVelocity)
    {
        this.itemCount = Math.Max(0, itemCount);
        if (!keepVelocity) ScrollRect?.StopMovement();
        foreach (var holder in visible) Park(holder);
        visible.Clear();
        Layout();
    }

    /// <summary>Rebinds every visible cell to its item.</summary>
    public void Refresh(bool keepVelocity) => ResetItems(itemCount, keepVelocity);

    protected override void LateUpdate() => Layout();

    private float LineStep => ItemSize + Spacing;

    private void Layout()
    {
        var content = Content;
        if (content == null) return;
        var lines = (itemCount + CellsPerLine - 1) / CellsPerLine;
        content.SizeDelta = content.SizeDelta with { Y = MathF.Max(0f, lines * LineStep - Spacing) };

        var viewport = ScrollRect!.ViewRect.Rect.Height;
        var offset = MathF.Max(0f, content.AnchoredPosition.Y);
        var firstLine = (int)MathF.Floor(offset / LineStep);
        var lastLine = (int)MathF.Floor((offset + viewport) / LineStep);
        var first = Math.Clamp(firstLine * CellsPerLine, 0, itemCount);
        var last = Math.Clamp((lastLine + 1) * CellsPerLine, 0, itemCount);

        for (var i = visible.Count - 1; i >= 0; i--)
        {
            if (visible[i].ItemIndex >= first && visible[i].ItemIndex < last) continue;
            Park(visible[i]);
            visible.RemoveAt(i);
        }
        for (var index = first; index < last; index++)
        {
            if (visible.Exists(h => h.ItemIndex == index)) continue;
            var holder = spare.Count > 0 ? spare.Pop() : CreateViewsHolder(index);
            holder.ItemIndex = index;
            holder.Root.GameObject.SetActive(true);
            Place(holder);
            UpdateViewsHolder(holder);
            visible.Add(holder);
        }
    }

    private void Place(THolder holder)
    {
        var root = holder.Root;
        var line = holder.ItemIndex / CellsPerLine;
        var column = holder.ItemIndex % CellsPerLine;
        root.AnchorMin = new System.Numerics.Vector2(0f, 1f);
        root.AnchorMax = new System.Numerics.Vector2(0f, 1f);
        root.Pivot = new System.Numerics.Vector2(0f, 1f);
        root.AnchoredPosition = new System.Numerics.Vector2(column * (CellWidth + Spacing), -line * LineStep);
    }

    private void Park(THolder holder)
    {
        holder.Root.GameObject.SetActive(false);
        spare.Push(holder);
    }
}
