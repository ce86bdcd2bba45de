using Platform.Core;

namespace Platform.Input;

/// <summary>
/// Keyboard, mouse and touch state of the current frame. The mouse's left button also acts as one touch with
/// finger id <see cref="MouseFingerId"/> while no real touches are down. Positions are pixels from the lower left.
/// </summary>
public static class Input
{
    /// <summary>The finger id the left mouse button is reported under, as a touch and as a pointer.</summary>
    public const int MouseFingerId = 0;

    /// <summary>Pointer ids of the right and middle mouse buttons (never a touch).</summary>
    public const int RightMousePointerId = -2;
    public const int MiddleMousePointerId = -3;

    /// <summary>Scale from mouse pixels to the "Mouse X"/"Mouse Y" axes.</summary>
    public const float MouseAxisScale = 0.1f;

    private static readonly InputSnapshot current = new();
    private static readonly InputSnapshot previous = new();
    private static readonly Dictionary<int, Vector2> lastTouchPositions = [];
    private static readonly List<Touch> touches = [];
    private static readonly List<InputEvent> events = [];
    private static readonly Dictionary<string, InputAxis> axes = NewAxes();
    private static float mouseX, mouseY, scrollAxis;
    private static Vector3 acceleration, simulatedAcceleration;
    private static Vector2 lastMousePosition;
    private static bool mouseTouchDown;
    private static int updatedFrame = -1;

    /// <summary>True when the device was already read during the running frame.</summary>
    internal static bool UpdatedThisFrame => EngineLoop.InFrame && updatedFrame == Time.FrameCount;

    private static IInputDevice device = new VirtualInputDevice();

    static Input() => EngineLoop.ShuttingDown += Reset;

    /// <summary>The device polled each frame; the host sets it (a scripted device when headless).</summary>
    public static IInputDevice Device
    {
        get => device;
        set
        {
            device = value ?? throw new ArgumentNullException(nameof(value));
            EnsurePolled();
        }
    }

    /// <summary>The scripted device when one is in use, for tests to press keys and touch the screen.</summary>
    public static VirtualInputDevice? Virtual
    {
        get
        {
            EnsurePolled();
            return device as VirtualInputDevice;
        }
    }

    public static Vector3 MousePosition => new(current.MousePosition, 0f);

    public static Vector2 MouseDelta => current.MouseDelta;

    public static Vector2 MouseScrollDelta => current.Scroll;

    public static bool MousePresent { get; set; } = true;

    public static int TouchCount => touches.Count;

    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>The device's acceleration in g this frame. A desktop has no accelerometer: it reads the value last given
    /// to <see cref="SimulateAcceleration"/> (zero at start).</summary>
    public static Vector3 Acceleration => acceleration;

    /// <summary>What the simulated accelerometer reports from the next frame on (the game's keyboard tilt, or a test).</summary>
    public static void SimulateAcceleration(Vector3 g)
    {
        simulatedAcceleration = g;
        EnsurePolled();
    }

    /// <summary>What was typed this frame, for text fields.</summary>
    public static string InputString { get; private set; } = "";

    /// <summary>This frame's input happenings in order, for the interface event pump.</summary>
    public static IReadOnlyList<InputEvent> Events => events;

    public static bool AnyKey => current.Keys.Count > 0 || current.MouseButtons.Any(b => b);

    public static bool AnyKeyDown => current.Keys.Any(k => !previous.Keys.Contains(k))
        || Enumerable.Range(0, 3).Any(GetMouseButtonDown);

    public static Touch GetTouch(int index) =>
        (uint)index < (uint)touches.Count ? touches[index] : throw new ArgumentOutOfRangeException(nameof(index), $"There are {touches.Count} touches.");

    public static bool GetKey(KeyCode key) => IsMouseKey(key, out int b) ? GetMouseButton(b) : current.Keys.Contains(key);

    public static bool GetKeyDown(KeyCode key) =>
        IsMouseKey(key, out int b) ? GetMouseButtonDown(b) : current.Keys.Contains(key) && !previous.Keys.Contains(key);

