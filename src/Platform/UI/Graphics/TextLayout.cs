namespace Platform.UI;

/// <summary>Breaks text into lines that fit a box and aligns them.</summary>
public static class TextLayout
{
    /// <summary>Splits at line breaks and, when <paramref name="wrapWidth"/> is given, at spaces (or mid-word for a word wider than the box).</summary>
    public static List<string> BreakLines(string text, float size, float? wrapWidth, string? font, ITextMetrics metrics) =>
        BreakLines(text, size, wrapWidth, font, metrics, out _);

    private static List<string> BreakLines(string text, float size, float? wrapWidth, string? font, ITextMetrics metrics, out bool brokeWord)
    {
        brokeWord = false;
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (wrapWidth is not { } max || metrics.MeasureWidth(paragraph, size, font) <= max)
            {
                lines.Add(paragraph);
                continue;
            }
            int start = 0;
            while (start < paragraph.Length)
            {
                int end = FitLength(paragraph.AsSpan(start), size, max, font, metrics);
                int cut = end;
                if (start + end < paragraph.Length)
                {
                    int space = paragraph.LastIndexOf(' ', start + end, end);
                    if (space > start) cut = space - start;
                    else if (paragraph[start + end] != ' ') brokeWord = true;
                }
                lines.Add(paragraph.Substring(start, cut).TrimEnd());
                start += cut;
                while (start < paragraph.Length && paragraph[start] == ' ') start++;
            }
        }
        return lines;
    }

    /// <summary>Lays out the text in a box of the given size; lines below the box are dropped unless the overflow is allowed.</summary>
    public static List<TextLine> Layout(string text, float size, Vector2 box, TextAnchor alignment, HorizontalWrapMode horizontal,
        VerticalWrapMode vertical, float lineSpacing, string? font, ITextMetrics metrics)
    {
        var raw = BreakLines(text, size, horizontal == HorizontalWrapMode.Wrap ? box.X : null, font, metrics);
        float lineHeight = metrics.LineHeight(size, font) * lineSpacing;
        if (vertical == VerticalWrapMode.Truncate && lineHeight > 0)
        {
            int fit = Math.Max(0, (int)MathF.Floor(box.Y / lineHeight + 1e-4f));
            if (raw.Count > fit) raw.RemoveRange(fit, raw.Count - fit);
        }
        float blockHeight = raw.Count * lineHeight;
        float top = (box.Y - blockHeight) * alignment.VerticalFraction() + blockHeight;
        var result = new List<TextLine>(raw.Count);
        for (int i = 0; i < raw.Count; i++)
        {
            float width = metrics.MeasureWidth(raw[i], size, font);
            float left = (box.X - width) * alignment.HorizontalFraction();
            result.Add(new TextLine(raw[i], left, top - (i + 1) * lineHeight, width));
        }
        return result;
    }

    /// <summary>The largest size in [min, max] at which the whole text fits the box with every word whole; the least size
    /// when none does.</summary>
    public static int BestFitSize(string text, int min, int max, Vector2 box, HorizontalWrapMode horizontal, float lineSpacing, string? font, ITextMetrics metrics)
    {
        int lo = Math.Max(1, min), hi = Math.Max(lo, max), best = lo;
        // Most texts fit at the largest size already.
        if (Fits(text, hi, box, horizontal, lineSpacing, font, metrics)) return hi;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (Fits(text, mid, box, horizontal, lineSpacing, font, metrics)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    private static bool Fits(string text, float size, Vector2 box, HorizontalWrapMode horizontal, float lineSpacing, string? font, ITextMetrics metrics)
    {
        var lines = BreakLines(text, size, horizontal == HorizontalWrapMode.Wrap ? box.X : null, font, metrics, out var brokeWord);
        if (brokeWord || lines.Count * metrics.LineHeight(size, font) * lineSpacing > box.Y + 1e-3f) return false;
        foreach (var line in lines)
            if (metrics.MeasureWidth(line, size, font) > box.X + 1e-3f) return false;
        return true;
    }

    // How many characters of the text fit the width; at least one, so a narrow box still makes progress.
    private static int FitLength(ReadOnlySpan<char> text, float size, float max, string? font, ITextMetrics metrics)
    {
        int lo = 1, hi = text.Length;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (metrics.MeasureWidth(text[..mid], size, font) <= max) lo = mid; else hi = mid - 1;
        }
        return lo;
    }
}
