using Common.Managers;
using States;

namespace App.Demos;

/// <summary>Opens the tip after a moment and then plays its clip, as a tap on its picture does.</summary>
public sealed class HintsDemoDriver : Behaviour
{
    public int popupAtFrame = 20;
    public int playAtFrame = 70;

    private int frame;

    protected override void Update()
    {
        frame++;
        var machine = Manager.Get<StateMachineManager>();
        if (frame == popupAtFrame) machine?.PushState<DidYouKnowPopupState>();
        if (frame == playAtFrame) machine?.GetStateInstance<DidYouKnowPopupState>()?.connector?.playButton?.OnClick.Invoke();
    }
}
