using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The crafting popup's frame: where the crafting screen goes and the return button.
public class CraftingPopupStateConnector : UIConnector
{
    public Transform? parent;
    public Button? returnButton;
    public Vector2 adjustedPositionlLeftBottom;
    public Vector2 adjustedPositionRightTop;
    public Action? onReturnButton;

    protected override void Awake() => returnButton?.OnClick.AddListener(() => onReturnButton?.Invoke());

    public void AdjustWindow()
    {
        if (parent is not RectTransform rect) return;
        rect.OffsetMin = adjustedPositionlLeftBottom;
        rect.OffsetMax = adjustedPositionRightTop;
    }
}
