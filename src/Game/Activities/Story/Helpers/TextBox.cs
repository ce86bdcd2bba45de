using Platform.UI;

namespace StorySystem;

/// Stretches an interface rectangle over the part of the story picture between two markers.
public class TextBox : Behaviour
{
    public CanvasPoint? minPoint;
    public CanvasPoint? maxPoint;
    public RectTransform? UIElement;

    /// Once, after the picture's camera was framed.
    protected override void Start() => FitText();

    public void FitText()
    {
        if (UIElement == null || minPoint == null || maxPoint == null) return;
        FixPoints();
        var low = minPoint.GetPixelPosition();
        var high = maxPoint.GetPixelPosition();
        UIElement.AnchoredPosition = (low + high) / 2f;
        UIElement.SizeDelta = high - low;
    }

    /// The markers always span the box from its lower left to its upper right.
    public void FixPoints()
    {
        if (minPoint == null || maxPoint == null) return;
        var a = minPoint.Transform.Position;
        var b = maxPoint.Transform.Position;
        minPoint.Transform.Position = new Vector3(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), 0f);
        maxPoint.Transform.Position = new Vector3(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), 0f);
    }
}
