namespace Platform.Input;

/// <summary>The raw state a device reports for one frame.</summary>
public sealed class InputSnapshot
{
    public HashSet<KeyCode> Keys { get; } = [];

    /// <summary>Buttons 0 (left), 1 (right), 2 (middle).</summary>
    public bool[] MouseButtons { get; } = new bool[3];

    /// <summary>Pixels from the lower left of the window.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Movement since the last poll in pixels (y up); reported even while the cursor is locked.</summary>
    public Vector2 MouseDelta { get; set; }

    public Vector2 Scroll { get; set; }

    public List<char> Characters { get; } = [];

    /// <summary>Fingers on a touch screen: id, position, and whether it lifted or was cancelled since the last poll.</summary>
    public List<RawTouch> Touches { get; } = [];

    public void Clear()
    {
        Keys.Clear();
        Array.Clear(MouseButtons);
        MouseDelta = Vector2.Zero;
        Scroll = Vector2.Zero;
        Characters.Clear();
        Touches.Clear();
    }

    public void CopyFrom(InputSnapshot other)
    {
        Clear();
        Keys.UnionWith(other.Keys);
        Array.Copy(other.MouseButtons, MouseButtons, MouseButtons.Length);
        MousePosition = other.MousePosition;
        MouseDelta = other.MouseDelta;
        Scroll = other.Scroll;
        Characters.AddRange(other.Characters);
        Touches.AddRange(other.Touches);
    }
}
