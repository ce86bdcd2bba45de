using System.Collections;

namespace Common.Utils;

/// Delayed calls run by a behaviour's routines, so they end with its object.
public static class ComponentExtensions
{
    public static Routine Invoke(this Behaviour component, Action action, float time, bool realtime) =>
        component.StartRoutine(ExecuteAfterTime(action, time, realtime));

    public static IEnumerator ExecuteAfterTime(Action action, float delay, bool realtime)
    {
        // Always at least one resumption, so the action never runs inside the call that scheduled it.
        var start = realtime ? Time.RealtimeSinceStartup : Time.Elapsed;
        do
        {
            yield return null;
        } while ((realtime ? Time.RealtimeSinceStartup : Time.Elapsed) - start < delay);
        action();
    }

    public static void CallAfterFrame(this Behaviour component, Action action) => component.StartRoutine(ExecuteAfterFrame(action));

    public static IEnumerator ExecuteAfterFrame(Action action)
    {
        yield return new WaitForEndOfFrame();
        action();
    }
}
