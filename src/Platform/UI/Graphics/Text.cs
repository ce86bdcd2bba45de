namespace Platform.UI;

/// <summary>A block of text in its rectangle: font, size, colour, alignment, wrapping, overflow and best fit.</summary>
public class Text : Graphic
{
    private string text = "";

    public string Value { get => text; set => text = value ?? ""; }
    /// <summary>Font family name; none is the default font.</summary>
    public string? Font { get; set; }
    public int FontSize { get; set; } = 14;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Truncate;
    public float LineSpacing { get; set; } = 1f;
    /// <summary>Shrinks or grows the size within the bounds so the whole text fits the rectangle.</summary>
    public bool ResizeTextForBestFit { get; set; }
    public int ResizeTextMinSize { get; set; } = 10;
    public int ResizeTextMaxSize { get; set; } = 40;

    public Text() => RaycastTarget = false;

    /// <summary>The size the text is drawn at, after best fit.</summary>
    public int EffectiveFontSize =>
        ResizeTextForBestFit
            ? TextLayout.BestFitSize(text, ResizeTextMinSize, ResizeTextMaxSize, RectTransform.Rect.Size, HorizontalOverflow, LineSpacing, Font, TextMetrics.Current)
            : FontSize;

    /// <summary>Width: the longest line unwrapped; height: the lines at the current width.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var m = TextMetrics.Current;
            float width = 0f;
            foreach (var line in TextLayout.BreakLines(text, FontSize, null, Font, m)) width = MathF.Max(width, m.MeasureWidth(line, FontSize, Font));
            float wrapWidth = RectTransform.Rect.Width;
            int lines = TextLayout.BreakLines(text, FontSize, HorizontalOverflow == HorizontalWrapMode.Wrap && wrapWidth > 0 ? wrapWidth : null, Font, m).Count;
            return new Vector2(width, lines * m.LineHeight(FontSize, Font) * LineSpacing);
        }
    }

    /// <summary>The lines as they are drawn, relative to the rectangle's lower-left corner.</summary>
    public List<TextLine> LayoutLines() =>
        TextLayout.Layout(text, EffectiveFontSize, RectTransform.Rect.Size, Alignment, HorizontalOverflow, VerticalOverflow, LineSpacing, Font, TextMetrics.Current);

    protected override void OnPopulateMesh(UiMeshBuilder mesh) { }

    internal override void Draw(UiDrawList list, Func<Vector3, Vector3>? project = null)
    {
        if (text.Length == 0) return;
        var tint = CurrentTint;
        var color = Color * tint;
        color = color with { A = color.A * GroupAlpha };
        if (color.A <= 0f) return;
        var r = RectTransform.Rect;
        var m = Transform.LocalToWorldMatrix;
        float scale = Transform.LossyScale.Y;
        int size = EffectiveFontSize;
        foreach (var line in LayoutLines())
        {
            if (line.Text.Length == 0) continue;
            var p = Vector3.Transform(new Vector3(r.X + line.Left, r.Y + line.Bottom, 0), m);
            float pixels = size * scale;
            if (project != null)
            {
                var top = project(Vector3.Transform(new Vector3(r.X + line.Left, r.Y + line.Bottom + size, 0), m));
                p = project(p);
                if (p.Z < 0 || top.Z < 0) continue;
                pixels = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(top.X, top.Y));
            }
            list.AddText(new UiTextRun(line.Text, p.X, p.Y, pixels, color, Font), project == null ? ClipRect : null);
        }
    }
}
