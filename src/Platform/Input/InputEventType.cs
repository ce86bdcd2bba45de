namespace Platform.Input;

/// <summary>The kinds of raw input the interface event pump is told about.</summary>
public enum InputEventType
{
    PointerDown,
    PointerUp,
    PointerMove,
    Scroll,
    KeyDown,
    KeyUp,
    Character,
}