    public static bool GetKeyUp(KeyCode key) =>
        IsMouseKey(key, out int b) ? GetMouseButtonUp(b) : !current.Keys.Contains(key) && previous.Keys.Contains(key);

    public static bool GetMouseButton(int button) => Button(current, button);

    public static bool GetMouseButtonDown(int button) => Button(current, button) && !Button(previous, button);

    public static bool GetMouseButtonUp(int button) => !Button(current, button) && Button(previous, button);

    /// <summary>"Horizontal" and "Vertical" ease towards the keys held; "Mouse X", "Mouse Y" and "Mouse ScrollWheel" follow the mouse.</summary>
    public static float GetAxis(string name) => name switch
    {
        "Mouse X" => mouseX,
        "Mouse Y" => mouseY,
        "Mouse ScrollWheel" => scrollAxis,
        _ => Axis(name).Value,
    };

    public static float GetAxisRaw(string name) => name switch
    {
        "Mouse X" or "Mouse Y" or "Mouse ScrollWheel" => GetAxis(name),
        _ => Axis(name).Raw,
    };

    /// <summary>Reads the device and works out this frame's transitions, touches, axes and events.</summary>
    public static void Update(float unscaledDeltaTime)
    {
        updatedFrame = EngineLoop.InFrame ? Time.FrameCount : -1;
        previous.CopyFrom(current);
        Device.Poll(current);
        acceleration = simulatedAcceleration;
        events.Clear();
        InputString = new string(current.Characters.ToArray());

        foreach (var axis in axes.Values)
            axis.Update(k => current.Keys.Contains(k), unscaledDeltaTime);
        mouseX = current.MouseDelta.X * MouseAxisScale;
        mouseY = current.MouseDelta.Y * MouseAxisScale;
        scrollAxis = current.Scroll.Y * MouseAxisScale;

        UpdateTouches(unscaledDeltaTime);
        QueueMouseAndKeyEvents();
        lastMousePosition = current.MousePosition;
    }

    /// <summary>Forgets all state; the host calls it when it starts and stops.</summary>
    public static void Reset()
    {
        current.Clear();
        previous.Clear();
        current.MousePosition = previous.MousePosition = lastMousePosition = Vector2.Zero;
        lastTouchPositions.Clear();
        touches.Clear();
        events.Clear();
        foreach (var axis in axes.Values)
            axis.Reset();
        mouseX = mouseY = scrollAxis = 0f;
        acceleration = simulatedAcceleration = Vector3.Zero;
        mouseTouchDown = false;
        updatedFrame = -1;
        InputString = "";
        device = new VirtualInputDevice();
        Cursor.Reset();
        SystemClipboard.Reset();
    }

    // While a host runs, the frame polls the device; outside one, callers run Update themselves.
    private static void EnsurePolled()
    {
        if (EngineLoop.Running && !EngineLoop.TryGetService<InputService>(out _))
            EngineLoop.GetService<InputService>();
    }

