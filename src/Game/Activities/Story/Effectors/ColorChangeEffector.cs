using Platform.Rendering;

namespace StorySystem;

/// Tints a picture through authored colours as the gesture goes, ends on the final colour and goes back on failure.
public partial class ColorChangeEffector : ProgressEffector
{
    public SpriteRenderer? spriteRenderer;
    public Color finalColor = Color.White;
    public ColorLerp[] colors = [];
    public Color defaultColor = Color.White;

    protected override void Start()
    {
        if (spriteRenderer != null) defaultColor = spriteRenderer.Color;
    }

    public override void DoEffect(TouchInfo touch)
    {
        if (spriteRenderer != null) spriteRenderer.Color = finalColor;
    }

    /// Blends within the segment the progress falls in; a progress equal to a colour's end value stays in its segment.
    public override void OnProgress(TouchInfo touch, float progress)
    {
        if (colors.Length == 0 || spriteRenderer == null) return;
        var i = StageFor([.. colors.Select(c => c.endValue)], progress);
        var from = i == 0 ? defaultColor : colors[i - 1].color;
        var start = i == 0 ? 0f : colors[i - 1].endValue;
        var width = colors[i].endValue - start;
        // A segment of no width is reached as soon as it is entered.
        var t = width > 0f ? (progress - start) / width : 1f;
        spriteRenderer.Color = Color.Lerp(from, colors[i].color, Mathf.Clamp01(t));
    }

    public override void OnError()
    {
        if (spriteRenderer != null) spriteRenderer.Color = defaultColor;
    }
}
