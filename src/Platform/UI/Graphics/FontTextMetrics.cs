using Platform.Rendering;

namespace Platform.UI;

/// <summary>Measures text with the fonts the window draws with.</summary>
public sealed class FontTextMetrics : ITextMetrics
{
    public float MeasureWidth(ReadOnlySpan<char> text, float size, string? font) => FontLibrary.MeasureWidth(text, size, font);

    public float LineHeight(float size, string? font) => FontLibrary.LineHeight(size, font);
}
