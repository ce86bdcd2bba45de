namespace Platform.UI;

/// <summary>The metrics every text is laid out with; the window host puts the real font's here.</summary>
public static class TextMetrics
{
    public static ITextMetrics Current { get; set; } = new HeadlessTextMetrics();
}
