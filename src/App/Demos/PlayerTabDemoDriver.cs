using Common.Managers;
using Gameplay;
using Platform.UI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Opens the pause menu on the player tab once play has started, then taps the fourth top.</summary>
public sealed class PlayerTabDemoDriver : Behaviour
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
            machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = CustomizationViews.PLAYER_TAB, disableAds = true });
        }
        if (opened < 0 || Time.FrameCount != opened + tapAfterFrames) return;
        var rows = GameObject.FindFirstObjectByType<ModernCustomizationFragment>()?.scrollContentsParent;
        var topRow = rows?.ChildCount > 3 ? rows.GetChild(3) : null;
        var cell = topRow?.ChildCount > 3 ? topRow.GetChild(3) : null;
        cell?.GetComponent<Button>()?.OnClick.Invoke();
    }
}
