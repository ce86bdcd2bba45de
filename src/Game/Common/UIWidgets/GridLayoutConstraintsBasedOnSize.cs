/*
 * On each GUI pass, fits the fixed column or row count to the viewport's length inside the
 * padding, and leaves other constraint kinds alone.
 */
using Platform.UI;

namespace Common.UIWidgets;

/// Sets a grid's fixed column or row count to as many cells as the viewport holds.
public class GridLayoutConstraintsBasedOnSize : Behaviour, IGuiHandler
{
    public GridLayoutGroup? grid;
    public RectTransform? viewport;

    public void OnGui()
    {
        if (grid == null || viewport == null) return;
        var padding = grid.Padding;
        float available, cell, spacing;
        switch (grid.Constraint)
        {
            case GridConstraint.FixedColumnCount:
                available = viewport.Rect.Width - padding.Left - padding.Right;
                cell = grid.CellSize.X;
                spacing = grid.Spacing.X;
                break;
            case GridConstraint.FixedRowCount:
                available = viewport.Rect.Height - padding.Bottom - padding.Top;
                cell = grid.CellSize.Y;
                spacing = grid.Spacing.Y;
                break;
            default:
                return;
        }
        // A row of n cells has only n - 1 gaps, so one spacing is added first: 320 available,
        // cells of 100 and spacing 10 give 330 / 110 = 3. The cast drops any fraction.
        grid.ConstraintCount = (int)((available + spacing) / (cell + spacing));
    }
}
