namespace Platform.UI;

/// <summary>Font measurements the interface lays text out with.</summary>
public interface ITextMetrics
{
    /// <summary>Width in pixels of a run of text at a font size.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float size, string? font);

    /// <summary>Height of one line at a font size.</summary>
    float LineHeight(float size, string? font);
}
