using Common.Managers;
using Common.Managers.States;

namespace States;

/// The fishing screen of the simple variant: no tutorial and always the wooden rod.
public class FishingSimpleState : FishingState
{
    public override void OnFishing()
    {
        fishingManager?.SetRodConfig(0);
        base.OnFishing();
    }

    public override void OnReturn()
    {
        fishingManager?.EndFishing();
        if (Manager.GetIfPresent<StateMachineManager>() is { currentState: FishingState } machine) machine.PopState();
    }

    // The simple bar never widens for a first fight or a hook.
    protected override float RodWidth(Gameplay.FishingManager manager) => manager.rodConfigCurrent.baseWidth;
}
