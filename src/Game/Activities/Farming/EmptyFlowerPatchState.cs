using Common.Managers;
using States;

namespace Gameplay;

/// No flower: using the bed opens the flower choice.
public class EmptyFlowerPatchState : FlowerPatchState
{
    public override void OnUse()
    {
        base.OnUse();
        Manager.GetIfPresent<StateMachineManager>()?.PushState<FlowerChooseState>(new FlowerChooseStateStartParam { patch = patch });
    }
}