    private static void UpdateTouches(float deltaTime)
    {
        touches.Clear();
        if (current.Touches.Count > 0)
        {
            foreach (var raw in current.Touches)
            {
                bool known = lastTouchPositions.TryGetValue(raw.FingerId, out var last);
                var delta = known ? raw.Position - last : Vector2.Zero;
                var phase = raw.Canceled ? TouchPhase.Canceled
                    : raw.Lifted ? TouchPhase.Ended
                    : !known ? TouchPhase.Began
                    : delta != Vector2.Zero ? TouchPhase.Moved
                    : TouchPhase.Stationary;
                touches.Add(new Touch(raw.FingerId, raw.Position, delta, phase, deltaTime));
            }
            // A real touch takes over from the mouse's pretend finger.
            mouseTouchDown = false;
        }
        else if (MouseTouches || mouseTouchDown)
        {
            bool held = MouseTouches;
            var delta = mouseTouchDown ? current.MousePosition - lastMousePosition : Vector2.Zero;
            var phase = !held ? TouchPhase.Ended
                : !mouseTouchDown ? TouchPhase.Began
                : delta != Vector2.Zero ? TouchPhase.Moved
                : TouchPhase.Stationary;
            touches.Add(new Touch(MouseFingerId, current.MousePosition, delta, phase, deltaTime));
            mouseTouchDown = held;
        }

        lastTouchPositions.Clear();
        foreach (var touch in touches)
        {
            if (touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
                lastTouchPositions[touch.FingerId] = touch.Position;
            if (current.Touches.Count > 0)
                QueueTouchEvent(touch);
        }
    }

    // A locked cursor looks around: its button is no finger on the screen.
    private static bool MouseTouches => current.MouseButtons[0] && Cursor.LockState != CursorLockMode.Locked;

    private static void QueueTouchEvent(Touch touch)
    {
        var type = touch.Phase switch
        {
            TouchPhase.Began => InputEventType.PointerDown,
            TouchPhase.Moved => InputEventType.PointerMove,
            TouchPhase.Ended or TouchPhase.Canceled => InputEventType.PointerUp,
            _ => (InputEventType?)null,
        };
        if (type is { } t)
            events.Add(new InputEvent(t, touch.FingerId, touch.Position, touch.DeltaPosition));
    }

    private static void QueueMouseAndKeyEvents()
    {
        var position = current.MousePosition;
        if (position != lastMousePosition && current.Touches.Count == 0)
            events.Add(new InputEvent(InputEventType.PointerMove, PointerOf(PressedButton()), position, position - lastMousePosition));
        if (current.Touches.Count == 0)
            for (int b = 0; b < 3; b++)
            {
                if (GetMouseButtonDown(b))
                    events.Add(new InputEvent(InputEventType.PointerDown, PointerOf(b), position));
                else if (GetMouseButtonUp(b))
                    events.Add(new InputEvent(InputEventType.PointerUp, PointerOf(b), position));
            }
        if (current.Scroll != Vector2.Zero)
            events.Add(new InputEvent(InputEventType.Scroll, MouseFingerId, position, current.Scroll));
        foreach (var key in current.Keys.Where(k => !previous.Keys.Contains(k)).Order())
            events.Add(new InputEvent(InputEventType.KeyDown, Key: key));
        foreach (var key in previous.Keys.Where(k => !current.Keys.Contains(k)).Order())
            events.Add(new InputEvent(InputEventType.KeyUp, Key: key));
        foreach (char c in current.Characters)
            events.Add(new InputEvent(InputEventType.Character, Character: c));
    }

    private static int PressedButton()
    {
        for (int b = 0; b < 3; b++)
            if (current.MouseButtons[b])
                return b;
        return 0;
    }

    private static int PointerOf(int button) => button switch
    {
        1 => RightMousePointerId,
        2 => MiddleMousePointerId,
        _ => MouseFingerId,
    };

    private static bool Button(InputSnapshot s, int button) => (uint)button < (uint)s.MouseButtons.Length && s.MouseButtons[button];

    private static bool IsMouseKey(KeyCode key, out int button)
    {
        button = key - KeyCode.Mouse0;
        return key is KeyCode.Mouse0 or KeyCode.Mouse1 or KeyCode.Mouse2;
    }

    private static InputAxis Axis(string name) =>
        axes.TryGetValue(name, out var axis) ? axis : throw new ArgumentException($"Input axis \"{name}\" is not set up.", nameof(name));

    private static Dictionary<string, InputAxis> NewAxes() => new(StringComparer.Ordinal)
    {
        ["Horizontal"] = new InputAxis([KeyCode.D, KeyCode.RightArrow], [KeyCode.A, KeyCode.LeftArrow]),
        ["Vertical"] = new InputAxis([KeyCode.W, KeyCode.UpArrow], [KeyCode.S, KeyCode.DownArrow]),
    };
}
