/*
 * Turns a finger offset into the knob's anchors inside its gauge rectangle and, if asked, lights
 * the direction images. Nothing here reads input: a caller supplies the offset and drives the
 * touch methods, which are empty until a subclass fills them. Subclasses can replace
 * CenterTransform and GetGaugeRect to measure another rectangle. The center field keeps its old
 * value until UpdateAnalogControllerPosition runs, so call that after the stick has moved.
 */
using Common.Managers;
using Platform.UI;

namespace Common.GameUI;

/// <summary>An on-screen stick: the knob follows the finger's offset from the stick's centre, up to a clamp.</summary>
public class AnalogController : Behaviour
{
    public const float INDICATOR_TRESHOLD = 10f;
    public const float FINGER_TO_GAUGE_DIVIDER = 1.2f;
    public const float MAX_GAUGE_ANCHOR_OFFSET = 0.4f;

    public RectTransform gaugeTransform = null!;
    public bool useIndicators;
    public Image? leftIndicator;
    public Image? rightIndicator;
    public Image? upIndicator;
    public Image? downIndicator;
    public float indicatorPressedAlpha = 0.8f;
    public float indicatorReleasedAlpha = 0.4f;
    public Canvas? canvas;
    public RectTransform? analogTransform;
    /// <summary>Screen point of the stick's centre, in pixels.</summary>
    public Vector2 center;

    /// <summary>
    /// The canvas is looked up until one is found and then kept; without one the factor is 1.
    /// </summary>
    protected float ScaleFactor => (canvas ??= Manager.GetIfPresent<CanvasManager>()?.canvas)?.ScaleFactor ?? 1f;

    protected override void Awake() => SetGaugePosition(Vector2.Zero);

    public void SetFingerOffset(Vector2 offset) => SetGaugePosition(offset);

    /// <summary>Places the knob for a finger offset in screen pixels from the centre.</summary>
    public void SetGaugePosition(Vector2 fingerOffset)
    {
        var rect = GetGaugeRect();
        // Makes pixels a fraction of the gauge: 60 pixels on a 200-wide gauge at scale 1 give 60 /
        // 200 / 1.2 = 0.25, so the anchor is 0.75.
        var v = new Vector2(fingerOffset.X / rect.Width, fingerOffset.Y / rect.Height) / FINGER_TO_GAUGE_DIVIDER / ScaleFactor;
        // Limits the length rather than each axis, which keeps the direction. A zero offset never
        // reaches Normalize, which has no direction to give it.
        if (v.Length() > MAX_GAUGE_ANCHOR_OFFSET) v = Vector2.Normalize(v) * MAX_GAUGE_ANCHOR_OFFSET;
        var anchor = new Vector2(0.5f, 0.5f) + v;
        gaugeTransform.AnchorMin = anchor;
        gaugeTransform.AnchorMax = anchor;
        if (!useIndicators) return;
        // The indicators test the raw pixel offset, neither scaled nor clamped; exactly 10 pixels
        // still counts as released.
        SetAlpha(leftIndicator, fingerOffset.X < -INDICATOR_TRESHOLD ? indicatorPressedAlpha : indicatorReleasedAlpha);
        SetAlpha(rightIndicator, fingerOffset.X > INDICATOR_TRESHOLD ? indicatorPressedAlpha : indicatorReleasedAlpha);
        SetAlpha(downIndicator, fingerOffset.Y < -INDICATOR_TRESHOLD ? indicatorPressedAlpha : indicatorReleasedAlpha);
        SetAlpha(upIndicator, fingerOffset.Y > INDICATOR_TRESHOLD ? indicatorPressedAlpha : indicatorReleasedAlpha);
    }

    public void SetGaugeCenterPositon() => SetGaugePosition(Vector2.Zero);

    public void UpdateAnalogControllerPosition()
    {
        var position = CenterTransform().Position;
        center = new Vector2(position.X, position.Y) + GetGaugeRect().Center * ScaleFactor;
    }

    public virtual void OnTouchStart(Vector3 touchPosition)
    {
    }

    public virtual void OnTouchContinue()
    {
    }

    public virtual void OnTouchEnd()
    {
    }

    public virtual Transform CenterTransform() => Transform;

    public virtual Rect GetGaugeRect() => (analogTransform ??= (RectTransform)Transform).Rect;

    public static void SetAlpha(Graphic? image, float alpha)
    {
        if (image != null && image.Color.A != alpha) image.Color = image.Color with { A = alpha };
    }
}
