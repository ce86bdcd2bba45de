namespace Platform.Input;

/// <summary>One input happening of a frame, in the order it was seen; pointers carry their finger id and pixel position.</summary>
public readonly record struct InputEvent(
    InputEventType Type,
    int PointerId = 0,
    Vector2 Position = default,
    Vector2 Delta = default,
    KeyCode Key = KeyCode.None,
    char Character = '\0');
