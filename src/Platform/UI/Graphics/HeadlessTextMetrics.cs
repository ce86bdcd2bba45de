namespace Platform.UI;

/// <summary>Metrics without a font: every character is half the size wide and a line is the size high.</summary>
public sealed class HeadlessTextMetrics : ITextMetrics
{
    public float MeasureWidth(ReadOnlySpan<char> text, float size, string? font) => text.Length * size * 0.5f;

    public float LineHeight(float size, string? font) => size;
}
