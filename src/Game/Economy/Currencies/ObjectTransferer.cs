/*
 * Slides objects along eased paths, one coroutine per object. Transfer makes staggered copies of a
 * template and passes them to TransferInstantiated, which also takes ready instances and starts
 * Move. Waits and steps use unscaled time, so a changed time scale does not affect them.
 */
using System.Collections;
using Common.Utils;

namespace Gameplay;

/// Moves objects from one place to another over time with an easing; each move runs on its own, in real time.
public class ObjectTransferer : ComponentSingleton<ObjectTransferer>
{
    private const float DELAY_BETWEEN_OBJECTS = 0.2f;

    public void Transfer(GameObject template, int objectCount, Transform from, Transform to, float time, EaseType easeType, bool destroyAfter)
    {
        // Three objects wait 0, 0.2 and 0.4 seconds; a count of zero creates none.
        for (var i = 0; i < objectCount; i++)
            TransferInstantiated(Instantiate(template), from, to, time, easeType, destroyAfter, DELAY_BETWEEN_OBJECTS * i);
    }

    public void TransferInstantiated(GameObject instance, Transform from, Transform to, float time, EaseType easeType, bool destroyAfter,
        float initialWait) => StartRoutine(Move(instance, from, to, time, easeType, destroyAfter, initialWait));

    private static IEnumerator Move(GameObject instance, Transform from, Transform to, float time, EaseType easeType, bool destroyAfter,
        float initialWait)
    {
        instance.SetActive(false);
        if (initialWait > 0f) yield return new WaitForSecondsRealtime(initialWait);
        if (instance == null) yield break;
        // Read only after the wait, so a source that moved meanwhile is left from its current
        // place.
        var start = from != null ? from.Position : instance.Transform.Position;
        var end = to != null ? to.Position : start;
        instance.Transform.Position = start;
        instance.SetActive(true);
        // A move of no time lands at once.
        for (var t = 0f; time > 0f && t <= time; t += Time.UnscaledDeltaTime)
        {
            if (instance == null) yield break;
            // Follows a moving target; once that is gone, its last known position remains the
            // goal.
            if (to != null) end = to.Position;
            instance.Transform.Position = Easing.EaseVector3(easeType, start, end, t / time);
            yield return new WaitForEndOfFrame();
        }
        if (instance == null) yield break;
        // Frames rarely hit the exact end: with a time of 1 and steps of 0.3 the loop stops after
        // 0.9, and this closes the gap.
        instance.Transform.Position = end;
        if (destroyAfter) Destroy(instance);
    }
}
