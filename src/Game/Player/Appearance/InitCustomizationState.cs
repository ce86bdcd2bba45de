using Common.Managers;
using Common.Managers.States;

namespace States;

/// The first customisation: the flow's pages one after the other; apply steps on, and after the last one the screen closes.
public class InitCustomizationState : BrindleUIState<InitCustomizationStateConnector>
{
    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        var view = connector!;
        view.customizationEngineFragment?.Init(new FragmentStartParameter());
        view.applyButton?.OnClick.AddListener(Apply);
    }

    public void Apply()
    {
        var flow = connector?.customizationEngineFragment;
        if (flow == null || !flow.GoToNextWindow()) return;
        flow.Destroy();
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }
}
