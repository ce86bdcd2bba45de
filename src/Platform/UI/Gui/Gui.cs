/*
 * Runs each control as one call that both handles input and draws, depending on the type of
 * GuiEvent.Current. Mouse and key events update the shared GuiState, where HotControl holds the id
 * of the control being pressed or dragged and KeyboardControl that of the field being typed in;
 * Repaint draws through Draw, FillRect and ToScreen into GuiState.Target. A control must get the
 * same id from one event to the next, or a release is not matched with its press. Groups, scroll
 * views and windows push a coordinate space that must be popped again. Changed is only set here,
 * so whoever watches it has to clear it.
 */
using Platform.Input;

namespace Platform.UI;

/// <summary>Immediate-mode controls for debug panels, placed by rectangles in panel space (pixels from the top left) and drawn over everything.</summary>
public static class Gui
{
    private const float CheckSize = 14f;

    public static GuiSkin Skin { get; set; } = new();
    /// <summary>Tints everything drawn after it is set.</summary>
    public static Color Color { get; set; } = Color.White;
    /// <summary>While false, controls are drawn faded and ignore input.</summary>
    public static bool Enabled { get; set; } = true;
    /// <summary>Set when a control changed its value during the pass.</summary>
    public static bool Changed { get; set; }

    public static void Label(Rect position, string text, GuiStyle? style = null)
    {
        if (GuiEvent.Current.Type == GuiEventType.Repaint) Draw(position, style ?? Skin.Label, text, false, false, false);
    }

    public static void Box(Rect position, string text = "", GuiStyle? style = null)
    {
        if (GuiEvent.Current.Type == GuiEventType.Repaint) Draw(position, style ?? Skin.Box, text, false, false, false);
    }

    /// <summary>True on the frame a press that began on the button is released over it.</summary>
    public static bool Button(Rect position, string text, GuiStyle? style = null)
    {
        style ??= Skin.Button;
        // The id is taken whatever the event is, not just on a press, so that the same button can
        // be recognised again on the release and on Repaint.
        int id = GuiState.NextId();
        bool clicked = Press(id, position);
        if (GuiEvent.Current.Type == GuiEventType.Repaint)
        {
            bool over = GuiState.MouseOver(position) && Enabled;
            // While another control is held, this one shows no hover. While this one is held but
            // the pointer has left it, both flags are false and it looks normal, showing that a
            // release there will not click.
            Draw(position, style, text, over && (GuiState.HotControl == 0 || GuiState.HotControl == id), over && GuiState.HotControl == id, false);
        }
        return clicked;
    }

    /// <summary>The value, flipped on the frame the toggle is clicked.</summary>
    public static bool Toggle(Rect position, bool value, string text, GuiStyle? style = null)
    {
        style ??= Skin.Toggle;
        int id = GuiState.NextId();
        if (Press(id, position))
        {
            value = !value;
            Changed = true;
        }
        if (GuiEvent.Current.Type == GuiEventType.Repaint)
        {
            // The box is centred in the height: in a toggle 20 high it starts (20 - 14) / 2 = 3
            // below the top. The mark inside leaves 3 on each side and so is 8 wide.
            var box = new Rect(position.X + 2, position.Y + (position.Height - CheckSize) / 2f, CheckSize, CheckSize);
            FillRect(box, Skin.TextField.Normal.Background);
            if (value) FillRect(new Rect(box.X + 3, box.Y + 3, CheckSize - 6, CheckSize - 6), Skin.Label.Normal.TextColor);
            Draw(position, style, text, GuiState.MouseOver(position), GuiState.HotControl == id, false);
        }
        return value;
    }

    /// <summary>A value between two ends, dragged along a track.</summary>
    public static float HorizontalSlider(Rect position, float value, float leftValue, float rightValue, GuiStyle? slider = null, GuiStyle? thumb = null)
    {
        slider ??= Skin.HorizontalSlider;
        thumb ??= Skin.HorizontalSliderThumb;
        int id = GuiState.NextId();
        var e = GuiEvent.Current;
        // A thumb style without a fixed width gives a square thumb, as wide as the slider is high.
        float thumbWidth = thumb.FixedWidth > 0 ? thumb.FixedWidth : position.Height;
        switch (e.Type)
        {
            case GuiEventType.MouseDown when Enabled && e.Button == 0 && GuiState.MouseOver(position):
                GuiState.HotControl = id;
                // A press anywhere on the track moves the value there at once, without waiting for
                // a drag.
                value = SliderValue(position, thumbWidth, leftValue, rightValue);
                Changed = true;
                e.Use();
                break;
            // Only the held id counts here, not the pointer's place, so the drag goes on when the
            // pointer slips off the track.
            case GuiEventType.MouseDrag when GuiState.HotControl == id:
                value = SliderValue(position, thumbWidth, leftValue, rightValue);
                Changed = true;
                e.Use();
                break;
            case GuiEventType.MouseUp when GuiState.HotControl == id:
                GuiState.HotControl = 0;
                e.Use();
                break;
            case GuiEventType.Repaint:
                Draw(position, slider, "", false, false, false);
                // Equal ends leave no range to place the value in, so the thumb rests at the left.
                float t = leftValue == rightValue ? 0f : Mathf.InverseLerp(leftValue, rightValue, value);
                // The thumb travels the width less its own, which keeps it inside the track: width
                // 200, thumb 20 and t 0.5 put it 90 from the left. SliderValue uses the same
                // travel, so drawing and dragging agree.
                var thumbRect = new Rect(position.X + t * (position.Width - thumbWidth), position.Y, thumbWidth, position.Height);
                Draw(thumbRect, thumb, "", GuiState.MouseOver(thumbRect), GuiState.HotControl == id, false);
                break;
        }
        return value;
    }

