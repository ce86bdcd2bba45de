namespace Platform.UI;

/// <summary>A row or column of auto-laid-out controls; a scroll view is a column laid out on its own, as high as its content.
/// Each pump records a fresh tree and places its controls where the same control was laid out at the end of the pump before.</summary>
internal sealed class GuiLayoutGroup : GuiLayoutEntry
{
    public readonly List<GuiLayoutEntry> Entries = new();
    public readonly bool Vertical;
    public readonly bool IsScrollView;
    /// <summary>The group at the same place in the tree laid out by the previous pump, if there was one.</summary>
    public GuiLayoutGroup? Reference;
    /// <summary>The size of a scroll view's content.</summary>
    public Vector2 ContentSize;
    private readonly RectOffset padding;
    private readonly GuiLayoutOption[] options;

    public GuiLayoutGroup(bool vertical, GuiStyle style, GuiLayoutOption[] options, bool scrollView = false)
        : base(style, Vector2.Zero, null, options)
    {
        Vertical = vertical || scrollView;
        IsScrollView = scrollView;
        padding = style.Padding;
        this.options = options;
    }

    private static float ScrollbarWidth => Gui.Skin.VerticalScrollbar.FixedWidth;

    /// <summary>Where the previous pump placed the entry with this index; nothing before the first layout.</summary>
    public Rect PlacedRect(int index) => Reference is { } r && index < r.Entries.Count ? r.Entries[index].Rect : default;

    public GuiLayoutGroup? PlacedGroup(int index) => Reference is { } r && index < r.Entries.Count ? r.Entries[index] as GuiLayoutGroup : null;

    public override void CalcWidth()
    {
        foreach (var e in Entries) e.CalcWidth();
        float min = 0, max = 0;
        bool stretch = false;
        foreach (var e in Entries)
        {
            float eMin = e.MinWidth + e.Margin.Horizontal, eMax = e.MaxWidth + e.Margin.Horizontal;
            if (Vertical) { min = MathF.Max(min, eMin); max = MathF.Max(max, eMax); }
            else { min += eMin; max += eMax; }
            stretch |= e.StretchWidth;
        }
        if (IsScrollView) { ContentSize.X = min; min = max = 0; stretch = true; }
        MinWidth = min + padding.Horizontal;
        MaxWidth = MathF.Max(MinWidth, max + padding.Horizontal);
        StretchWidth = stretch || Style.StretchWidth;
        ApplyOptions(options);
    }

    public override void SetHorizontal(float x, float width)
    {
        base.SetHorizontal(x, width);
        // A scroll view's content lives in its own space, beside the scroll bar.
        float start = IsScrollView ? padding.Left : x + padding.Left;
        float inner = (IsScrollView ? MathF.Max(ContentSize.X, width - ScrollbarWidth) : width) - padding.Horizontal;
        if (Vertical)
        {
            foreach (var e in Entries)
            {
                float room = inner - e.Margin.Horizontal;
                float w = e.StretchWidth ? room : MathF.Min(room, e.MaxWidth);
                e.SetHorizontal(start + e.Margin.Left, MathF.Max(e.MinWidth, w));
            }
            return;
        }
        Distribute(Entries, inner, start, true);
    }

    public override void CalcHeight()
    {
        foreach (var e in Entries) e.CalcHeight();
        float min = 0, max = 0;
        bool stretch = false;
        foreach (var e in Entries)
        {
            float eMin = e.MinHeight + e.Margin.Vertical, eMax = e.MaxHeight + e.Margin.Vertical;
            if (Vertical) { min += eMin; max += eMax; }
            else { min = MathF.Max(min, eMin); max = MathF.Max(max, eMax); }
            stretch |= e.StretchHeight;
        }
        if (IsScrollView) { ContentSize.Y = min + padding.Vertical; min = max = 0; stretch = true; }
        MinHeight = min + padding.Vertical;
        MaxHeight = MathF.Max(MinHeight, max + padding.Vertical);
        StretchHeight = stretch;
        ApplyOptions(options);
    }

    public override void SetVertical(float y, float height)
    {
        base.SetVertical(y, height);
        float start = IsScrollView ? padding.Top : y + padding.Top;
        float inner = (IsScrollView ? MathF.Max(ContentSize.Y, height) : height) - padding.Vertical;
        if (!Vertical)
        {
            foreach (var e in Entries)
            {
                float room = inner - e.Margin.Vertical;
                float h = e.StretchHeight ? room : MathF.Min(room, e.MaxHeight);
                e.SetVertical(start + e.Margin.Top, MathF.Max(e.MinHeight, h));
            }
            return;
        }
        if (IsScrollView)
        {
            // Content stacks at its natural heights; the view scrolls over it.
            float at = start;
            foreach (var e in Entries)
            {
                e.SetVertical(at + e.Margin.Top, e.MinHeight);
                at += e.MinHeight + e.Margin.Vertical;
            }
            return;
        }
        Distribute(Entries, inner, start, false);
    }

    // Along the group's axis: everyone gets their minimum, then grows towards their maximum, then the stretching ones share what is left.
    private static void Distribute(List<GuiLayoutEntry> entries, float inner, float start, bool horizontal)
    {
        float totalMin = 0, growRoom = 0;
        int stretchers = 0;
        foreach (var e in entries)
        {
            totalMin += (horizontal ? e.MinWidth + e.Margin.Horizontal : e.MinHeight + e.Margin.Vertical);
            growRoom += horizontal ? e.MaxWidth - e.MinWidth : e.MaxHeight - e.MinHeight;
            if (horizontal ? e.StretchWidth : e.StretchHeight) stretchers++;
        }
        float extra = MathF.Max(0, inner - totalMin);
        float grow = MathF.Min(extra, growRoom);
        float share = stretchers > 0 ? (extra - grow) / stretchers : 0;
        float at = start;
        foreach (var e in entries)
        {
            float min = horizontal ? e.MinWidth : e.MinHeight, max = horizontal ? e.MaxWidth : e.MaxHeight;
            float size = min + (growRoom > 0 ? grow * (max - min) / growRoom : 0);
            if (horizontal ? e.StretchWidth : e.StretchHeight) size += share;
            if (horizontal)
            {
                e.SetHorizontal(at + e.Margin.Left, size);
                at += size + e.Margin.Horizontal;
            }
            else
            {
                e.SetVertical(at + e.Margin.Top, size);
                at += size + e.Margin.Vertical;
            }
        }
    }
}
