using System.Collections;
using Platform.Input;
using StorySystem;

namespace App.Demos;

/// <summary>Plays the intro's gestures with the mouse's pretend finger, each a moment after its point waits for it, the
/// way a player would: the hands show where, this driver touches there.</summary>
public sealed class StoryDemoDriver : Behaviour
{
    /// Long enough for the checkpoint's picture to show the hand before the finger comes.
    public const float ReadSeconds = 0.8f;
    /// A point played already is touched again only this long after: its action may still be finishing, and a second
    /// touch would start its gesture over and undo what the first one made.
    public const float RetrySeconds = 4f;

    private readonly VirtualInputDevice finger = new();
    private Routine? gesture;
    private int played;
    private TouchPoint? seen, last;
    private float seenAt, lastAt;

    protected override void Update()
    {
        // The window takes its own mouse when it opens; the pretend finger goes in after that.
        if (Input.Device != finger) Input.Device = finger;
        if (gesture != null) return;
        // The last action may end on its own wait after its gesture.
        if (GameObject.FindFirstObjectByType<StoryScene>() is { } scene && scene.actions.TrueForAll(a => a.done)) DemoCheckpoints.Reach("story done");
        if (StoryGestures.Waiting() is not { } point) return;
        var now = (float)Time.CappedUnscaledElapsed;
        if (point == last && now < lastAt + RetrySeconds) return;
        if (point != seen)
        {
            (seen, seenAt) = (point, now);
            played++;
            DemoCheckpoints.Reach(played == 1 ? "first gesture" : "next gesture");
            return;
        }
        if (now < seenAt + ReadSeconds) return;
        (last, lastAt) = (point, now);
        gesture = StartRoutine(Play(point));
    }

    private IEnumerator Play(TouchPoint point)
    {
        yield return StoryGestures.Play(finger, point);
        gesture = null;
    }
}
