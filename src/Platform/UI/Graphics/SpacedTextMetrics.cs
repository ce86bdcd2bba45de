namespace Platform.UI;

// Measures text as drawn with letter spacing: the extra room after every letter but the last.
internal sealed class SpacedTextMetrics(ITextMetrics inner, LetterSpacing spacing) : ITextMetrics
{
    public float MeasureWidth(ReadOnlySpan<char> text, float size, string? font) =>
        inner.MeasureWidth(text, size, font) + spacing.PixelsAt(size) * Math.Max(0, text.Length - 1);

    public float LineHeight(float size, string? font) => inner.LineHeight(size, font);
}