    /// <summary>An editable line: a click focuses it, typed characters go at its end, Return or Escape end the edit.</summary>
    public static string TextField(Rect position, string text, int maxLength = -1, GuiStyle? style = null)
    {
        style ??= Skin.TextField;
        int id = GuiState.NextId();
        var e = GuiEvent.Current;
        switch (e.Type)
        {
            case GuiEventType.MouseDown when e.Button == 0:
                if (Enabled && GuiState.MouseOver(position)) { GuiState.KeyboardControl = id; e.Use(); }
                else if (GuiState.KeyboardControl == id) GuiState.KeyboardControl = 0;
                break;
            case GuiEventType.KeyDown when GuiState.KeyboardControl == id:
                // Control characters fall through to the key checks below, so a Return that
                // carries a line break ends the edit instead of being typed.
                if (e.Character != '\0' && !char.IsControl(e.Character))
                {
                    // A negative maxLength means no limit; at the limit the character is ignored,
                    // though the event is still used.
                    if (maxLength < 0 || text.Length < maxLength) { text += e.Character; Changed = true; }
                }
                else if (e.Key == KeyCode.Backspace && text.Length > 0) { text = text[..^1]; Changed = true; }
                else if (e.Key is KeyCode.Return or KeyCode.KeypadEnter or KeyCode.Escape) GuiState.KeyboardControl = 0;
                // Used for every key while the field has the keyboard, even one that changed
                // nothing.
                e.Use();
                break;
            case GuiEventType.Repaint:
                bool focused = GuiState.KeyboardControl == id;
                // The caret blinks at the end of the text while the field has the keyboard.
                bool caret = focused && (int)(Platform.Core.Time.UnscaledElapsed * 2f) % 2 == 0;
                // The caret is added only to the drawn string, never to the returned text. It
                // changes state each half second: at 0.3 s it shows, at 0.7 s it does not.
                Draw(position, style, caret ? text + "|" : text, GuiState.MouseOver(position), false, focused);
                break;
        }
        return text;
    }

    /// <summary>A draggable panel with a title; its contents are drawn by the function, in the window's space.</summary>
    public static Rect Window(int id, Rect clientRect, Action<int> func, string title, GuiStyle? style = null)
    {
        style ??= Skin.Window;
        // Kept so that a window drawn inside another one gives the outer window its rectangle back
        // afterwards.
        var previousRect = GuiState.WindowRect;
        GuiState.WindowRect = clientRect;
        GuiState.WindowDepth++;
        // Stored in panel space by adding the enclosing group's origin, so this must come before
        // the window's own group is pushed.
        GuiState.WindowRects.Add(new Rect(clientRect.X + GuiState.Origin.X, clientRect.Y + GuiState.Origin.Y, clientRect.Width, clientRect.Height));
        if (GuiEvent.Current.Type == GuiEventType.Repaint) Draw(clientRect, style, title, false, false, false);
        GuiState.PushGroup(clientRect, Vector2.Zero);
        GuiState.BeginLayoutRoot(clientRect.Size, style);
        try { func(id); }
        finally
        {
            // Layout root and group are closed in the reverse of the order they were opened, also
            // when the function throws.
            GuiState.EndLayoutRoot();
            GuiState.PopGroup();
            // A press anywhere on the window stays with it.
            var e = GuiEvent.Current;
            // Tested after the pop because clientRect is in the outer space, and after the
            // function so that the window's own controls see the press first.
            if (e.Type == GuiEventType.MouseDown && GuiState.MouseOver(clientRect)) e.Use();
            GuiState.WindowDepth--;
        }
        // DragWindow may have replaced the rectangle while the function ran. The caller must keep
        // the result and pass it to the next call, or the window does not move.
        var result = GuiState.WindowRect ?? clientRect;
        GuiState.WindowRect = previousRect;
        return result;
    }

