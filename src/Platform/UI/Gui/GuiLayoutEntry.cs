/*
 * Keeps one control's size limits and receives its rectangle when GuiState.EndPass runs CalcWidth,
 * SetHorizontal, CalcHeight and SetVertical, in that order. Widths must be settled first because
 * wrapped text takes its height from Rect.Width. GuiLayoutGroup overrides all four steps to
 * combine and place its children.
 */
namespace Platform.UI;

/// <summary>One auto-laid-out control: its size limits, whether it stretches, its margin and the place it was given.</summary>
internal class GuiLayoutEntry
{
    public float MinWidth, MaxWidth, MinHeight, MaxHeight;
    public bool StretchWidth, StretchHeight;
    public RectOffset Margin;
    public Rect Rect;
    public GuiStyle Style;
    private readonly string? wrapText;
    private bool fixedHeight;

    /// <summary>
    /// The measured size becomes both minimum and maximum, so only stretching or an option lets the
    /// control grow. Options are applied last to override the style.
    /// </summary>
    public GuiLayoutEntry(GuiStyle style, Vector2 size, string? wrapText, GuiLayoutOption[] options)
    {
        Style = style;
        Margin = style.Margin;
        MinWidth = MaxWidth = size.X;
        MinHeight = MaxHeight = size.Y;
        StretchWidth = style.StretchWidth && style.FixedWidth <= 0;
        StretchHeight = style.StretchHeight && style.FixedHeight <= 0;
        fixedHeight = style.FixedHeight > 0;
        this.wrapText = style.WordWrap ? wrapText : null;
        ApplyOptions(options);
    }

    /// <summary>
    /// Options apply in order and later ones win: MinWidth(100) then MaxWidth(60) ends with both
    /// limits at 60. Groups call this again after summing their children, which overwrites the
    /// limits.
    /// </summary>
    protected void ApplyOptions(GuiLayoutOption[] options)
    {
        foreach (var o in options)
        {
            switch (o.Kind)
            {
                case GuiLayoutOptionKind.Width: MinWidth = MaxWidth = o.Value; StretchWidth = false; break;
                case GuiLayoutOptionKind.Height: MinHeight = MaxHeight = o.Value; StretchHeight = false; fixedHeight = true; break;
                case GuiLayoutOptionKind.MinWidth: MinWidth = o.Value; MaxWidth = MathF.Max(MaxWidth, MinWidth); break;
                // Stretching is switched off because a stretching entry's share of spare room is
                // not capped by its maximum.
                case GuiLayoutOptionKind.MaxWidth: MaxWidth = o.Value; MinWidth = MathF.Min(MinWidth, MaxWidth); StretchWidth = false; break;
                case GuiLayoutOptionKind.MinHeight: MinHeight = o.Value; MaxHeight = MathF.Max(MaxHeight, MinHeight); break;
                case GuiLayoutOptionKind.MaxHeight: MaxHeight = o.Value; MinHeight = MathF.Min(MinHeight, MaxHeight); StretchHeight = false; break;
                case GuiLayoutOptionKind.ExpandWidth: StretchWidth = o.Value != 0; break;
                case GuiLayoutOptionKind.ExpandHeight: StretchHeight = o.Value != 0; break;
            }
        }
    }

    public virtual void CalcWidth() { }

    public virtual void SetHorizontal(float x, float width)
    {
        Rect.X = x;
        Rect.Width = width;
    }

    /// <summary>Wrapping text is as high as its lines at the width it was given.</summary>
    public virtual void CalcHeight()
    {
        if (wrapText == null || fixedHeight) return;
        MinHeight = MaxHeight = Style.CalcHeight(wrapText, Rect.Width);
    }

    public virtual void SetVertical(float y, float height)
    {
        Rect.Y = y;
        Rect.Height = height;
    }
}
