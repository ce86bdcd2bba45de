using System.Collections;
using Common.Utils;
using Platform.Animation;

namespace Minigames.Racing;

/// Eases the game's time scale toward a target over real seconds, or sets it at once for a duration of 0.
public class TimeScaleController : Behaviour
{
    public AnimationCurve slowDownCurve = AnimationCurve.Linear(0, 1, 1, 0);
    public float currentSlowDownTime;
    public AnimationCurve speedUpCurve = AnimationCurve.Linear(0, 0, 1, 1);
    public float currentSpeedUpTime;

    private Routine? running;

    public void SlowDown(float targetScale, float time)
    {
        currentSlowDownTime = 0;
        Restart(SlowDownRoutine(targetScale, time));
    }

    public void SpeedUp(float targetScale, float time)
    {
        currentSpeedUpTime = 0;
        Restart(SpeedUpRoutine(targetScale, time));
    }

    // An easing left running would keep writing its own scale over the new one, and could hold time at 0.
    private void Restart(IEnumerator routine)
    {
        StopRoutine(running);
        running = StartRoutine(routine);
    }

    private IEnumerator SlowDownRoutine(float targetScale, float time)
    {
        var delta = MathF.Abs(targetScale - TimeScaleHelper.value);
        while (currentSlowDownTime < time)
        {
            currentSlowDownTime += Time.UnscaledDeltaTime;
            TimeScaleHelper.value = targetScale + slowDownCurve.Evaluate(currentSlowDownTime / time) * delta;
            yield return null;
        }
        TimeScaleHelper.value = targetScale;
    }

    private IEnumerator SpeedUpRoutine(float targetScale, float time)
    {
        var start = TimeScaleHelper.value;
        var delta = MathF.Abs(targetScale - start);
        while (currentSpeedUpTime < time)
        {
            currentSpeedUpTime += Time.UnscaledDeltaTime;
            TimeScaleHelper.value = start + speedUpCurve.Evaluate(currentSpeedUpTime / time) * delta;
            yield return null;
        }
        TimeScaleHelper.value = targetScale;
    }
}
