/*
 * Connects two optional buttons to the actions that MaxWorldsState hands to Init when it starts.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The world limit popup's view: return, or watch an ad for one more world.
public class MaxWorldsConnector : UIConnector
{
    public Button? returnButton, watchAdButton;
    public Action? onReturnPressed, onWatchAdPressed;

    public void Init(Action onReturnPressed, Action onWatchAdPressed)
    {
        this.onReturnPressed = onReturnPressed;
        this.onWatchAdPressed = onWatchAdPressed;
        InitButtons();
    }

    public void InitButtons()
    {
        if (returnButton != null)
        {
            // Cleared first, or a second Init would make one press fire twice. The listener reads
            // the field when pressed, so replacing the action later needs no new wiring.
            returnButton.OnClick.RemoveAllListeners();
            returnButton.OnClick.AddListener(() => onReturnPressed?.Invoke());
        }
        if (watchAdButton == null) return;
        watchAdButton.OnClick.RemoveAllListeners();
        watchAdButton.OnClick.AddListener(() => onWatchAdPressed?.Invoke());
    }
}
