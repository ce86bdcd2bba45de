using Platform.UI.Lists;

namespace Platform.UI;

/// <summary>A ready-made recycling list or grid: cells copied from a template, filled by a callback, as wide as the
/// content allows; only the cells in view exist.</summary>
public class RecyclingListView : RecyclingView<RecyclingListView.Cell>
{
    /// <summary>One cell made from the template.</summary>
    public sealed class Cell : ViewsHolder;

    private int built;

    /// <summary>The cell every item is shown with; kept inactive, copied for each cell.</summary>
    public RectTransform? ItemTemplate { get; set; }
    /// <summary>Fills a cell (new or reused) for an item index; a reused cell still shows its previous item until then.</summary>
    public Action<RectTransform, int>? BindItem { get; set; }

    /// <summary>Cells made so far, shown or waiting for reuse.</summary>
    public int BuiltCellCount => built;

    protected override void Awake()
    {
        base.Awake();
        ScrollRect ??= GetComponent<ScrollRect>();
    }

    /// <summary>Shows a new number of items, keeping the scroll position and its movement.</summary>
    public void ResetItems(int count)
    {
        FitCellWidth();
        ResetItems(count, keepVelocity: true);
    }

    /// <summary>Scrolls so the item's line is at the top of the view; the cells follow at the end of the frame.</summary>
    public void ScrollTo(int index)
    {
        if (Content is not { } content) return;
        int line = Math.Clamp(index, 0, Math.Max(0, ItemCount - 1)) / Math.Max(1, CellsPerLine);
        content.AnchoredPosition = content.AnchoredPosition with { Y = line * (ItemSize + Spacing) };
        ScrollRect?.StopMovement();
    }

    protected override void LateUpdate()
    {
        FitCellWidth();
        base.LateUpdate();
    }

    protected override Cell CreateViewsHolder(int itemIndex)
    {
        var cell = new Cell();
        cell.Init(ItemTemplate!.GameObject, Content!, itemIndex);
        built++;
        return cell;
    }

    protected override void UpdateViewsHolder(Cell holder)
    {
        holder.Root.SetSizeWithCurrentAnchors(0, CellWidth);
        holder.Root.SetSizeWithCurrentAnchors(1, ItemSize);
        BindItem?.Invoke(holder.Root, holder.ItemIndex);
    }

    // Cells share the content's width between the cells of a line.
    private void FitCellWidth()
    {
        if (Content is not { } content) return;
        int perLine = Math.Max(1, CellsPerLine);
        CellWidth = MathF.Max(0f, (content.Rect.Width - (perLine - 1) * Spacing) / perLine);
    }
}
