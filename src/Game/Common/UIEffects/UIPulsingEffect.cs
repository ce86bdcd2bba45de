/*
 * Loops a scale animation on a target for as long as the component is enabled. StartEffect runs
 * Pulse, which chains phases and pauses, and each Phase blends the scale between two sizes along a
 * curve. The scale captured in Awake is the base for the sizes and is what StopEffect restores.
 */
using Platform.Animation;
using Platform.UI;

namespace Common.UIEffects;

/// A UI element that breathes: grows, shrinks, settles and pauses, on real time.
public class UIPulsingEffect : Behaviour
{
    public RectTransform? _Target;
    public AnimationCurve _BulkCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float _BulkDuration = 1f;
    public float _BulkScale = 1.2f;
    public AnimationCurve _CompressingCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float _CompressingDuration = 1f;
    public float _CompressingScale = 0.8f;
    public bool _StartOnEnalbe = true;
    public float _StartTime = 1f;
    public float _PauseTime = 1f;
    public float _BetweenPause = 1f;
    public bool _DefaultPauseSize = true;
    public float _DefaultTime = 0.3f;
    public Vector3 _StartScale;
    public AnimationCurve _DefaultCurve = new();

    protected override void Awake()
    {
        if (_Target == null) _Target = GetComponent<RectTransform>();
        // With the default factors a scale of 1 swings between 1.2 and 0.8.
        _StartScale = _Target!.LocalScale;
        // Replaces any assigned curve with a 0 to 1 ease that is flat at both ends.
        _DefaultCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
    }

    protected override void OnEnable()
    {
        if (_StartOnEnalbe) StartEffect();
    }

    protected override void OnDisable() => StopEffect();

    public void StartEffect()
    {
        // Stops a running pulse first, or two would write the same scale.
        StopAllRoutines();
        if (GameObject.ActiveInHierarchy) StartRoutine(Pulse());
    }

    public void StopEffect()
    {
        StopAllRoutines();
        if (_Target != null) _Target.LocalScale = _StartScale;
    }

    private IEnumerator Pulse()
    {
        yield return new WaitForSecondsRealtime(_StartTime);
        var bulked = _StartScale * _BulkScale;
        var compressed = _StartScale * _CompressingScale;
        var last = _StartScale;
        while (true)
        {
            yield return Phase(_BulkCurve, _BulkDuration, last, bulked);
            last = bulked;
            yield return new WaitForSecondsRealtime(_BetweenPause);
            yield return Phase(_CompressingCurve, _CompressingDuration, last, compressed);
            last = compressed;
            // When this is off, the element rests at the compressed size and the next growth
            // starts from there, since last carries the size over.
            if (_DefaultPauseSize)
            {
                yield return Phase(_DefaultCurve, _DefaultTime, last, _StartScale);
                last = _StartScale;
            }
            yield return new WaitForSecondsRealtime(_PauseTime);
        }
    }

    // The curve is read before the time moves on, so the last frame shows the last time still within the phase.
    private IEnumerator Phase(AnimationCurve curve, float duration, Vector3 from, Vector3 goal)
    {
        var t = 0f;
        // With a duration of 1 s and frames of 0.3 s the curve is read at 0, 0.3, 0.6 and 0.9. A
        // duration of 0 ends the phase after one frame.
        while (t <= 1f)
        {
            var value = Math.Clamp(curve.Evaluate(t), 0f, 1f);
            t += Time.UnscaledDeltaTime / duration;
            _Target!.LocalScale = Vector3.Lerp(from, goal, value);
            yield return new WaitForEndOfFrame();
        }
    }
}
