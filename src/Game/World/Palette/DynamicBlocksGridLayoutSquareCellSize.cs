using Gameplay;
using Common.Managers;
using Platform.UI;

namespace States;

/// Square block cells, as many to a row as the settings ask, that fill the grid's width.
public class DynamicBlocksGridLayoutSquareCellSize : Behaviour
{
    public const int DefaultColumns = 7;

    public RectTransform? rectTransform;
    public GridLayoutGroup? gridLayout;
    public float size;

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
}
