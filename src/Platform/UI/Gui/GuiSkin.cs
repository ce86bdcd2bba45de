/*
 * Builds the default styles that GuiLayout reads through Gui.Skin when the caller passes none.
 * Each skin creates its own style objects, while the palette colours are shared constants. Sizes
 * set here feed the layout as well as the look, so changing padding, margins or fixed sizes moves
 * controls.
 */
namespace Platform.UI;

/// <summary>The styles of every immediate-mode control; changes to them apply to every later panel.</summary>
public sealed class GuiSkin
{
    private static readonly Color Panel = new(0.16f, 0.16f, 0.18f, 0.9f);
    private static readonly Color Face = new(0.3f, 0.3f, 0.34f, 1f);
    private static readonly Color FaceHover = new(0.38f, 0.38f, 0.44f, 1f);
    private static readonly Color FacePressed = new(0.22f, 0.22f, 0.26f, 1f);
    private static readonly Color Field = new(0.08f, 0.08f, 0.1f, 1f);

    /// <summary>
    /// WordWrap makes the layout recompute a label's height from the width it was given.
    /// </summary>
    public GuiStyle Label { get; set; } = new() { Name = "label", Padding = new(2, 2, 2, 2), Margin = new(4, 4, 2, 2), WordWrap = true };
    public GuiStyle Button { get; set; } = Make("button", Face, FaceHover, FacePressed, TextAnchor.MiddleCenter, new(6, 6, 3, 3));
    /// <summary>
    /// CalcSize counts the padding, so text 50 wide yields a toggle 72 wide.
    /// </summary>
    public GuiStyle Toggle { get; set; } = new() { Name = "toggle", Padding = new(20, 2, 2, 2), Margin = new(4, 4, 2, 2), Alignment = TextAnchor.MiddleLeft };
    public GuiStyle Box { get; set; } = Make("box", Panel, Panel, Panel, TextAnchor.UpperCenter, new(4, 4, 4, 4));
    public GuiStyle TextField { get; set; } = Make("textfield", Field, Field, Field, TextAnchor.MiddleLeft, new(3, 3, 3, 3));
    public GuiStyle Window { get; set; } = Make("window", Panel, Panel, Panel, TextAnchor.UpperCenter, new(6, 6, 22, 6));
    /// <summary>
    /// The fixed height is what GuiLayout.HorizontalSlider records for the control, and it rules
    /// out vertical stretching.
    /// </summary>
    public GuiStyle HorizontalSlider { get; set; } = new() { Name = "horizontalslider", Normal = { Background = Field }, Margin = new(4, 4, 4, 4), FixedHeight = 12 };
    public GuiStyle HorizontalSliderThumb { get; set; } = Make("horizontalsliderthumb", Face, FaceHover, FacePressed, TextAnchor.MiddleCenter, default, 10);
    /// <summary>
    /// GuiLayoutGroup subtracts this FixedWidth from a scroll view's width before laying out its
    /// content: a view 200 wide leaves 188.
    /// </summary>
    public GuiStyle VerticalScrollbar { get; set; } = new() { Name = "verticalscrollbar", Normal = { Background = Field }, FixedWidth = 12, StretchWidth = false };
    public GuiStyle VerticalScrollbarThumb { get; set; } = Make("verticalscrollbarthumb", Face, FaceHover, FacePressed, TextAnchor.MiddleCenter, default);
    public GuiStyle ScrollView { get; set; } = new() { Name = "scrollview", StretchHeight = true };

    /// <summary>
    /// Focused reuses the normal background, so focus alone does not change the colour. A
    /// fixedWidth of 0 leaves the width to the content.
    /// </summary>
    private static GuiStyle Make(string name, Color normal, Color hover, Color active, TextAnchor alignment, RectOffset padding, float fixedWidth = 0) => new()
    {
        Name = name,
        Normal = { Background = normal },
        Hover = { Background = hover },
        Active = { Background = active },
        Focused = { Background = normal },
        Alignment = alignment,
        Padding = padding,
        Margin = new(4, 4, 2, 2),
        FixedWidth = fixedWidth,
    };
}
