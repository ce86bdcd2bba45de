using System.Globalization;
using Platform.Diagnostics;
using Platform.Input;

namespace StorySystem;

/// A finger that came down on the point and stays within its radius for the hold time, checked in real-time steps.
public class HoldPoint : ProgessivePoint
{
    public float holdTime = 1f;
    /// How many checks the hold is cut into.
    public float discreteFactor = 10f;

    public override Color gizmosColor => new(1f, 0f, 1f);

    public override void PointTouched(TouchInfo info) => StartRoutine(CheckHold(info));

    public IEnumerator CheckHold(TouchInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var step = holdTime / discreteFactor;
        var waited = 0f;
        onProgress?.Invoke(info, 0f);
        while (waited < holdTime)
        {
            yield return new WaitForSecondsRealtime(step);
            waited += step;
            if (!StillHeld(info))
            {
                onError?.Invoke();
                yield break;
            }
            onProgress?.Invoke(info, waited / holdTime);
        }
        if (!StillHeld(info)) yield break;
        onDone?.Invoke(info);
        if (debugAction) Log.Error(string.Format(CultureInfo.InvariantCulture, "Hold at {0} point with radious {1}", worldPosition, radius));
    }

    private bool StillHeld(TouchInfo info) =>
        info.touchPhase != TouchPhase.Ended && Vector3.Distance(info.LastWorldPoint(), worldPosition) < radius;
}
