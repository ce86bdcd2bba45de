using Platform.UI;

namespace Game.Tests.Common;

/// Whether a text, at the size it is drawn, lies whole in its rectangle: every line within its width, the lines
/// within its height, and no word broken across two lines.
public static class TextFit
{
    public static void AssertWhole(Text text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var box = text.RectTransform.Rect.Size;
        var size = text.EffectiveFontSize;
        var metrics = TextMetrics.Current;
        var wrap = text.HorizontalOverflow == HorizontalWrapMode.Wrap ? box.X : (float?)null;
        var lines = TextLayout.BreakLines(text.ShownText, size, wrap, text.Font, metrics);
        var name = text.Transform.Parent?.GameObject.Name + "/" + text.GameObject.Name + " \"" + text.ShownText + "\"";
        Assert.All(lines, line => Assert.True(metrics.MeasureWidth(line, size, text.Font) <= box.X + 0.01f, $"{name} is wider than its {box.X}."));
        Assert.True(lines.Count * metrics.LineHeight(size, text.Font) * text.LineSpacing <= box.Y + 0.01f, $"{name} is taller than its {box.Y}.");
        var words = text.ShownText.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(words, lines.SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
    }
}
