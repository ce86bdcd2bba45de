using Platform.Core;

namespace Platform.UI;

/// <summary>Clips the drawing and the ray tests of everything beneath it to its rectangle.</summary>
public class RectMask2D : Behaviour
{
    public RectTransform RectTransform => this.OwnRect();

    /// <summary>The clip rectangle in screen pixels.</summary>
    public Rect WorldClipRect => RectTransform.WorldRect;

    protected override void Awake() => GameObject.UseTransform<RectTransform>();
}
