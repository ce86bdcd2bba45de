using Common.Managers.States;

namespace Common.Utils.TestsSuite;

/// The developer test-suite screen; the state machine always has one.
public class TestsSuiteState : State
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
