/*
 * Fills an InputSnapshot with one frame of desktop input. Building the device hooks the click and
 * scroll counters into the window library, which needs an open window. Each Poll applies a pending
 * cursor change, empties the snapshot and refills it from raylib's current state, its key and
 * character queues and the two counters. Reading the queues and counters uses them up, so a second
 * Poll in the same frame would miss taps, quick clicks and typed text.
 */
using Raylib_cs;

namespace Platform.Input;

/// <summary>The window's keyboard and mouse through raylib, turned to our lower-left pixel origin; also applies the cursor state.</summary>
public sealed class RaylibInputDevice : IInputDevice
{
    /// <summary>
    /// Must stay above CodesOfKeys: static initializers run in textual order, and that lookup is
    /// built from this array.
    /// </summary>
    private static readonly (KeyCode Key, KeyboardKey Raylib)[] Keys = BuildKeys();
    /// <summary>
    /// ToDictionary throws on a repeated raylib key, so each may stand in the table only once.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, KeyCode> CodesOfKeys = Keys.ToDictionary(k => k.Raylib, k => k.Key);

    public RaylibInputDevice()
    {
        RaylibScrollCounter.Hook();
        RaylibClickCounter.Hook();
    }

    public void Poll(InputSnapshot snapshot)
    {
        ApplyCursor();
        snapshot.Clear();
        foreach (var (key, raylibKey) in Keys)
            if (Raylib.IsKeyDown(raylibKey))
                snapshot.Keys.Add(key);
        // A key pressed and let go again since the last frame is up by now; raylib's queue of presses still has it,
        // and it counts as down for this one frame.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
            if (CodesOfKeys.TryGetValue((KeyboardKey)pressed, out var tapped))
                snapshot.Keys.Add(tapped);
        // A click pressed and let go since the last frame counts as down for this one frame, as a tapped key does.
        snapshot.MouseButtons[0] = RaylibClickCounter.TakePressed(0) | Raylib.IsMouseButtonDown(MouseButton.Left);
        // TakePressed has to run on each poll, even while the button is held, because it also
        // clears the remembered press; one left behind would show up as a second click after
        // release.
        snapshot.MouseButtons[1] = RaylibClickCounter.TakePressed(1) | Raylib.IsMouseButtonDown(MouseButton.Right);
        snapshot.MouseButtons[2] = RaylibClickCounter.TakePressed(2) | Raylib.IsMouseButtonDown(MouseButton.Middle);
        int height = Raylib.GetRenderHeight();
        var mouse = Raylib.GetMousePosition();
        // Raylib counts y down from the top, so with a height of 720 a mouse y of 20 becomes 700.
        snapshot.MousePosition = new Vector2(mouse.X, height - mouse.Y);
        var delta = Raylib.GetMouseDelta();
        snapshot.MouseDelta = new Vector2(delta.X, -delta.Y);
        snapshot.Scroll = RaylibScrollCounter.Counting ? RaylibScrollCounter.Take() : Raylib.GetMouseWheelMoveV();
        // Code points above 0xFFFF do not fit one char and are dropped, yet the loop runs on to 0
        // so that the queue is emptied.
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c is > 0 and <= 0xFFFF)
                snapshot.Characters.Add((char)c);
    }

    private static void ApplyCursor()
    {
        if (!Cursor.Changed)
            return;
        Cursor.Changed = false;
        if (Cursor.LockState == CursorLockMode.Locked)
            Raylib.DisableCursor();
        else
        {
            // EnableCursor also makes the cursor visible, so the wanted visibility is applied
            // after it.
            Raylib.EnableCursor();
            if (Cursor.Visible) Raylib.ShowCursor(); else Raylib.HideCursor();
        }
    }

    private static (KeyCode, KeyboardKey)[] BuildKeys()
    {
        var keys = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab), (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Space, KeyboardKey.Space), (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.Insert, KeyboardKey.Insert), (KeyCode.Home, KeyboardKey.Home), (KeyCode.End, KeyboardKey.End),
            (KeyCode.PageUp, KeyboardKey.PageUp), (KeyCode.PageDown, KeyboardKey.PageDown),
            (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down), (KeyCode.RightArrow, KeyboardKey.Right), (KeyCode.LeftArrow, KeyboardKey.Left),
            (KeyCode.KeypadEnter, KeyboardKey.KpEnter), (KeyCode.KeypadPlus, KeyboardKey.KpAdd), (KeyCode.KeypadMinus, KeyboardKey.KpSubtract),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
            (KeyCode.Minus, KeyboardKey.Minus), (KeyCode.Equals, KeyboardKey.Equal), (KeyCode.Comma, KeyboardKey.Comma),
            (KeyCode.Period, KeyboardKey.Period), (KeyCode.Slash, KeyboardKey.Slash), (KeyCode.Semicolon, KeyboardKey.Semicolon),
            (KeyCode.Quote, KeyboardKey.Apostrophe), (KeyCode.LeftBracket, KeyboardKey.LeftBracket), (KeyCode.RightBracket, KeyboardKey.RightBracket),
            (KeyCode.Backslash, KeyboardKey.Backslash), (KeyCode.BackQuote, KeyboardKey.Grave),
        };
        // Adding an index to the first member needs both enums to number these keys consecutively:
        // i = 3 gives D on both sides.
        for (int i = 0; i < 26; i++)
            keys.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++)
        {
            keys.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
            keys.Add((KeyCode.Keypad0 + i, KeyboardKey.Kp0 + i));
        }
        for (int i = 0; i < 12; i++)
            keys.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        return keys.ToArray();
    }
}
