using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// Stops a running level; leaving it books nothing of the run.
public class CookingPauseState : BrindleUIState<CookingPauseStateConnector>
{
    public override bool hasBackground => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (connector == null) return;
        connector.onResumeButton = OnResume;
        connector.onLeaveButton = OnLeave;
    }

    public void OnResume() => Manager.Get<StateMachineManager>()?.PopState();

    public void OnLeave()
    {
        Manager.Get<CookingManager>()?.workController?.LeaveWave();
        Manager.Get<StateMachineManager>()?.SetState<CookingChooseLevelState>();
    }
}
