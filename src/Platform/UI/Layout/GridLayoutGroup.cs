/*
 * Works out how many equal cells go in a row and a column, then places each child by its index.
 * The horizontal input pass gathers the children and reports a width; the horizontal SetLayout
 * only sizes them. The vertical passes then read the grid's real width to count rows and set the
 * positions, so they must come after the width is settled. A fixed column or row count replaces
 * the fitting by size.
 */
namespace Platform.UI;

/// <summary>Places its children in cells of one size, row by row or column by column.</summary>
public class GridLayoutGroup : LayoutGroup
{
    private int constraintCount = 2;

    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }
    public GridCorner StartCorner { get; set; } = GridCorner.UpperLeft;
    public GridAxis StartAxis { get; set; } = GridAxis.Horizontal;
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;
    /// <summary>
    /// Kept at 1 or more because the row and column counts divide by it.
    /// </summary>
    public int ConstraintCount { get => constraintCount; set => constraintCount = Math.Max(1, value); }

    protected override void CalculateLayoutInput(int axis)
    {
        int count = RectChildren.Count;
        if (axis == 0)
        {
            int minColumns, preferredColumns;
            // Rounds up to whole columns: 10 children in 3 rows need 4. The 0.001 keeps float
            // error in an exact division from adding a column.
            if (Constraint == GridConstraint.FixedColumnCount) minColumns = preferredColumns = constraintCount;
            else if (Constraint == GridConstraint.FixedRowCount) minColumns = preferredColumns = (int)MathF.Ceiling(count / (float)constraintCount - 0.001f);
            else { minColumns = 1; preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count)); }
            // Each cell brings one spacing and the last is taken off: 3 cells of 100 with spacing
            // 10 give 320. The flexible size of -1 is skipped by LayoutUtility, so the grid asks
            // for no share of spare room.
            SetLayoutInputForAxis(
                Padding.Horizontal + (CellSize.X + Spacing.X) * minColumns - Spacing.X,
                Padding.Horizontal + (CellSize.X + Spacing.X) * preferredColumns - Spacing.X, -1f, 0);
            return;
        }
        // The flexible case depends on the current width: 10 children where 3 columns fit make 4
        // rows.
        int rows;
        if (Constraint == GridConstraint.FixedColumnCount) rows = (int)MathF.Ceiling(count / (float)constraintCount - 0.001f);
        else if (Constraint == GridConstraint.FixedRowCount) rows = constraintCount;
        else rows = (int)MathF.Ceiling(count / (float)FittingCount(RectTransform.Rect.Width, Padding.Horizontal, CellSize.X, Spacing.X));
        float height = Padding.Vertical + (CellSize.Y + Spacing.Y) * rows - Spacing.Y;
        SetLayoutInputForAxis(height, height, -1f, 1);
    }

    public override void SetLayout(int axis)
    {
        // Sizes go in the horizontal pass, places in the vertical one, once the grid's own width is known.
        if (axis == 0)
        {
            foreach (var child in RectChildren)
            {
                SetChildAlongAxis(child, 0, 0, CellSize.X);
                SetChildAlongAxis(child, 1, 0, CellSize.Y);
            }
            return;
        }
        int count = RectChildren.Count;
        var rect = RectTransform.Rect;
        int cellsX, cellsY;
        if (Constraint == GridConstraint.FixedColumnCount)
        {
            cellsX = constraintCount;
            // Integer division rounded up: 10 children in 3 columns give (10 + 2) / 3 = 4 rows.
            cellsY = count > cellsX ? (count + cellsX - 1) / cellsX : 1;
        }
        else if (Constraint == GridConstraint.FixedRowCount)
        {
            cellsY = constraintCount;
            cellsX = count > cellsY ? (count + cellsY - 1) / cellsY : 1;
        }
        else
        {
            cellsX = FittingCount(rect.Width, Padding.Horizontal, CellSize.X, Spacing.X);
            cellsY = FittingCount(rect.Height, Padding.Vertical, CellSize.Y, Spacing.Y);
        }
        // Relies on the order of GridCorner: the remainder is 1 for the right corners and the
        // quotient is 1 for the lower ones, so LowerLeft (2) gives 0 and 1.
        int cornerX = (int)StartCorner % 2, cornerY = (int)StartCorner / 2;
        int perMainAxis, actualX, actualY;
        if (StartAxis == GridAxis.Horizontal)
        {
            perMainAxis = cellsX;
            // Cuts the block to the cells in use, so that alignment works on what is shown: 2
            // children where 5 columns fit make a block 2 wide.
            actualX = Math.Clamp(cellsX, 1, Math.Max(1, count));
            actualY = Math.Clamp(cellsY, 1, Math.Max(1, (int)MathF.Ceiling(count / (float)perMainAxis)));
        }
        else
        {
            perMainAxis = cellsY;
            actualY = Math.Clamp(cellsY, 1, Math.Max(1, count));
            actualX = Math.Clamp(cellsX, 1, Math.Max(1, (int)MathF.Ceiling(count / (float)perMainAxis)));
        }
        float startX = GetStartOffset(0, actualX * CellSize.X + (actualX - 1) * Spacing.X);
        float startY = GetStartOffset(1, actualY * CellSize.Y + (actualY - 1) * Spacing.Y);
        for (int i = 0; i < count; i++)
        {
            int x, y;
            if (StartAxis == GridAxis.Horizontal) { x = i % perMainAxis; y = i / perMainAxis; }
            else { x = i / perMainAxis; y = i % perMainAxis; }
            // Mirrors the index inside the used block: with 3 columns, 0 becomes 2 and 2 becomes
            // 0.
            if (cornerX == 1) x = actualX - 1 - x;
            if (cornerY == 1) y = actualY - 1 - y;
            SetChildAlongAxis(RectChildren[i], 0, startX + (CellSize.X + Spacing.X) * x, CellSize.X);
            SetChildAlongAxis(RectChildren[i], 1, startY + (CellSize.Y + Spacing.Y) * y, CellSize.Y);
        }
    }

    /// <summary>
    /// Adds one spacing to the room because n cells have only n - 1 gaps: 320 wide with cells of
    /// 100 and spacing 10 gives 330 / 110 = 3. The 0.001 guards that exact fit against float error.
    /// The result is at least 1, and a step of zero or less counts as unlimited instead of dividing
    /// by it.
    /// </summary>
    private static int FittingCount(float size, float padding, float cell, float spacing) =>
        cell + spacing <= 0 ? int.MaxValue : Math.Max(1, (int)MathF.Floor((size - padding + spacing + 0.001f) / (cell + spacing)));
}
