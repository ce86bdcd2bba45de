namespace Platform.UI;

/// <summary>
/// A block of text in its rectangle: font, size, colour, alignment, wrapping, overflow and best fit; colour tags
/// paint parts of it, and a <see cref="LetterSpacing"/> or <see cref="CurvedText"/> beside it spaces or bends its letters.
/// </summary>
public class Text : Graphic
{
    private readonly List<Color> colors = [];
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
    /// <summary>Draws the text smaller than its size, down to the least best-fit size, when it would not fit its
    /// rectangle whole: no word broken and, unless it may overflow downwards, no line cut off.</summary>
    public bool ShrinkToFit { get; set; }
    /// <summary>Whether colour and style tags are read as markup rather than shown.</summary>
    public bool SupportRichText { get; set; } = true;

    /// <summary>The text as shown: without its markup when that is read.</summary>
    public string ShownText => SupportRichText ? RichText.Strip(text) : text;

    public Text() => RaycastTarget = false;

    /// <summary>The size the text is drawn at, after best fit.</summary>
    public int EffectiveFontSize =>
        ResizeTextForBestFit
            ? TextLayout.BestFitSize(ShownText, ResizeTextMinSize, ResizeTextMaxSize, RectTransform.Rect.Size, HorizontalOverflow, LineSpacing, Font, Metrics)
            : ShrinkToFit ? ShrunkSize() : FontSize;

    // A rectangle without room (a label placed at a point) is not shrunk into.
    private int ShrunkSize()
    {
        var box = RectTransform.Rect.Size;
        if (box.X <= 0f || box.Y <= 0f) return FontSize;
        if (VerticalOverflow == VerticalWrapMode.Overflow) box = box with { Y = float.MaxValue };
        return TextLayout.BestFitSize(ShownText, Math.Min(ResizeTextMinSize, FontSize), FontSize, box, HorizontalOverflow, LineSpacing, Font, Metrics);
    }

    /// <summary>Width: the longest line unwrapped; height: the lines at the current width.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var m = Metrics;
            var shown = ShownText;
            float width = 0f;
            foreach (var line in TextLayout.BreakLines(shown, FontSize, null, Font, m)) width = MathF.Max(width, m.MeasureWidth(line, FontSize, Font));
            float wrapWidth = RectTransform.Rect.Width;
            int lines = TextLayout.BreakLines(shown, FontSize, HorizontalOverflow == HorizontalWrapMode.Wrap && wrapWidth > 0 ? wrapWidth : null, Font, m).Count;
            return new Vector2(width, lines * m.LineHeight(FontSize, Font) * LineSpacing);
        }
    }

    /// <summary>The lines as they are drawn, relative to the rectangle's lower-left corner.</summary>
    public List<TextLine> LayoutLines() => LayoutLines(ShownText);

    private List<TextLine> LayoutLines(string shown) =>
        TextLayout.Layout(shown, EffectiveFontSize, RectTransform.Rect.Size, Alignment, HorizontalOverflow, VerticalOverflow, LineSpacing, Font, Metrics);

    private LetterSpacing? Spacing => GetComponent<LetterSpacing>() is { IsActiveAndEnabled: true } spacing ? spacing : null;

    private CurvedText? Curve => GetComponent<CurvedText>() is { IsActiveAndEnabled: true } curve ? curve : null;

    private ITextMetrics Metrics => Spacing is { } spacing ? new SpacedTextMetrics(TextMetrics.Current, spacing) : TextMetrics.Current;

    protected override void OnPopulateMesh(UiMeshBuilder mesh) { }

    internal override void Draw(UiDrawList list, Func<Vector3, Vector3>? project = null)
    {
        if (text.Length == 0) return;
        var tint = CurrentTint;
        var color = Color * tint;
        color = color with { A = color.A * GroupAlpha };
        if (color.A <= 0f) return;
        var shown = SupportRichText ? RichText.Parse(text, color, colors) : text;
        if (!SupportRichText)
        {
            colors.Clear();
            for (int i = 0; i < shown.Length; i++) colors.Add(color);
        }
        var r = RectTransform.Rect;
        var m = Transform.LocalToWorldMatrix;
        float scale = Transform.LossyScale.Y;
        int size = EffectiveFontSize;
        var runs = new TextRuns(TextMetrics.Current, size, Font, Spacing?.PixelsAt(size) ?? 0f, Curve is { } curve ? curve.Radius * size : 0f);
        int cursor = 0;
        foreach (var line in LayoutLines(shown))
        {
            if (line.Text.Length == 0) continue;
            // The laid-out lines are the shown text in order, less the spaces wrapping dropped.
            int start = shown.IndexOf(line.Text, cursor, StringComparison.Ordinal);
            if (start < 0) start = cursor;
            cursor = start + line.Text.Length;
            foreach (var piece in runs.Split(line, colors, start))
                Emit(list, piece, r, m, scale, size, project);
        }
    }

    // Places one piece of a line (a stretch of one colour, or one letter) on the screen, through the canvas's projection when it has one.
    private void Emit(UiDrawList list, PlacedText piece, Rect r, Matrix4x4 m, float scale, int size, Func<Vector3, Vector3>? project)
    {
        var p = Vector3.Transform(new Vector3(r.X + piece.Left, r.Y + piece.Bottom, 0), m);
        float pixels = size * scale;
        if (project != null)
        {
            var top = project(Vector3.Transform(new Vector3(r.X + piece.Left, r.Y + piece.Bottom + size, 0), m));
            p = project(p);
            if (p.Z < 0 || top.Z < 0) return;
            pixels = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(top.X, top.Y));
        }
        list.AddText(new UiTextRun(piece.Text, p.X, p.Y, pixels, piece.Color, Font, piece.Rotation), project == null ? ClipRect : null);
    }
}
