/*
 * Passes the presses of two buttons on to callbacks that ResetWorldPopUpState assigns when it
 * starts.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The reset popup's view: reset the world or go back.
public class ResetWorldPopUpStateConnector : UIConnector
{
    public delegate void OnClick();

    public Button? returnButton, resetButton;
    public OnClick? onResetButtonClicked, onReturnButtonClicked;

    protected override void Awake()
    {
        base.Awake();
        // Added once, in Awake; the callback is read at each press, so it may be assigned later,
        // and an unset one does nothing.
        resetButton?.OnClick.AddListener(() => onResetButtonClicked?.Invoke());
        returnButton?.OnClick.AddListener(() => onReturnButtonClicked?.Invoke());
    }
}
