using System.Collections;
using Platform.Input;
using StorySystem;

namespace App.Demos;

/// <summary>Plays the intro's gestures with the mouse's pretend finger, each as soon as its point waits for it, the way a
/// player would: the hands show where, this driver touches there.</summary>
public sealed class StoryDemoDriver : Behaviour
{
    private readonly VirtualInputDevice finger = new();
    private Routine? gesture;
    private int played;

    protected override void Update()
    {
        // The window takes its own mouse when it opens; the pretend finger goes in after that.
        if (Input.Device != finger) Input.Device = finger;
        if (gesture != null || StoryGestures.Waiting() is not { } point) return;
        played++;
        DemoCheckpoints.Reach(played == 1 ? "first gesture" : "next gesture");
        gesture = StartRoutine(Play(point));
    }

    private IEnumerator Play(TouchPoint point)
    {
        yield return StoryGestures.Play(finger, point);
        gesture = null;
        if (GameObject.FindFirstObjectByType<StoryScene>() is { } scene && scene.actions.TrueForAll(a => a.done)) DemoCheckpoints.Reach("story done");
    }
}
