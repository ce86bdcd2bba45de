using Common.GameUI;
using Platform.Input;
using Platform.UI;

namespace Gameplay.Minigames;

/// Swipes over the screen set the rider's pose; a touch gives one pose as soon as it has moved past the threshold.
/// On the desktop the arrows and WASD swipe too, and only while the swipe area is shown.
public class RollercoasterInput : Behaviour
{
    private static readonly (KeyCode Key, RollercoasterController.Direction Pose)[] Keys =
    [
        (KeyCode.UpArrow, RollercoasterController.Direction.Up), (KeyCode.W, RollercoasterController.Direction.Up),
        (KeyCode.DownArrow, RollercoasterController.Direction.Down), (KeyCode.S, RollercoasterController.Direction.Down),
        (KeyCode.LeftArrow, RollercoasterController.Direction.Left), (KeyCode.A, RollercoasterController.Direction.Left),
        (KeyCode.RightArrow, RollercoasterController.Direction.Right), (KeyCode.D, RollercoasterController.Direction.Right),
    ];

    /// Marks a touch whose swipe was taken.
    public const int TAKEN = -2;

    public RollercoasterController? controller;
    public SimpleRepeatButton? simpleRepeatButton;
    public int pointerId = TAKEN;
    public Vector2 touchStartPosition;
    /// A share of the screen width.
    public float offset = 0.01f;

    protected override void Awake()
    {
        if (simpleRepeatButton == null) return;
        simpleRepeatButton.onFingerDown += CheckForInputDown;
        simpleRepeatButton.onFingerStay += CheckForInputUp;
    }

    public void EnableInput(bool enable) => simpleRepeatButton?.GameObject.SetActive(enable);

    protected override void Update()
    {
        if (simpleRepeatButton == null || !simpleRepeatButton.GameObject.ActiveInHierarchy) return;
        foreach (var (key, pose) in Keys)
        {
            if (!Input.GetKeyDown(key)) continue;
            PerformMovement(pose);
            return;
        }
    }

    public void CheckForInputDown(PointerEventData ped)
    {
        ArgumentNullException.ThrowIfNull(ped);
        pointerId = ped.PointerId;
        touchStartPosition = Position(pointerId);
    }

    public void CheckForInputUp(int id)
    {
        if (id != pointerId) return;
        var width = Math.Max(1, Screen.Width);
        var delta = (Position(id) - touchStartPosition) / width;
        if (Pose(delta, offset) is { } pose) PerformMovement(pose);
    }

    /// The pose a finger's move asks for, or none while it is too short or exactly diagonal.
    public static RollercoasterController.Direction? Pose(Vector2 delta, float offset)
    {
        var (x, y) = (MathF.Abs(delta.X), MathF.Abs(delta.Y));
        if (x > y && x > offset) return delta.X > 0 ? RollercoasterController.Direction.Right : RollercoasterController.Direction.Left;
        if (x < y && y > offset) return delta.Y > 0 ? RollercoasterController.Direction.Up : RollercoasterController.Direction.Down;
        return null;
    }

    private void PerformMovement(RollercoasterController.Direction direction)
    {
        pointerId = TAKEN;
        controller?.SetDirection(direction);
    }

    // The mouse stands in for the finger on the desktop.
    private static Vector2 Position(int id)
    {
        foreach (var touch in Input.Touches)
            if (touch.FingerId == id) return touch.Position;
        return new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
    }
}
