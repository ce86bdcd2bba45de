/*
 * Turns each input event of a frame into a GuiEvent for the panels, and runs a repaint pass when
 * no event is current. Each pump goes BeginPump, RunPanels, EndPump: the first sets
 * GuiEvent.Current and opens the GuiState pass, the second calls OnGui on the active handlers, the
 * third closes the pass. The last pointer position, the set of held pointers and the handler list
 * are static and carry over from pump to pump until Reset clears them.
 */
using Platform.Core;
using Platform.Input;

namespace Platform.UI;

/// <summary>Runs the immediate-mode panels on the interface event pumps: one pass per input event of the frame, then a drawing pass.</summary>
public static class GuiSystem
{
    private static readonly List<IGuiHandler> handlers = new();
    private static readonly HashSet<int> pressed = new();
    private static Vector2 lastMouse;
    private static int handlersFrame = -1;

    /// <summary>Starts the pass of the current pump; code called during the pump (the panels, the state machine) may draw.</summary>
    public static void BeginPump()
    {
        int index = EngineLoop.CurrentInputEvent;
        var events = Platform.Input.Input.Events;
        // An index outside the event list selects the repaint pass, so the loop needs no separate
        // call for drawing.
        GuiEvent.Current = index >= 0 && index < events.Count ? Translate(events[index]) : new GuiEvent { Type = GuiEventType.Repaint, MousePosition = lastMouse };
        // Only a repaint empties the draw lists; input passes leave the last drawing in place.
        if (GuiEvent.Current.Type == GuiEventType.Repaint)
        {
            lastMouse = ToPanel(new Vector2(Platform.Input.Input.MousePosition.X, Platform.Input.Input.MousePosition.Y));
            GuiEvent.Current.MousePosition = lastMouse;
            GuiState.DrawList.Clear();
            GuiState.WindowDrawList.Clear();
        }
        GuiState.BeginPass(new Vector2(Screen.Width, Screen.Height));
    }

    /// <summary>Calls every active panel component; the list is gathered once a frame.</summary>
    public static void RunPanels()
    {
        // The first pump of a frame does the search, so a component created later in that frame is
        // first called in the next one.
        if (handlersFrame != Time.FrameCount)
        {
            handlersFrame = Time.FrameCount;
            handlers.Clear();
            handlers.AddRange(GameObject.FindObjectsByType<IGuiHandler>());
        }
        foreach (var handler in handlers)
        {
            // Checked on every pump, because an earlier event or panel may have disabled the
            // component since the list was gathered.
            if (handler is Behaviour b && !b.IsActiveAndEnabled) continue;
            try { handler.OnGui(); }
            catch (Exception e) { Platform.Diagnostics.Log.Exception(e); }
        }
    }

    /// <summary>Ends the pump's pass and lays out what it recorded.</summary>
    public static void EndPump() => GuiState.EndPass();

    /// <summary>Forgets the pressed and focused controls, the last drawing and the skin (between host runs).</summary>
    public static void Reset()
    {
        GuiState.Reset();
        handlers.Clear();
        pressed.Clear();
        // Makes the next RunPanels gather again even if the frame number has not moved on.
        handlersFrame = -1;
        lastMouse = Vector2.Zero;
        Gui.Skin = new GuiSkin();
        Gui.Color = Color.White;
        Gui.Enabled = true;
        GuiEvent.Current = new GuiEvent { Type = GuiEventType.Repaint };
    }

    private static GuiEvent Translate(InputEvent ie)
    {
        var position = ToPanel(ie.Position);
        // Every pointer other than the right and middle mouse ones counts as button 0.
        int button = ie.PointerId == Platform.Input.Input.RightMousePointerId ? 1 : ie.PointerId == Platform.Input.Input.MiddleMousePointerId ? 2 : 0;
        GuiEvent e;
        switch (ie.Type)
        {
            case InputEventType.PointerDown:
                pressed.Add(ie.PointerId);
                e = new GuiEvent { Type = GuiEventType.MouseDown, MousePosition = position, Button = button };
                break;
            case InputEventType.PointerUp:
                pressed.Remove(ie.PointerId);
                e = new GuiEvent { Type = GuiEventType.MouseUp, MousePosition = position, Button = button };
                break;
            case InputEventType.PointerMove:
                // Delta needs the previous lastMouse, which is overwritten only after the switch.
                // Any held pointer makes the move a drag, not just the one that moved.
                e = new GuiEvent { Type = pressed.Count > 0 ? GuiEventType.MouseDrag : GuiEventType.MouseMove, MousePosition = position, Delta = position - lastMouse, Button = button };
                break;
            case InputEventType.Scroll:
                // Returns early, as the scroll, key and default cases do, so lastMouse keeps the
                // last pointer position.
                return new GuiEvent { Type = GuiEventType.ScrollWheel, MousePosition = lastMouse, Delta = ie.Delta };
            case InputEventType.KeyDown:
                return new GuiEvent { Type = GuiEventType.KeyDown, Key = ie.Key, MousePosition = lastMouse };
            case InputEventType.Character:
                return new GuiEvent { Type = GuiEventType.KeyDown, Character = ie.Character, MousePosition = lastMouse };
            default:
                return new GuiEvent { Type = GuiEventType.Used, MousePosition = lastMouse };
        }
        lastMouse = position;
        return e;
    }

    /// <summary>
    /// Flips Y so that it counts down from the top: on a screen 1080 high, Y 1000 becomes 80.
    /// </summary>
    private static Vector2 ToPanel(Vector2 screen) => new(screen.X, Screen.Height - screen.Y);
}
