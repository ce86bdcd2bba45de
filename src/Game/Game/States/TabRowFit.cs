using Platform.UI;

namespace States;

/// Shares the tab row's width among the tabs it shows, row for row: however many tabs a game has on, they stay inside
/// the row, narrower as they grow in number and never wider than authored.
public class TabRowFit : Behaviour
{
    public GridLayoutGroup? grid;
    public float widest;

    protected override void Update()
    {
        if (grid == null || Transform is not RectTransform row) return;
        var shown = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).GameObject.ActiveSelf) shown++;
        var columns = Math.Max(1, (shown + grid.ConstraintCount - 1) / grid.ConstraintCount);
        var room = (row.Rect.Width - grid.Padding.Horizontal - grid.Spacing.X * (columns - 1)) / columns;
        var width = Math.Min(widest, room);
        if (grid.CellSize.X != width) grid.CellSize = grid.CellSize with { X = width };
    }
}
