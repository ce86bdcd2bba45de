namespace Platform.Input;

/// <summary>A scripted keyboard, mouse and touch screen; the headless host's device, driven by tests.</summary>
public sealed class VirtualInputDevice : IInputDevice
{
    private readonly InputSnapshot state = new();
    private readonly Dictionary<int, RawTouch> touches = [];
    private readonly HashSet<KeyCode> taps = [];
    private Vector2 pendingDelta;
    private Vector2 pendingScroll;

    public void PressKey(KeyCode key) => state.Keys.Add(key);

    public void ReleaseKey(KeyCode key) => state.Keys.Remove(key);

    /// <summary>A press and release quicker than a frame: the key is reported down at the next poll only.</summary>
    public void TapKey(KeyCode key) => taps.Add(key);

    public void Type(string text) => state.Characters.AddRange(text);

    public void MoveMouse(Vector2 position)
    {
        pendingDelta += position - state.MousePosition;
        state.MousePosition = position;
    }

    /// <summary>Mouse movement without a position change, as when the cursor is locked.</summary>
    public void MoveMouseBy(Vector2 delta) => pendingDelta += delta;

    public void PressMouseButton(int button) => state.MouseButtons[button] = true;

    public void ReleaseMouseButton(int button) => state.MouseButtons[button] = false;

    public void Scroll(Vector2 delta) => pendingScroll += delta;

    public void TouchDown(int fingerId, Vector2 position) => touches[fingerId] = new RawTouch(fingerId, position);

    public void TouchMove(int fingerId, Vector2 position)
    {
        if (touches.TryGetValue(fingerId, out var touch))
            touches[fingerId] = touch with { Position = position };
    }

    public void TouchUp(int fingerId)
    {
        if (touches.TryGetValue(fingerId, out var touch))
            touches[fingerId] = touch with { Lifted = true };
    }

    public void TouchCancel(int fingerId)
    {
        if (touches.TryGetValue(fingerId, out var touch))
            touches[fingerId] = touch with { Canceled = true };
    }

    /// <summary>Lets go of every key, button and finger.</summary>
    public void ReleaseAll()
    {
        state.Keys.Clear();
        Array.Clear(state.MouseButtons);
        foreach (var id in touches.Keys.ToList())
            TouchUp(id);
    }

    public void Poll(InputSnapshot snapshot)
    {
        state.MouseDelta = pendingDelta;
        state.Scroll = pendingScroll;
        state.Touches.Clear();
        state.Touches.AddRange(touches.Values.OrderBy(t => t.FingerId));
        snapshot.CopyFrom(state);
        snapshot.Keys.UnionWith(taps);
        taps.Clear();

        // Typed text, movement and lifted fingers are reported once.
        pendingDelta = pendingScroll = Vector2.Zero;
        state.Characters.Clear();
        foreach (var touch in touches.Values.Where(t => t.Lifted || t.Canceled).ToList())
            touches.Remove(touch.FingerId);
    }
}
