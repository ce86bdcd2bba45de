using Common.Managers.States.UI;

namespace Common.Managers.States;

/// The privacy-policy popup, pushed over a screen when one is due; it never asks for another over itself.
public class PolicyPopupState : UIConnectedState<PolicyPopupStateConnector>
{
    private PolicyPopupStateStartParameter? parameter;

    public override bool showsPolicyPopup => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        parameter = startParameter as PolicyPopupStateStartParameter;
    }

    public override void FinishState()
    {
        base.FinishState();
        parameter?.onFinish?.Invoke();
        parameter = null;
    }
}
