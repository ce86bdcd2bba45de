using Common.Managers.States;

namespace States;

/// <summary>The screen that shows a blueprint being built.</summary>
public class BlueprintAnimationState : State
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
