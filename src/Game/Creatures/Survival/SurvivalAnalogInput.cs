using Common.GameUI;
using GameUI;
using Platform.Input;

namespace Gameplay;

/// Aiming with an on-screen stick instead of dragging the view: the further the finger from the stick's centre, the
/// faster the view turns, easing towards half a turn of yaw and a quarter turn of pitch per full offset. Sits on the
/// object that turns left and right; the drag look below turns up and down and rests while the stick is held.
public class SurvivalAnalogInput : Behaviour
{
    public const float rotationSpeedX = 180f;
    public const float rotationSpeedY = 90f;
    public const float smoothSpeed = 5f;

    public AnalogController? analog;
    public SimpleRepeatButton? analogStick;
    public MouseLookController? lookController;
    public Vector3 targetEuler;
    public bool touching;
    public bool isActive;
    public bool isRotating;

    protected override void Awake() => lookController = GetComponentInChildren<MouseLookController>(true);

    public void SetActive(bool active) => isActive = active;

    public void SetAnalog(AnalogController controller, SimpleRepeatButton stick)
    {
        analog = controller;
        analogStick = stick;
    }

    public bool IsTouching() => touching;

    public void Reset() => isRotating = touching = false;

    public void RotateTo(Vector3 euler) => targetEuler = euler with { X = ClampAngle(euler.X, -90f, 90f) };

    public bool IsCorrectTouchDown() => analogStick != null && analogStick.pressed;

    public bool IsCorrectTouchUp() => Input.GetMouseButtonUp(0);

    /// An angle limited to a range around zero, kept in [0, 360): with −90 and 90, 350 stays and 200 becomes 270.
    public static float ClampAngle(float angle, float from, float to)
    {
        var a = angle > 180f ? angle - 360f : angle;
        a = Math.Clamp(a, from, to);
        return a < 0f ? a + 360f : a;
    }

    protected override void Update()
    {
        if (isActive && !IsCorrectTouchDown()) analog?.SetGaugeCenterPositon();
        if (!isActive || !IsCorrectTouchDown())
        {
            Reset();
            if (lookController != null) lookController.Enabled = true;
            return;
        }
        if (lookController != null) lookController.Enabled = false;
        if (!touching)
        {
            targetEuler = Transform.LocalEulerAngles;
            analog?.UpdateAnalogControllerPosition();
            touching = true;
        }
        else
        {
            OnTouchContinue(FingerPosition());
            isRotating = true;
        }
        if (isRotating) Ease(Time.DeltaTime);
    }

    private Vector2 FingerPosition()
    {
        foreach (var touch in Input.Touches)
            if (analogStick != null && touch.FingerId == analogStick.fingerId) return touch.Position;
        return Vector2.Zero;
    }

    /// The target for a finger at a screen point: rebuilt from the current angles each frame, so a held offset turns
    /// the view at a steady speed.
    public void OnTouchContinue(Vector2 finger)
    {
        var centre = analog?.center ?? Vector2.Zero;
        var offset = finger - centre;
        analog?.SetFingerOffset(offset);
        var width = Screen.Width;
        var height = Screen.Height;
        var n = new Vector2(offset.X / width, offset.Y / height);
        var limitX = MathF.Abs((width - centre.X) / width);
        var limitY = MathF.Abs(centre.Y / height);
        n = new Vector2(Math.Clamp(n.X, -limitX, limitX), Math.Clamp(n.Y, -limitY, limitY));
        var pitch = lookController != null ? lookController.Transform.LocalEulerAngles.X : 0f;
        var own = Transform.LocalEulerAngles;
        RotateTo(new Vector3(pitch - n.Y * rotationSpeedY, own.Y + n.X * rotationSpeedX, own.Z));
    }

    /// Yaw and pitch each move towards the target by their share of the way, the shorter way round.
    public void Ease(float deltaTime)
    {
        var own = Transform.LocalEulerAngles;
        var yaw = Step(own.Y, targetEuler.Y, deltaTime);
        Transform.LocalEulerAngles = own with { Y = yaw };
        if (lookController == null) return;
        var look = lookController.Transform.LocalEulerAngles;
        lookController.Transform.LocalEulerAngles = look with { X = Step(look.X, targetEuler.X, deltaTime) };
    }

    private static float Step(float current, float target, float deltaTime) =>
        Mathf.MoveTowardsAngle(current, target, MathF.Abs(Mathf.DeltaAngle(current, target)) * deltaTime * smoothSpeed);
}