    /// <summary>Inside a window function: dragging this part (by default the whole window) moves the window.</summary>
    public static void DragWindow(Rect? area = null)
    {
        // Outside a window function there is nothing to move, so the call does nothing.
        if (GuiState.WindowRect is not { } window) return;
        // The handle is in the window's own space, where the top left is (0, 0). Call this after
        // the window's other controls, since the default handle claims a left press anywhere in
        // the window.
        var handle = area ?? new Rect(0, 0, window.Width, window.Height);
        int id = GuiState.NextId();
        var e = GuiEvent.Current;
        switch (e.Type)
        {
            case GuiEventType.MouseDown when e.Button == 0 && GuiState.MouseOver(handle):
                GuiState.HotControl = id;
                e.Use();
                break;
            case GuiEventType.MouseDrag when GuiState.HotControl == id:
                // Only the position changes: a window at X 100 dragged by 5 goes to 105. Window
                // returns this rectangle to its caller.
                GuiState.WindowRect = window with { X = window.X + e.Delta.X, Y = window.Y + e.Delta.Y };
                e.Use();
                break;
            case GuiEventType.MouseUp when GuiState.HotControl == id:
                GuiState.HotControl = 0;
                e.Use();
                break;
        }
    }

    /// <summary>Everything until <see cref="EndGroup"/> is placed relative to, and clipped by, the rectangle.</summary>
    public static void BeginGroup(Rect position) => GuiState.PushGroup(position, Vector2.Zero);

    /// <summary>
    /// Each call must match one BeginGroup, because ToScreen places and clips everything by the
    /// group on top of the stack.
    /// </summary>
    public static void EndGroup() => GuiState.PopGroup();

    /// <summary>A clipped view over a content rectangle, scrolled by the wheel and a vertical scroll bar; the new scroll position.</summary>
    public static Vector2 BeginScrollView(Rect position, Vector2 scroll, Rect viewRect)
    {
        var bar = Skin.VerticalScrollbar;
        float barWidth = bar.FixedWidth;
        // The height of content that does not fit; at zero there is no bar, and wheel and track
        // presses are ignored.
        float hidden = MathF.Max(0, viewRect.Height - position.Height);
        int id = GuiState.NextId();
        var e = GuiEvent.Current;
        var track = new Rect(position.XMax - barWidth, position.Y, barWidth, position.Height);
        // The thumb is to the track as the view is to the content, but never under 10: a view of
        // 100 over content of 400 gives 25, over content of 2000 it gives 10 rather than 5.
        float thumbHeight = viewRect.Height > 0 ? MathF.Max(10f, position.Height * MathF.Min(1f, position.Height / viewRect.Height)) : position.Height;
        switch (e.Type)
        {
            case GuiEventType.ScrollWheel when hidden > 0 && GuiState.MouseOver(position):
                scroll.Y -= e.Delta.Y * 20f;
                e.Use();
                break;
            // Unlike the slider, a press on the track only starts a drag and does not jump to the
            // pointer.
            case GuiEventType.MouseDown when e.Button == 0 && hidden > 0 && GuiState.MouseOver(track):
                GuiState.HotControl = id;
                e.Use();
                break;
            // The height check keeps the division below from dividing by zero when the thumb fills
            // the track. With view 100, content 400 and thumb 25, 300 hidden pixels share 75 of
            // travel, so one pixel of drag scrolls four.
            case GuiEventType.MouseDrag when GuiState.HotControl == id && position.Height > thumbHeight:
                scroll.Y += e.Delta.Y * hidden / (position.Height - thumbHeight);
                e.Use();
                break;
            case GuiEventType.MouseUp when GuiState.HotControl == id:
                GuiState.HotControl = 0;
                e.Use();
                break;
        }
        // Clamped on every event, so a position passed in from outside, or left over after the
        // content shrank, is also brought into range.
        scroll.Y = Math.Clamp(scroll.Y, 0, hidden);
        // The bar covers part of the width, so its width is added to the range: content 300 in a
        // view of 200 with a bar of 15 scrolls up to 115.
        scroll.X = Math.Clamp(scroll.X, 0, MathF.Max(0, viewRect.Width - position.Width + barWidth));
        if (e.Type == GuiEventType.Repaint && hidden > 0)
        {
            Draw(track, bar, "", false, false, false);
            float thumbY = position.Y + (position.Height - thumbHeight) * (scroll.Y / hidden);
            Draw(new Rect(track.X, thumbY, barWidth, thumbHeight), Skin.VerticalScrollbarThumb, "", false, GuiState.HotControl == id, false);
        }
        // Pushed after the bar is drawn, so the bar neither scrolls nor is clipped by the view.
        // The offset is negative because scrolling down moves the content up.
        GuiState.PushGroup(position with { Width = position.Width - (hidden > 0 ? barWidth : 0) }, new Vector2(-scroll.X, -scroll.Y));
        return scroll;
    }

