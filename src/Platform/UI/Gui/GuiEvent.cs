using Platform.Input;

namespace Platform.UI;

/// <summary>The happening an immediate-mode pass handles; positions are in panel space (pixels, origin at the top left).</summary>
public sealed class GuiEvent
{
    public GuiEventType Type { get; set; }
    public Vector2 MousePosition { get; set; }
    public Vector2 Delta { get; set; }
    /// <summary>0 left (and fingers), 1 right, 2 middle.</summary>
    public int Button { get; set; }
    public KeyCode Key { get; set; }
    public char Character { get; set; }

    /// <summary>The event of the pass running now.</summary>
    public static GuiEvent Current { get; internal set; } = new() { Type = GuiEventType.Repaint };

    /// <summary>Marks the event as handled, so controls after this one ignore it.</summary>
    public void Use() => Type = GuiEventType.Used;
}
