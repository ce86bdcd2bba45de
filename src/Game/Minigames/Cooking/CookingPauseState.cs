using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Input;

namespace States;

/// Stops a running level; leaving it books nothing of the run.
public class CookingPauseState : BrindleUIState<CookingPauseStateConnector>
{
    /// The frame Esc last opened or closed the pause in, so one press does not do both.
    public static int openedFrame = -1;

    public override bool hasBackground => false;

    public override void UpdateState()
    {
        base.UpdateState();
        if (!Input.GetKeyDown(KeyCode.Escape) || openedFrame == Time.FrameCount) return;
        openedFrame = Time.FrameCount;
        OnResume();
    }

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
        // The play screen under the pause goes too: the level list takes its place.
        var machine = Manager.Get<StateMachineManager>();
        machine?.PopStatesUntil<CookingGameplayState>();
        machine?.SetState<CookingChooseLevelState>();
    }
}
