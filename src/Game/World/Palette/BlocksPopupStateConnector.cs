/*
 * Holds the widgets of the chooser screen and gives its page one of two frames, picked by the
 * palette's rarity mode. Awake wires the return button once, and the tap reads onReturnButton at
 * that moment, so the callback may be set or replaced after the view wakes.
 */
using Common.Managers.States.UI;
using Gameplay;
using ModernUI.States;
using Platform.UI;

namespace States;

/// The view of the block choosers: where the page goes, its return button, and the page's frame per palette mode.
public class BlocksPopupStateConnector : UIConnector
{
    public RectTransform parent = null!;
    public Button? returnButton;
    public Vector2 adjustedPositionlLeftBottomOldWindow;
    public Vector2 adjustedPositionRightTopOldWindow;
    public Vector2 adjustedPositionlLeftBottomNewWindow;
    public Vector2 adjustedPositionRightTopNewWindow;
    public Action? onReturnButton;
    public float categoriesBarVecticalOffset;
    public RectTransform? toolkitContainer;

    protected override void Awake() => returnButton?.OnClick.AddListener(() => onReturnButton?.Invoke());

    public void AdjustWindow()
    {
        if (BlocksController.get.enableRarityBlocks)
        {
            parent.OffsetMin = adjustedPositionlLeftBottomNewWindow;
            parent.OffsetMax = adjustedPositionRightTopNewWindow;
            // Unlike the page's offsets, which are overwritten, this one is added to what the bars
            // already have.
            GetComponentInChildren<TabRarityContainer>()?.SetBarOffset(categoriesBarVecticalOffset);
        }
        else
        {
            parent.OffsetMin = adjustedPositionlLeftBottomOldWindow;
            parent.OffsetMax = adjustedPositionRightTopOldWindow;
        }
    }
}
