/*
 * Adds one listener per button in Awake, each reading its delegate at click time. That lets the
 * state swap the right button's action from page to page without touching the listeners.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The view of the paged tutorial screen.
public class MultiPageTutorialStateConnector : UIConnector
{
    public Image? image;
    public TranslateText? text;
    public Button? leftButton;
    public Button? rightButton;
    public Action? onLeftButtonClicked;
    public Action? onRightButtonClicked;

    protected override void Awake()
    {
        leftButton?.OnClick.AddListener(() => onLeftButtonClicked?.Invoke());
        rightButton?.OnClick.AddListener(() => onRightButtonClicked?.Invoke());
    }
}
