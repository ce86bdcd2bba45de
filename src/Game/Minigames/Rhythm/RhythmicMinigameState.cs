using Common.Managers.States;

namespace States;

/// <summary>The rhythm minigame's screen.</summary>
public class RhythmicMinigameState : State
{
    public override void StartState(StartParameter? startParameter)
    {
    }

    public override void UpdateState()
    {
    }

    public override void FreezeState()
    {
    }

    public override void UnfreezeState()
    {
    }

    public override void FinishState()
    {
    }
}
