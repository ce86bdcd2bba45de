using Common.Managers;
using Gameplay;
using States;

namespace App.Demos;

/// <summary>Opens the pause menu on the customization page once play has started, then taps a body cell.</summary>
public sealed class CustomizationDemoDriver : Behaviour
{
    public int openAfterFrames = 40;
    public int tapAfterFrames = 40;

    private int started = -1;
    private int opened = -1;

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        if (started < 0 && machine.IsCurrentStateA<GameplayState>()) started = Time.FrameCount;
        if (started >= 0 && opened < 0 && Time.FrameCount >= started + openAfterFrames)
        {
            opened = Time.FrameCount;
            machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = PauseState.CustomizationTab, disableAds = true });
        }
        if (opened < 0 || Time.FrameCount != opened + tapAfterFrames) return;
        var bodies = GameObject.FindFirstObjectByType<CustomizationClothesTabFragment>()?.bodies;
        var cell = bodies?.VisibleHolders.Select(h => h.itemConnector).OfType<ClothListItemConnector>().FirstOrDefault(c => c.skin?.id == 3);
        cell?.button?.OnClick.Invoke();
    }
}
