using Gameplay;
using Common.Managers;
using Platform.UI;

namespace States;

/// Square block cells, as many to a row as the settings ask, that fill the grid's width, in an area as tall as a
/// whole number of rows.
public class DynamicBlocksGridLayoutSquareCellSize : Behaviour
{
    public const int DefaultColumns = 7;

    public RectTransform? rectTransform;
    public GridLayoutGroup? gridLayout;
    public float size;
    /// What the area's top gives up so that it holds whole rows.
    public float rowsTrim;

    // Once the page stands in its screen, whose width is the one to fill; the rarity tabs size their cells themselves.
    protected override void Start()
    {
        rectTransform ??= Transform as RectTransform;
        if (rectTransform == null || gridLayout == null || BlocksController.get.enableRarityBlocks) return;
        var columns = Math.Max(1, Manager.GetIfPresent<ModelManager>()?.GetModule<BlocksUnlockingModule>()?.GetBlocksViewColumnsCount() ?? DefaultColumns);
        gridLayout.Constraint = GridConstraint.FixedColumnCount;
        gridLayout.ConstraintCount = columns;
        // The grid's own margins are left free as well, so the last column is not pushed out of view.
        size = rectTransform.Rect.Width - gridLayout.Padding.Horizontal - gridLayout.Spacing.X * (columns - 1);
        gridLayout.CellSize = new Vector2(size / columns, size / columns);
        // A notch of the mouse wheel still moves the grid by one row.
        if (GetComponent<ScrollRect>() is { } scroll) scroll.ScrollSensitivity = size / columns + gridLayout.Spacing.Y;
    }

    // No row is cut at the area's edge, at its top or wheeled down to its end: a notch of the wheel moves one row.
    // The area's height follows the page's, and its bottom moves with the unlock button, so this is measured again
    // each frame; the strip given up is at the top, under the tabs.
    protected override void LateUpdate()
    {
        if (rectTransform == null || gridLayout == null || gridLayout.CellSize.Y <= 0) return;
        var row = gridLayout.CellSize.Y + gridLayout.Spacing.Y;
        var rows = rectTransform.Rect.Height + rowsTrim - gridLayout.Padding.Vertical + gridLayout.Spacing.Y;
        var trim = rows >= row ? rows % row : 0f;
        if (MathF.Abs(trim - rowsTrim) < 0.5f) return;
        rectTransform.OffsetMax = rectTransform.OffsetMax with { Y = rectTransform.OffsetMax.Y + rowsTrim - trim };
        rowsTrim = trim;
    }
}