    /// <summary>
    /// Must be called once for each BeginScrollView, or later controls stay scrolled and clipped by
    /// it.
    /// </summary>
    public static void EndScrollView() => GuiState.PopGroup();

    /// <summary>Adds the last drawn panels to the frame's draw list, on top of the canvases.</summary>
    internal static void AppendDrawList(UiDrawList target) => GuiState.AppendDrawing(target);

    // True when a press that began on the control ends over it.
    private static bool Press(int id, Rect position)
    {
        var e = GuiEvent.Current;
        switch (e.Type)
        {
            case GuiEventType.MouseDown when Enabled && e.Button == 0 && GuiState.MouseOver(position):
                GuiState.HotControl = id;
                e.Use();
                return false;
            case GuiEventType.MouseDrag when GuiState.HotControl == id:
                e.Use();
                return false;
            case GuiEventType.MouseUp when GuiState.HotControl == id:
                // Released wherever the pointer is, so letting go off the control cancels the
                // click and frees the other controls.
                GuiState.HotControl = 0;
                e.Use();
                return GuiState.MouseOver(position);
            default:
                return false;
        }
    }

    private static float SliderValue(Rect position, float thumbWidth, float left, float right)
    {
        float travel = position.Width - thumbWidth;
        // Taking off half the thumb centres it under the pointer: at X 0, width 200 and thumb 20,
        // a pointer at 100 gives (100 - 10) / 180 = 0.5. Beyond the ends the result is clamped,
        // and a track no wider than its thumb gives the left value.
        float t = travel > 0 ? Mathf.Clamp01((GuiState.LocalMouse.X - position.X - thumbWidth / 2f) / travel) : 0f;
        return Mathf.Lerp(left, right, t);
    }

    private static void FillRect(Rect local, Color color)
    {
        // Disabled controls keep their colour at half the alpha, so 0.8 becomes 0.4.
        var tint = Enabled ? Color : Color with { A = Color.A * 0.5f };
        var c = color * tint;
        // An invisible background adds nothing to the draw list.
        if (c.A <= 0f) return;
        var (screen, clip) = ToScreen(local);
        GuiState.Target.AddRect(screen, c, clip: clip);
    }

    private static void Draw(Rect local, GuiStyle style, string text, bool hover, bool active, bool focused)
    {
        // When several states hold, active wins over focused, and focused over hover.
        var state = active ? style.Active : focused ? style.Focused : hover ? style.Hover : style.Normal;
        FillRect(local, state.Background);
        if (text.Length == 0) return;
        var tint = Enabled ? Color : Color with { A = Color.A * 0.5f };
        var color = state.TextColor * tint;
        // Padding larger than the control leaves an empty box, never one of negative size.
        var inner = new Rect(local.X + style.Padding.Left, local.Y + style.Padding.Top,
            MathF.Max(0, local.Width - style.Padding.Horizontal), MathF.Max(0, local.Height - style.Padding.Vertical));
        var (screen, clip) = ToScreen(inner);
        int size = style.EffectiveFontSize;
        // Lines come back relative to the box's lower-left corner, which is why they can be added
        // straight to the screen rectangle. Lines past the bottom are kept, and only the clip cuts
        // them.
        var lines = TextLayout.Layout(text, size, screen.Size, style.Alignment, style.WordWrap ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow,
            VerticalWrapMode.Overflow, 1f, null, TextMetrics.Current);
        foreach (var line in lines)
            if (line.Text.Length > 0) GuiState.Target.AddText(new UiTextRun(line.Text, screen.X + line.Left, screen.Y + line.Bottom, size, color, null), clip);
    }

    // Panel space (top-left origin) to screen space (lower-left origin), with the current clip.
    private static (Rect Screen, Rect Clip) ToScreen(Rect local)
    {
        var (origin, clip) = GuiState.Groups.Peek();
        float h = GuiState.ScreenHeight;
        // The y axis turns over, and the height is taken off to reach the lower edge: on a screen
        // 600 high, y 10 in a group at 20 with height 30 gives 600 - 30 - 30 = 540.
        var screen = new Rect(local.X + origin.X, h - (local.Y + origin.Y) - local.Height, local.Width, local.Height);
        // The clip is already in panel space, so it is turned over without adding the group's
        // origin.
        var screenClip = new Rect(clip.X, h - clip.Y - clip.Height, clip.Width, clip.Height);
        return (screen, screenClip);
    }
}
