using Common.Managers.States;

namespace States;

/// <summary>The popup that offers a reward for watching ads.</summary>
public class WatchXAdsPopUpState : State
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
