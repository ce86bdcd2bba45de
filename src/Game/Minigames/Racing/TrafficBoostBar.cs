/*
 * Shows the boost through two routines that share the slider, the group and `running`. The boost's
 * start event runs Countdown and its end event runs Fadeout; both go through Restart, which stops
 * the earlier routine so that two never write the bar at once. The bar also fades out once when it
 * is first started.
 */
using System.Collections;
using Platform.UI;
using UEM;

namespace TrafficRacer;

/// The run's boost bar: full when a boost begins, it empties over the boost's length, then stays a moment and fades.
public class TrafficBoostBar : Behaviour
{
    public const float FADE_DELAY = 2;

    public Slider? slider;
    public CanvasGroup? group;
    public float fadeoutTime = 1;
    private Routine? running;
    private Action<EventContext>? onStarted;
    private Action<EventContext>? onEnded;

    protected override void Start()
    {
        Restart(Fadeout());
        // Kept in fields because OnDestroy must unregister the very same delegates.
        onStarted = _ => Restart(Countdown());
        onEnded = _ => Restart(Fadeout());
        UniversalEventsMagistral.Instance.RegisterForEvent<Cars.TrafficBoostStarted>(onStarted, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        UniversalEventsMagistral.Instance.RegisterForEvent<Cars.TrafficBoostEnded>(onEnded, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    protected override void OnDestroy()
    {
        if (!UniversalEventsMagistral.Exist) return;
        if (onStarted != null) UniversalEventsMagistral.Instance.UnregisterForEvent<Cars.TrafficBoostStarted>(onStarted);
        if (onEnded != null) UniversalEventsMagistral.Instance.UnregisterForEvent<Cars.TrafficBoostEnded>(onEnded);
    }

    private void Restart(IEnumerator routine)
    {
        StopRoutine(running);
        running = StartRoutine(routine);
    }

    private IEnumerator Countdown()
    {
        if (group != null) group.Alpha = 1;
        if (slider != null) slider.Value = 1;
        // Read once, so the scale stays fixed for the whole countdown. Without a car the length is
        // 0: the loop is skipped and the slider stays full.
        var length = BoostLength();
        for (var remaining = length; remaining > 0;)
        {
            remaining -= Time.DeltaTime;
            yield return new WaitForEndOfFrame();
            if (slider != null) slider.Value = Mathf.InverseLerp(0, length, remaining);
        }
        // The group stays visible here; only the end event starts the fade.
        running = null;
    }

    // The boost of the vehicle of the run under way.
    private static float BoostLength() => GameplayState.Machine?.GetComponentInChildren<GameplayState>(includeInactive: true)?.car?.carConfig?.boostLength ?? 0;

    // Fully shown for the first part, then linearly gone over the fade-out time, on real time.
    private IEnumerator Fadeout()
    {
        if (group != null) group.Alpha = 1;
        for (var t = FADE_DELAY; ;)
        {
            yield return null;
            t -= Time.UnscaledDeltaTime;
            if (t <= 0) break;
            // The fade is the tail of FADE_DELAY, not added to it: with a fade-out time of 1,
            // alpha holds at 1 while t falls from 2 to 1, then is 0.5 at t = 0.5.
            if (group != null) group.Alpha = Mathf.InverseLerp(0, fadeoutTime, t);
        }
        // The loop breaks before writing a last value, so the bar is fully hidden here.
        if (group != null) group.Alpha = 0;
        running = null;
    }
}
