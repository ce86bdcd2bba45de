using Common.Managers;
using Common.Managers.States;
using WeeklyEvents;

namespace States;

/// Says what the weekly event asks of the player, in the current event's look.
public class WeeklyEventWhatToDoState : BrindleUIState<WeeklyEventWhatToDoStateConnector>
{
    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        view.closeButton?.OnClick.RemoveAllListeners();
        view.closeButton?.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
        // Without a running event the screen keeps its own look.
        var look = Manager.GetIfPresent<WeeklyEventManager>()?.GetCurrentEventDefinition()?.windowDefinition;
        if (look == null) return;
        view.SetMascot(look.mascotNeutral);
        view.SetDecorations(look.fadedDecoration, look.contrastingDecoration);
    }
}
