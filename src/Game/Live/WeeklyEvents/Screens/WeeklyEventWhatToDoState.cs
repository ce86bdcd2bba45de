using Common.Managers;
using Common.Managers.States;
using WeeklyEvents;

namespace States;

/// Says what the weekly event asks of the player, in the current event's look.
public class WeeklyEventWhatToDoState : ButtonPopupState<WeeklyEventWhatToDoStateConnector>
{
    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        Bind(view.closeButton, Close);
        // Without a running event the screen keeps its own look.
        var look = Manager.GetIfPresent<WeeklyEventManager>()?.GetCurrentEventDefinition()?.windowDefinition;
        if (look == null) return;
        view.SetMascot(look.mascotNeutral);
        view.SetDecorations(look.fadedDecoration, look.contrastingDecoration);
    }
}
