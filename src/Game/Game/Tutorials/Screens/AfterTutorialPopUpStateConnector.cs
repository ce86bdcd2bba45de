/*
 * Adds one click listener in Awake that reads onReturnButtonClicked at click time, so the state
 * may set that delegate afterwards.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The view of the after-tutorial popup.
public class AfterTutorialPopUpStateConnector : UIConnector
{
    public Button? returnButton;
    public Action? onReturnButtonClicked;

    protected override void Awake() => returnButton?.OnClick.AddListener(() => onReturnButtonClicked?.Invoke());
}
