using Common.Managers.States;

namespace States;

/// <summary>The block chooser popup.</summary>
public class BlocksPopupState : State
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
