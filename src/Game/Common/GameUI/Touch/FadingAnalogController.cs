/*
 * Adds a fade, and an optional jump to the finger, to the plain stick. Touch start and end each
 * launch a fade routine, while a continuing touch refreshes the centre. The two overrides make
 * gaugeRect the measured rectangle, so it must be assigned before Awake, whose base step already
 * places the knob.
 */
using System.Collections;
using Common.Utils;
using Platform.Storage;
using Platform.UI;

namespace Common.GameUI;

/// <summary>A stick that fades in while touched and out when let go; once ever touched it starts faded out.</summary>
public class FadingAnalogController : AnalogController
{
    public const string ANALOG_TOUCHED = "analog.touched";
    private const float FadeDuration = 0.2f;

    public Image? fadingBackground;
    public RectTransform gaugeRect = null!;
    public float backgroundTransparency = 0.5f;
    /// <summary>The stick jumps to where the finger lands.</summary>
    public bool allowMove;
    public Routine? currentAnimation;

    public bool analogTouched
    {
        get => Prefs.GetInt(ANALOG_TOUCHED, 0) == 1;
        set => Prefs.SetInt(ANALOG_TOUCHED, value ? 1 : 0);
    }

    protected override void Awake()
    {
        base.Awake();
        ChangeBackgroundColor(analogTouched ? 0f : 1f);
    }

    public void ChangeBackgroundColor(float value)
    {
        // A value of 1 makes the knob opaque but the background only as strong as
        // backgroundTransparency, 0.5 by default.
        SetAlpha(fadingBackground, backgroundTransparency * value);
        SetAlpha(gaugeTransform.GetComponent<Image>(), value);
    }

    public override void OnTouchStart(Vector3 touchPosition)
    {
        analogTouched = true;
        StartFade(0f, 1f);
        if (!allowMove) return;
        gaugeRect.Position = touchPosition with { Z = 0f };
        SetGaugeCenterPositon();
    }

    public override void OnTouchContinue() => UpdateAnalogControllerPosition();

    public override void OnTouchEnd() => StartFade(1f, 0f);

    public override Rect GetGaugeRect() => gaugeRect.Rect;

    public override Transform CenterTransform() => gaugeRect;

    private void StartFade(float from, float to)
    {
        // Two running fades would both write the alpha. The new one starts at its own fixed value,
        // not at the alpha reached so far.
        if (currentAnimation != null) StopRoutine(currentAnimation);
        currentAnimation = StartRoutine(Fade(from, to));
    }

    private IEnumerator Fade(float from, float to)
    {
        for (var elapsed = 0f; elapsed < FadeDuration; elapsed += Time.DeltaTime)
        {
            ChangeBackgroundColor(Easing.Ease(EaseType.InOutQuad, from, to, elapsed / FadeDuration));
            yield return null;
        }
        // The loop ends without drawing the last step, so the exact end value is set here.
        ChangeBackgroundColor(to);
        currentAnimation = null;
    }
}
