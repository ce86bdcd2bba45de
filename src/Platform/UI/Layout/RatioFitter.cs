/*
 * Derives one side of the rectangle from the other, or both from the parent, in the vertical pass
 * only. A ratio of zero or less, or the mode None, leaves the rectangle alone.
 */
using Platform.Core;

namespace Platform.UI;

/// <summary>Keeps its rectangle at a width-to-height ratio, from its own width or height or from the parent's box.</summary>
public class RatioFitter : Behaviour
{
    public RatioFitMode RatioFitMode { get; set; }
    public float AspectRatio { get; set; } = 1f;

    protected override void Awake() => GameObject.UseTransform<RectTransform>();

    public void SetLayout(int axis)
    {
        // Runs once, after the widths are known.
        if (axis != 1 || AspectRatio <= 0f) return;
        var rt = this.OwnRect();
        switch (RatioFitMode)
        {
            case RatioFitMode.WidthControlsHeight:
                rt.SetSizeWithCurrentAnchors(1, rt.Rect.Width / AspectRatio);
                break;
            case RatioFitMode.HeightControlsWidth:
                rt.SetSizeWithCurrentAnchors(0, rt.Rect.Height * AspectRatio);
                break;
            case RatioFitMode.FitInParent:
            case RatioFitMode.EnvelopeParent:
                if (rt.Parent is not RectTransform parent) return;
                var size = parent.Rect.Size;
                // The comparison asks whether the parent is wider than the ratio, and the mode
                // flips the answer. For a 200 by 100 parent and ratio 1, FitInParent gives 100 by
                // 100 and EnvelopeParent 200 by 200.
                bool fitWidth = size.Y * AspectRatio < size.X ^ RatioFitMode == RatioFitMode.FitInParent;
                var target = fitWidth ? new Vector2(size.X, size.X / AspectRatio) : new Vector2(size.Y * AspectRatio, size.Y);
                rt.AnchorMin = Vector2.Zero;
                rt.AnchorMax = Vector2.One;
                rt.AnchoredPosition = Vector2.Zero;
                // The anchors span the parent, so the size is given as a difference from it: -100
                // and 0 in the fitting example.
                rt.SizeDelta = target - size;
                break;
        }
    }
}
