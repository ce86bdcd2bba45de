using Common.Managers;
using States;

namespace App.Demos;

/// <summary>Opens the pause menu on the level-gated crafting tab once play has started.</summary>
public sealed class LevelCraftingDemoDriver : Behaviour
{
    private bool opened;

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (opened || machine == null || !machine.IsCurrentStateA<GameplayState>()) return;
        opened = true;
        machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = PauseState.CraftingTab, disableAds = true });
    }
}
