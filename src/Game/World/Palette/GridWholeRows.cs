using Platform.UI;

namespace States;

/// Keeps a scrolling grid's area as tall as a whole number of its rows: none is cut at the area's edge, at its top or
/// wheeled down to its end, where a notch of the wheel moves one row.
public class GridWholeRows : Behaviour
{
    public GridLayoutGroup? gridLayout;
    /// What the area's top gives up so that it holds whole rows.
    public float rowsTrim;

    // The area's height follows its page's, and its bottom may move (the palette's unlock button), so this is measured
    // again each frame; the strip given up is at the top, under the tabs.
    protected override void LateUpdate()
    {
        if (Transform is not RectTransform area || gridLayout == null || gridLayout.CellSize.Y <= 0) return;
        var row = gridLayout.CellSize.Y + gridLayout.Spacing.Y;
        var rows = area.Rect.Height + rowsTrim - gridLayout.Padding.Vertical + gridLayout.Spacing.Y;
        var trim = rows >= row ? rows % row : 0f;
        if (MathF.Abs(trim - rowsTrim) < 0.5f) return;
        area.OffsetMax = area.OffsetMax with { Y = area.OffsetMax.Y + rowsTrim - trim };
        rowsTrim = trim;
    }
}
