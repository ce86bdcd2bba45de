using Platform.Core;
using Platform.Input;

namespace Platform.UI;

/// <summary>Runs the immediate-mode panels: for each input event of the frame a layout pass and an event pass, then one more for drawing.</summary>
public static class GuiSystem
{
    private static readonly List<IGuiHandler> handlers = new();
    private static readonly List<GuiEvent> events = new();
    private static Vector2 lastMouse;
    private static readonly HashSet<int> pressed = new();

    /// <summary>Panels draw their ids from separate ranges so a control keeps its id however many panels run.</summary>
    private const int IdsPerPanel = 100_000;

    /// <summary>This frame's input as panel events (pixels from the top left).</summary>
    public static IReadOnlyList<GuiEvent> FrameEvents() => events;

    /// <summary>Reads the frame's input events and runs every active panel once per event, then once to draw.</summary>
    public static void RunFrame()
    {
        TranslateInput();
        handlers.Clear();
        handlers.AddRange(GameObject.FindObjectsByType<IGuiHandler>());
        foreach (var e in events) Pump(e);
        Repaint();
    }

    /// <summary>One interface event pump: a layout pass then the event's pass, for every panel.</summary>
    public static void Pump(GuiEvent e)
    {
        for (int i = 0; i < handlers.Count; i++)
        {
            Run(handlers[i], i, new GuiEvent { Type = GuiEventType.Layout, MousePosition = e.MousePosition });
            Run(handlers[i], i, e);
        }
    }

    /// <summary>The last pump of the frame: the panels draw themselves.</summary>
    public static void Repaint()
    {
        GuiState.DrawList.Clear();
        var mouse = ToPanel(new Vector2(Platform.Input.Input.MousePosition.X, Platform.Input.Input.MousePosition.Y));
        for (int i = 0; i < handlers.Count; i++)
        {
            Run(handlers[i], i, new GuiEvent { Type = GuiEventType.Layout, MousePosition = mouse });
            Run(handlers[i], i, new GuiEvent { Type = GuiEventType.Repaint, MousePosition = mouse });
        }
    }

    /// <summary>Forgets the pressed and focused controls and the last drawing (the host calls it between runs).</summary>
    public static void Reset()
    {
        GuiState.Reset();
        handlers.Clear();
        events.Clear();
        pressed.Clear();
        Gui.Skin = new GuiSkin();
        Gui.Color = Color.White;
        Gui.Enabled = true;
    }

    private static void Run(IGuiHandler handler, int index, GuiEvent e)
    {
        if (handler is Behaviour b && !b.IsActiveAndEnabled) return;
        GuiEvent.Current = e;
        GuiState.BeginPass(index * IdsPerPanel, new Vector2(Screen.Width, Screen.Height));
        try { handler.OnGui(); }
        catch (Exception ex) { Platform.Diagnostics.Log.Exception(ex); }
        finally { GuiState.EndPass(); }
    }

    private static void TranslateInput()
    {
        events.Clear();
        foreach (var ie in Platform.Input.Input.Events)
        {
            var position = ToPanel(ie.Position);
            int button = ie.PointerId == Platform.Input.Input.RightMousePointerId ? 1 : ie.PointerId == Platform.Input.Input.MiddleMousePointerId ? 2 : 0;
            switch (ie.Type)
            {
                case InputEventType.PointerDown:
                    pressed.Add(ie.PointerId);
                    events.Add(new GuiEvent { Type = GuiEventType.MouseDown, MousePosition = position, Button = button });
                    break;
                case InputEventType.PointerUp:
                    pressed.Remove(ie.PointerId);
                    events.Add(new GuiEvent { Type = GuiEventType.MouseUp, MousePosition = position, Button = button });
                    break;
                case InputEventType.PointerMove:
                    events.Add(new GuiEvent
                    {
                        Type = pressed.Count > 0 ? GuiEventType.MouseDrag : GuiEventType.MouseMove,
                        MousePosition = position, Delta = position - lastMouse, Button = button,
                    });
                    break;
                case InputEventType.Scroll:
                    events.Add(new GuiEvent { Type = GuiEventType.ScrollWheel, MousePosition = position, Delta = ie.Delta });
                    break;
                case InputEventType.KeyDown:
                    events.Add(new GuiEvent { Type = GuiEventType.KeyDown, Key = ie.Key, MousePosition = lastMouse });
                    break;
                case InputEventType.Character:
                    events.Add(new GuiEvent { Type = GuiEventType.KeyDown, Character = ie.Character, MousePosition = lastMouse });
                    break;
            }
            if (ie.Type is InputEventType.PointerDown or InputEventType.PointerUp or InputEventType.PointerMove) lastMouse = position;
        }
    }

    private static Vector2 ToPanel(Vector2 screen) => new(screen.X, Screen.Height - screen.Y);
}
