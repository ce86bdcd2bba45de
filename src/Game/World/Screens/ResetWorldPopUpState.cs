/*
 * Wires the popup's two buttons to a reload of the current world and to closing.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// Asks whether to reload the current world as it was last saved.
public class ResetWorldPopUpState : ButtonPopupState<ResetWorldPopUpStateConnector>
{
    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        connector!.onResetButtonClicked = OnReset;
        connector.onReturnButtonClicked = OnReturn;
        // Any other parameter, null included, fails this pattern and leaves the popup waiting for
        // a button.
        if (startParameter is ResetWorldPopUpStateStartParameter { instantTestWorldReset: true }) OnReset();
    }

    public void OnReset() => SavedWorldManager.ResetCurrentWorld(true);

    public void OnReturn() => Close();
}
