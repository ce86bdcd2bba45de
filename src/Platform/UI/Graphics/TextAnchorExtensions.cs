namespace Platform.UI;

/// <summary>The column and row fractions of an anchor: x 0 left … 1 right, y 0 bottom … 1 top.</summary>
public static class TextAnchorExtensions
{
    public static float HorizontalFraction(this TextAnchor a) => (int)a % 3 * 0.5f;

    public static float VerticalFraction(this TextAnchor a) => 1f - (int)a / 3 * 0.5f;
}
