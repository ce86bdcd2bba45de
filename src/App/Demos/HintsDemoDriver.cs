using Common.Managers;
using Platform.Media;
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
        var tip = machine?.GetStateInstance<DidYouKnowPopupState>()?.connector;
        // The shipped tip's own words, not the line shown when a tip has none.
        if (tip?.featureDescriptionText is { } text && text.GetComponent<Platform.UI.Text>()?.Value is { Length: > 0 } shown && shown != text.defaultText)
            DemoCheckpoints.Reach("tip shown");
        if (frame == playAtFrame) tip?.playButton?.OnClick.Invoke();
        if (FullScreenVideo.Current != null) DemoCheckpoints.Reach("clip playing");
    }
}
