/*
 * Runs each control in two halves: it measures the content and records an entry in the current
 * group, then hands Gui the rectangle that the previous pump computed for the entry at the same
 * index. A control seen for the first time therefore gets an empty rectangle, and a panel must
 * issue the same controls in the same order on each pump, or they take each other's places. Begin
 * and End calls push and pop stacks shared through GuiState, so they have to be paired and nested.
 */
namespace Platform.UI;

/// <summary>The immediate-mode controls placed automatically, in rows and columns, areas and scroll views.</summary>
public static class GuiLayout
{
    public static GuiLayoutOption Width(float width) => new(GuiLayoutOptionKind.Width, width);
    public static GuiLayoutOption Height(float height) => new(GuiLayoutOptionKind.Height, height);
    public static GuiLayoutOption MinWidth(float width) => new(GuiLayoutOptionKind.MinWidth, width);
    public static GuiLayoutOption MaxWidth(float width) => new(GuiLayoutOptionKind.MaxWidth, width);
    public static GuiLayoutOption MinHeight(float height) => new(GuiLayoutOptionKind.MinHeight, height);
    public static GuiLayoutOption MaxHeight(float height) => new(GuiLayoutOptionKind.MaxHeight, height);
    /// <summary>
    /// The option carries a single float, so the flag travels as 1 or 0 and the entry reads
    /// non-zero as true.
    /// </summary>
    public static GuiLayoutOption ExpandWidth(bool expand) => new(GuiLayoutOptionKind.ExpandWidth, expand ? 1 : 0);
    public static GuiLayoutOption ExpandHeight(bool expand) => new(GuiLayoutOptionKind.ExpandHeight, expand ? 1 : 0);

    public static void Label(string text, params GuiLayoutOption[] options) => Label(text, Gui.Skin.Label, options);

    /// <summary>
    /// CalcSize measures without wrapping; the text goes along too, so a wrapping style can have
    /// its height worked out again once the width is known.
    /// </summary>
    public static void Label(string text, GuiStyle style, params GuiLayoutOption[] options) =>
        Gui.Label(GuiState.LayoutRect(style, style.CalcSize(text), text, options), text, style);

    public static void Box(string text, params GuiLayoutOption[] options) => Box(text, Gui.Skin.Box, options);

    public static void Box(string text, GuiStyle style, params GuiLayoutOption[] options) =>
        Gui.Box(GuiState.LayoutRect(style, style.CalcSize(text), text, options), text, style);

    public static bool Button(string text, params GuiLayoutOption[] options) => Button(text, Gui.Skin.Button, options);

    public static bool Button(string text, GuiStyle style, params GuiLayoutOption[] options) =>
        Gui.Button(GuiState.LayoutRect(style, style.CalcSize(text), text, options), text, style);

    public static bool Toggle(bool value, string text, params GuiLayoutOption[] options)
    {
        var style = Gui.Skin.Toggle;
        return Gui.Toggle(GuiState.LayoutRect(style, style.CalcSize(text), text, options), value, text, style);
    }

    public static string TextField(string text, params GuiLayoutOption[] options) => TextField(text, -1, options);

    public static string TextField(string text, int maxLength, params GuiLayoutOption[] options)
    {
        var style = Gui.Skin.TextField;
        // An empty field is measured as one space, so its width is not padding alone. No wrap text
        // is passed on, which keeps the height at this measurement.
        var size = style.CalcSize(text.Length == 0 ? " " : text);
        return Gui.TextField(GuiState.LayoutRect(style, size, null, options), text, maxLength, style);
    }

    public static float HorizontalSlider(float value, float leftValue, float rightValue, params GuiLayoutOption[] options)
    {
        var style = Gui.Skin.HorizontalSlider;
        return Gui.HorizontalSlider(GuiState.LayoutRect(style, new Vector2(50f, style.FixedHeight > 0 ? style.FixedHeight : 12f), null, options), value, leftValue, rightValue);
    }

    /// <summary>A fixed gap along the current row or column.</summary>
    public static void Space(float pixels)
    {
        // The gap has no size across the axis: Space(10) adds 10 to a row's width and nothing to
        // its height.
        bool vertical = GuiState.CurrentGroup.Vertical;
        var style = GuiStyle.None;
        GuiState.LayoutRect(style, vertical ? new Vector2(0, pixels) : new Vector2(pixels, 0), null, []);
    }

    /// <summary>A gap that takes the room left along the current row or column.</summary>
    public static void FlexibleSpace()
    {
        bool vertical = GuiState.CurrentGroup.Vertical;
        // Minimum and maximum are zero, so the size comes only from the stretch share. In a row
        // 200 wide with two 60-wide entries that do not stretch or have margins, one spacer gets
        // 80 and two get 40 each. In a scroll view's column it stays at zero, because entries
        // there are stacked at their minimum heights.
        GuiState.LayoutRect(GuiStyle.None, Vector2.Zero, null, [vertical ? ExpandHeight(true) : ExpandWidth(true)]);
    }

    public static void BeginHorizontal(params GuiLayoutOption[] options) => BeginHorizontal(GuiStyle.None, options);

    public static void BeginHorizontal(GuiStyle style, params GuiLayoutOption[] options) => BeginGroup(false, style, options);

    public static void EndHorizontal() => GuiState.EndLayoutGroup();

    public static void BeginVertical(params GuiLayoutOption[] options) => BeginVertical(GuiStyle.None, options);

    public static void BeginVertical(GuiStyle style, params GuiLayoutOption[] options) => BeginGroup(true, style, options);

    public static void EndVertical() => GuiState.EndLayoutGroup();

    /// <summary>A fixed rectangle (panel space) whose contents are laid out from its top left.</summary>
    public static void BeginArea(Rect screenRect, GuiStyle? style = null)
    {
        style ??= GuiStyle.None;
        // Drawn before the push, while the enclosing group's origin, which screenRect is relative
        // to, still applies.
        if (GuiEvent.Current.Type == GuiEventType.Repaint && style != GuiStyle.None) Gui.Box(screenRect, "", style);
        GuiState.PushGroup(screenRect, Vector2.Zero);
        GuiState.BeginLayoutRoot(screenRect.Size, style);
    }

    public static void EndArea()
    {
        // Pops just the top of the layout stack, so rows and columns opened inside the area must
        // be closed first.
        GuiState.EndLayoutRoot();
        GuiState.PopGroup();
    }

    /// <summary>A scroll view that takes the room it is given and lays its contents out in a column; the new scroll position.</summary>
    public static Vector2 BeginScrollView(Vector2 scroll, params GuiLayoutOption[] options)
    {
        // The view's rectangle and content size both come from the previous pump and are empty on
        // the first one. The caller must keep the returned position and pass it in again next
        // time.
        var placed = GuiState.BeginLayoutGroup(true, Gui.Skin.ScrollView, options, scrollView: true).Reference;
        return Gui.BeginScrollView(placed?.Rect ?? default, scroll, new Rect(0, 0, placed?.ContentSize.X ?? 0, placed?.ContentSize.Y ?? 0));
    }

    public static void EndScrollView()
    {
        GuiState.EndLayoutGroup();
        Gui.EndScrollView();
    }

    private static void BeginGroup(bool vertical, GuiStyle style, GuiLayoutOption[] options)
    {
        // The background needs last pump's rectangle, so a new group has none yet. It is drawn
        // here, ahead of the contents, so that they land on top.
        var placed = GuiState.BeginLayoutGroup(vertical, style, options).Reference;
        if (GuiEvent.Current.Type == GuiEventType.Repaint && style != GuiStyle.None && placed != null) Gui.Box(placed.Rect, "", style);
    }
}
