using System.Collections;
using Platform.Input;
using Platform.Rendering;
using StorySystem;

namespace App;

/// <summary>Plays the gesture each story point waits for with the mouse's pretend finger, as a player would: a tap, a
/// swipe past its distance, a hold past its time, or a drag to its end.</summary>
public static class StoryGestures
{
    const int MoveFrames = 8;
    const float HoldMargin = 0.5f;

    /// <summary>A listening point of a story action that is not done yet, if any: a done action's points stay shown.</summary>
    public static TouchPoint? Waiting() => GameObject.FindObjectsByType<StoryAction>()
        .Where(a => a.IsActiveAndEnabled && !a.done)
        .SelectMany(a => a.toActiveObjects.OfType<TouchPoint>())
        .FirstOrDefault(p => p.IsActiveAndEnabled);

    public static IEnumerator Play(VirtualInputDevice device, TouchPoint point)
    {
        var start = point.worldPosition;
        Platform.Diagnostics.Log.Info($"Autoplay plays the story point {point.GameObject.Name} ({point.GetType().Name}).");
        device.MoveMouse(OnScreen(start));
        yield return null;
        device.PressMouseButton(0);
        yield return null;
        switch (point)
        {
            case SwipePoint swipe:
                yield return Slide(device, start, start + new Vector3(swipe.direction * swipe.minDistance * 1.3f, 0f));
                break;
            case DragPoints drag:
                yield return Slide(device, start, drag.endPoint);
                break;
            case HoldPoint hold:
                yield return Hold(hold);
                break;
        }
        device.ReleaseMouseButton(0);
        yield return null;
        yield return null;
    }

    /// <summary>Holds until the point's action is done. The point counts its hold in real-time steps of at least a frame
    /// each, so on a slow machine it needs more frames than its hold time: the finger stays down for both the time and
    /// a frame a step, and longer while the point has not answered.</summary>
    static IEnumerator Hold(HoldPoint point)
    {
        var action = GameObject.FindObjectsByType<StoryAction>().FirstOrDefault(a => a.toActiveObjects.Contains(point));
        var released = Time.RealtimeSinceStartup + point.holdTime + HoldMargin;
        var frames = 0;
        var stepFrames = 2 * (int)MathF.Ceiling(point.discreteFactor) + 2;
        while (action is { done: false } && point.IsActiveAndEnabled && (Time.RealtimeSinceStartup < released || frames < stepFrames))
        {
            frames++;
            yield return null;
        }
    }

    static IEnumerator Slide(VirtualInputDevice device, Vector3 from, Vector3 to)
    {
        for (var i = 1; i <= MoveFrames; i++)
        {
            device.MoveMouse(OnScreen(Vector3.Lerp(from, to, (float)i / MoveFrames)));
            yield return null;
        }
    }

    static Vector2 OnScreen(Vector3 world)
    {
        var screen = Camera.Main?.WorldToScreenPoint(world) ?? Vector3.Zero;
        return new Vector2(screen.X, screen.Y);
    }
}
