using Common.Managers.States;

namespace States;

/// <summary>The screen that places an object in the world.</summary>
public class IsometricObjectPlacementState : State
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
