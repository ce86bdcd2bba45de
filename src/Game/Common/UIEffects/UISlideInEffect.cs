/*
 * Moves a target from beyond one screen edge to the position it had in Awake. DoEffect, called on
 * enable or by hand, picks the direction if it is random and restarts Slide. Slide waits out the
 * start delay, takes the start point from GetStartPosition and blends towards the stored position
 * along the curve.
 */
using Common.Managers;
using Platform.Animation;
using Platform.UI;

namespace Common.UIEffects;

/// A UI element that slides into its place from outside the screen when it is switched on, on real time.
public class UISlideInEffect : Behaviour
{
    public enum FromDirection
    {
        Top = 0,
        Right = 1,
        Bottom = 2,
        Left = 3,
    }

    public RectTransform? _Target;
    public AnimationCurve _MoveCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public float _Duration = 1f;
    public FromDirection _From;
    public float _StartTime;
    public bool _StartOnEnable = true;
    public bool _RandomDirection;
    public CanvasScaler? _CanvasScaler;
    public Vector2 _TargetPosition;

    protected override void Awake()
    {
        if (_Target == null) _Target = GetComponent<RectTransform>();
        var canvases = Manager.GetIfPresent<CanvasManager>();
        // Without a CanvasManager an assigned scaler stays in use, and with none at all
        // ReferenceSize falls back to 1280 by 1024.
        if (canvases != null) _CanvasScaler = canvases.canvas.GetComponent<CanvasScaler>();
        // Taken once, so a slide cut short by disabling does not change where the next one ends.
        _TargetPosition = _Target!.AnchoredPosition;
    }

    protected override void OnEnable()
    {
        if (_StartOnEnable) DoEffect();
    }

    protected override void OnDisable() => StopAllRoutines();

    public void DoEffect()
    {
        // The drawn direction overwrites the configured one.
        if (_RandomDirection) _From = (FromDirection)GlobalRandom.Range(0, 4);
        StopAllRoutines();
        StartRoutine(Slide());
    }

    public Vector2 GetStartPosition() => new(GetStartPositionX(), GetStartPositionY());

    public float GetStartPositionX() => StartCoordinate(0, FromDirection.Right, FromDirection.Left);

    public float GetStartPositionY() => StartCoordinate(1, FromDirection.Top, FromDirection.Bottom);

    // Off the screen on the far or the near side of one axis; the other axis keeps its place.
    private float StartCoordinate(int axis, FromDirection far, FromDirection near)
    {
        var target = _Target!;
        var pivot = axis == 0 ? target.Pivot.X : target.Pivot.Y;
        var reference = axis == 0 ? ReferenceSize.X : ReferenceSize.Y;
        var size = axis == 0 ? target.Rect.Width : target.Rect.Height;
        // Adding the element's full size clears the edge whatever the pivot. For a reference width
        // of 1280, a width of 200 and a pivot of 0.5, right gives 640 + 200 = 840 and left gives
        // -840.
        if (_From == far) return (1f - pivot) * reference + size;
        if (_From == near) return -(pivot * reference + size);
        return axis == 0 ? target.AnchoredPosition.X : target.AnchoredPosition.Y;
    }

    private Vector2 ReferenceSize => _CanvasScaler != null ? _CanvasScaler.ReferenceResolution : new Vector2(1280f, 1024f);

    private IEnumerator Slide()
    {
        if (_StartTime > 0f) yield return new WaitForSecondsRealtime(_StartTime);
        var start = GetStartPosition();
        var t = 0f;
        while (t <= 1f)
        {
            var value = Math.Clamp(_MoveCurve.Evaluate(t), 0f, 1f);
            t += Time.UnscaledDeltaTime / _Duration;
            _Target!.AnchoredPosition = Vector2.Lerp(start, _TargetPosition, value);
            yield return new WaitForEndOfFrame();
        }
        // The loop can end short of the goal: 0.3 s frames over 1 s last draw the curve at 0.9, so
        // the exact position is set here.
        _Target!.AnchoredPosition = _TargetPosition;
    }
}
