namespace Platform.UI;

/// <summary>
/// Cuts laid-out lines into the pieces that are drawn: one per stretch of one colour, or one per letter when the
/// letters are spaced apart or bent along an arc.
/// </summary>
public sealed class TextRuns(ITextMetrics metrics, float size, string? font, float spacing, float arcRadius)
{
    /// <summary>The pieces of a line whose first letter is letter <paramref name="start"/> of the text the colours belong to.</summary>
    public List<PlacedText> Split(TextLine line, IReadOnlyList<Color> colors, int start)
    {
        var pieces = new List<PlacedText>();
        var text = line.Text;
        Color ColorAt(int i) => start + i < colors.Count ? colors[start + i] : (colors.Count > 0 ? colors[^1] : Color.White);
        if (spacing == 0f && arcRadius == 0f)
        {
            var from = 0;
            for (var i = 1; i <= text.Length; i++)
            {
                if (i < text.Length && ColorAt(i) == ColorAt(from))
                    continue;
                var left = line.Left + metrics.MeasureWidth(text.AsSpan(0, from), size, font);
                pieces.Add(new PlacedText(text[from..i], left, line.Bottom, ColorAt(from), 0f));
                from = i;
            }

            return pieces;
        }

        var middle = line.Left + line.Width / 2f;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
                continue;
            var x = line.Left + metrics.MeasureWidth(text.AsSpan(0, i), size, font) + i * spacing;
            var width = metrics.MeasureWidth(text.AsSpan(i, 1), size, font);
            if (arcRadius == 0f)
            {
                pieces.Add(new PlacedText(text[i].ToString(), x, line.Bottom, ColorAt(i), 0f));
                continue;
            }

            // The letter's middle goes round the circle by its distance from the line's middle, and tilts with it.
            var angle = (x + width / 2f - middle) / arcRadius;
            var (sin, cos) = MathF.SinCos(angle);
            var left = middle + arcRadius * sin - width / 2f * cos;
            var bottom = line.Bottom + arcRadius * (cos - 1f) + width / 2f * sin;
            pieces.Add(new PlacedText(text[i].ToString(), left, bottom, ColorAt(i), -angle * Mathf.Rad2Deg));
        }

        return pieces;
    }
}
