/*
 * Carries the return button and the page's parent to the rankings screen, which sets the callback
 * the button runs.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

public class RankingsStateConnector : UIConnector
{
    public delegate void OnClick();

    public Button? returnButton;
    public Transform? fragmentParent;
    public OnClick? onReturnButtonClicked;

    /// The return button calls whatever the screen set last.
    public void BindReturn()
    {
        // Clearing first leaves one listener however often the screen starts.
        returnButton?.OnClick.RemoveAllListeners();
        returnButton?.OnClick.AddListener(() => onReturnButtonClicked?.Invoke());
    }
}
