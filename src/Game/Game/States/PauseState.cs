using Common.Managers.States;

namespace States;

/// <summary>The classic pause screen; it hosts tab pages.</summary>
public class PauseState : State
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
