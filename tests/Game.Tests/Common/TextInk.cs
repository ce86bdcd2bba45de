/*
 * Finds the screen rectangle around a label's laid-out lines, for tests that care where the
 * letters are.
 */
using Platform.UI;
using Rect = Platform.Mathematics.Rect;

namespace Game.Tests.Common;

/// Where a label's letters lie on the screen, not its (wider) rectangle.
internal static class TextInk
{
    public static Rect Of(Text text)
    {
        var rect = text.RectTransform.Rect;
        var height = TextMetrics.Current.LineHeight(text.EffectiveFontSize, text.Font);
        var matrix = text.Transform.LocalToWorldMatrix;
        var lines = text.LayoutLines();
        // An empty layout has no extent, and the minimum and maximum below would throw.
        Assert.NotEmpty(lines);
        var low = Vector3.Transform(new Vector3(rect.X + lines.Min(l => l.Left), rect.Y + lines.Min(l => l.Bottom), 0), matrix);
        // A line's bottom is its lower edge, so one line height is added to the highest to reach
        // the top.
        var high = Vector3.Transform(new Vector3(rect.X + lines.Max(l => l.Left + l.Width), rect.Y + lines.Max(l => l.Bottom) + height, 0), matrix);
        return Rect.MinMax(low.X, low.Y, high.X, high.Y);
    }
}
