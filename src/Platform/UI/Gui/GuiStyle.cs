namespace Platform.UI;

/// <summary>How an immediate-mode control looks and sizes itself: colours per state, font size, alignment, padding, margin, fixed sizes.</summary>
public sealed class GuiStyle
{
    public GuiStyle() { }

    /// <summary>A copy of another style, to change without touching the original.</summary>
    public GuiStyle(GuiStyle other)
    {
        Name = other.Name;
        Normal = other.Normal.Copy();
        Hover = other.Hover.Copy();
        Active = other.Active.Copy();
        Focused = other.Focused.Copy();
        FontSize = other.FontSize;
        Alignment = other.Alignment;
        Padding = other.Padding;
        Margin = other.Margin;
        FixedWidth = other.FixedWidth;
        FixedHeight = other.FixedHeight;
        StretchWidth = other.StretchWidth;
        StretchHeight = other.StretchHeight;
        WordWrap = other.WordWrap;
    }

    public string Name { get; set; } = "";
    public GuiStyleState Normal { get; set; } = new();
    public GuiStyleState Hover { get; set; } = new();
    public GuiStyleState Active { get; set; } = new();
    public GuiStyleState Focused { get; set; } = new();
    /// <summary>0 means the panel default size.</summary>
    public int FontSize { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public RectOffset Padding { get; set; }
    public RectOffset Margin { get; set; }
    /// <summary>0 means no fixed size.</summary>
    public float FixedWidth { get; set; }
    public float FixedHeight { get; set; }
    public bool StretchWidth { get; set; } = true;
    public bool StretchHeight { get; set; }
    public bool WordWrap { get; set; }

    public static GuiStyle None { get; } = new() { Name = "none", StretchWidth = false };

    public const int DefaultFontSize = 14;

    public int EffectiveFontSize => FontSize > 0 ? FontSize : DefaultFontSize;

    /// <summary>Size of the text with the padding, on one line.</summary>
    public Vector2 CalcSize(string text)
    {
        var m = TextMetrics.Current;
        float width = 0f;
        var lines = TextLayout.BreakLines(text, EffectiveFontSize, null, null, m);
        foreach (var line in lines) width = MathF.Max(width, m.MeasureWidth(line, EffectiveFontSize, null));
        float height = (text.Length == 0 ? 1 : lines.Count) * m.LineHeight(EffectiveFontSize, null);
        return new Vector2(FixedWidth > 0 ? FixedWidth : width + Padding.Horizontal, FixedHeight > 0 ? FixedHeight : height + Padding.Vertical);
    }

    /// <summary>Height of the text with the padding when it wraps at a width.</summary>
    public float CalcHeight(string text, float width)
    {
        if (FixedHeight > 0) return FixedHeight;
        var m = TextMetrics.Current;
        int lines = WordWrap ? TextLayout.BreakLines(text, EffectiveFontSize, MathF.Max(1f, width - Padding.Horizontal), null, m).Count : Math.Max(1, TextLayout.BreakLines(text, EffectiveFontSize, null, null, m).Count);
        return Math.Max(1, lines) * m.LineHeight(EffectiveFontSize, null) + Padding.Vertical;
    }
}
