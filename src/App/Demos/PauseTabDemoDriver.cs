using Common.Managers;
using States;

namespace App.Demos;

/// <summary>Opens the pause menu on one tab once play has started, then taps something on it.</summary>
public abstract class PauseTabDemoDriver : Behaviour
{
    public int openAfterFrames = 40;
    public int tapAfterFrames = 40;

    private int started = -1;
    private int opened = -1;

    protected abstract string Tab { get; }

    protected abstract void Tap();

    /// Each frame once the menu is open: where a driver reports what came to show.
    protected virtual void WhileOpen() { }

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        if (started < 0 && machine.IsCurrentStateA<GameplayState>()) started = Time.FrameCount;
        if (started >= 0 && opened < 0 && Time.FrameCount >= started + openAfterFrames)
        {
            opened = Time.FrameCount;
            machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = Tab, disableAds = true });
        }
        if (opened >= 0 && Time.FrameCount == opened + tapAfterFrames) Tap();
        if (opened >= 0) WhileOpen();
    }
}
