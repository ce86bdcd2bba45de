using Common.Managers.States;

namespace States;

/// <summary>The crafting popup screen.</summary>
public class CraftingPopupState : State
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
