using Common.Managers;
using Common.Managers.States;

namespace States;

/// The baby's customisation: the flow's pages one after the other; after the last one the screen closes.
public class BabyCustomizationState : BrindleUIState<BabyCustomizationStateConnector>
{
    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        var view = connector!;
        view.customization?.Init(new FragmentStartParameter());
        view.applyButton?.OnClick.AddListener(Apply);
    }

    public void Apply()
    {
        if (connector?.customization?.GoToNextWindow() == true) Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }
}
