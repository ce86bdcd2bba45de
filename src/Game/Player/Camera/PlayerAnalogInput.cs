/*
 * Runs a small state machine in Update from the stick's pressed state. The first held frame
 * records the current angles and sets touching; from the second on, OnTouchContinue builds
 * targetEuler from the finger's offset, and Ease moves the yaw of this transform and the pitch of
 * lookController towards it. Releasing the stick, or switching this off, clears both flags and
 * gives the drag look back. SetAnalog and SetActive have to be called before the stick takes
 * effect.
 */
using Common.GameUI;
using MouseLookController = GameUI.MouseLookController;
using Platform.Input;

namespace Gameplay;

/// A look stick: while held it turns the body and the camera holder towards a target running ahead in proportion
/// to the stick's offset, and the drag look rests meanwhile.
public class PlayerAnalogInput : Behaviour
{
    public const float rotationSpeedX = 180f;
    public const float rotationSpeedY = 90f;
    public const float smoothSpeed = 5f;

    public AnalogController? analog;
    public SimpleRepeatButton? analogStick;
    public MouseLookController? lookController;
    /// <summary>
    /// X is the pitch for lookController's transform, Y the yaw for this one.
    /// </summary>
    public Vector3 targetEuler;
    public bool touching;
    public bool isActive;
    public bool isRotating;

    protected override void Awake()
    {
        lookController = GetComponentInChildren<MouseLookController>(true);
        touching = false;
        isActive = false;
    }

    public void SetActive(bool active) => isActive = active;

    public void SetAnalog(AnalogController controller, SimpleRepeatButton stick)
    {
        analog = controller;
        analogStick = stick;
    }

    public bool IsTouching() => touching;

    public void Reset()
    {
        isRotating = false;
        touching = false;
    }

    public void RotateTo(Vector3 euler) => targetEuler = new Vector3(ClampAngle(euler.X, -90, 90), euler.Y, euler.Z);

    public bool IsCorrectTouchDown() => analogStick != null && analogStick.pressed;

    public bool IsCorrectTouchUp() => Input.GetMouseButtonUp(0);

    /// An angle folded into -180..180, clamped, and given back in 0..360.
    public static float ClampAngle(float angle, float from, float to)
    {
        // 350 means -10, lies within -90..90 and comes back as 350; without the fold it would be
        // cut to 90.
        if (angle > 180) angle -= 360;
        angle = Math.Clamp(angle, from, to);
        if (angle < 0) angle += 360;
        return angle;
    }

    protected override void Update()
    {
        if (isActive && analog != null)
        {
            if (!IsCorrectTouchDown())
            {
                analog.SetGaugeCenterPositon();
            }
            else
            {
                if (lookController != null) lookController.isActive = false;
                UpdateTouch();
                if (isRotating) UpdateCurrentRotation();
                // Skips the reset below, which would end the hold.
                return;
            }
        }
        isRotating = false;
        touching = false;
        // Runs on each frame without a hold, so it overrides an isActive set elsewhere on the drag
        // look.
        if (lookController != null) lookController.isActive = true;
    }

    private void UpdateTouch()
    {
        var pressed = IsCorrectTouchDown();
        if (touching && pressed)
        {
            PerformTouchContinue();
            isRotating = true;
        }
        else if (touching)
        {
            touching = false;
            isRotating = false;
        }
        else if (pressed)
        {
            targetEuler = Transform.LocalEulerAngles;
            analog?.UpdateAnalogControllerPosition();
            touching = true;
        }
    }

    private void PerformTouchContinue() => OnTouchContinue(FingerPosition());

    /// The target for a finger at a screen point: rebuilt from the current angles each frame, so a held offset turns
    /// the view at a steady speed.
    public void OnTouchContinue(Vector2 finger)
    {
        var centre = analog?.center ?? Vector2.Zero;
        var offset = finger - centre;
        analog?.SetFingerOffset(offset);
        var v = new Vector2(offset.X / Screen.Width, offset.Y / Screen.Height);
        // The limits are the room to the right of the centre and the centre's own height, each
        // applied in both directions: with the centre at 800 of 1000 pixels, limitX is 0.2, so the
        // yaw target runs at most 36 degrees ahead either way.
        var limitX = MathF.Abs((Screen.Width - centre.X) / Screen.Width);
        var limitY = MathF.Abs(centre.Y / Screen.Height);
        v = new Vector2(Math.Clamp(v.X, -limitX, limitX), Math.Clamp(v.Y, -limitY, limitY));
        var d = new Vector2(v.X * rotationSpeedX, v.Y * rotationSpeedY);
        var lookX = lookController != null ? lookController.Transform.LocalEulerAngles.X : 0f;
        var own = Transform.LocalEulerAngles;
        // A positive offset in Y lowers the pitch angle: 10 - 20 gives -10, which RotateTo stores
        // as 350.
        RotateTo(new Vector3(lookX - d.Y, own.Y + d.X, own.Z));
    }

    /// <summary>
    /// Needs a non-null analogStick, which holds on the way from Update because the stick was just
    /// found pressed.
    /// </summary>
    private Vector2 FingerPosition()
    {
        foreach (var touch in Input.Touches)
            if (touch.FingerId == analogStick!.fingerId) return touch.Position;
        return Vector2.Zero;
    }

    private void UpdateCurrentRotation() => Ease(Time.DeltaTime);

    /// Yaw and pitch each move towards the target by their share of the way, the shorter way round.
    public void Ease(float deltaTime)
    {
        var own = Transform.LocalEulerAngles;
        var lookX = lookController != null ? lookController.Transform.LocalEulerAngles.X : 0f;
        // The step is proportional to the gap: 18 degrees ahead in a frame of 0.02 seconds gives
        // 18 * 0.02 * 5 = 1.8 degrees, about 90 a second while the offset is held.
        var stepX = MathF.Abs(Mathf.DeltaAngle(lookX, targetEuler.X)) * deltaTime * smoothSpeed;
        var stepY = MathF.Abs(Mathf.DeltaAngle(own.Y, targetEuler.Y)) * deltaTime * smoothSpeed;
        Transform.LocalEulerAngles = new Vector3(own.X, Mathf.MoveTowardsAngle(own.Y, targetEuler.Y, stepY), own.Z);
        // Without a look controller the yaw alone turns.
        if (lookController == null) return;
        var look = lookController.Transform.LocalEulerAngles;
        lookController.Transform.LocalEulerAngles = new Vector3(Mathf.MoveTowardsAngle(look.X, targetEuler.X, stepX), look.Y, look.Z);
    }
}
