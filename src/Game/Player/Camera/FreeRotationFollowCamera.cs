/*
 * Turns drags into a yaw and a pitch, and those into a place and an aim for the camera transform.
 * Update samples the finger and changes currentYAngle and currentXAngle; FixedSmoothMove rebuilds
 * destPosition and destRotation from them and moves the camera, at a speed picked by
 * wasLastPressed. A drag has to pass through StartPress before UpdatePressed, because it sets the
 * angles and the touch point the drag counts from.
 */
using Common.GameUI;
using Platform.Input;
using Platform.Rendering;

namespace Tessaly;

/// A camera that follows a pivot from behind and turns around it while a button is dragged; between drags it keeps
/// its angles relative to the pivot and only follows. Its owner runs Update each frame and FixedSmoothMove each fixed step.
public partial class FreeRotationFollowCamera
{
    public Transform pivot;
    public Func<SimpleRepeatButton?, SimpleRepeatButton?> dragButton;
    public SimpleRepeatButton? button;
    public Transform cameraController;
    public CameraConfig config;
    public float currentYAngle;
    public float currentXAngle;
    public Camera? cam;
    public float lastTime;
    public bool wasLastPressed;
    public Vector2 lastTouchPos;
    public Vector2 lastTouchScreenPos;
    public Vector3 destPosition;
    public Quaternion destRotation = Quaternion.Identity;

    public FreeRotationFollowCamera(CameraConfig config, Transform pivot, Transform camera, Func<SimpleRepeatButton?, SimpleRepeatButton?> drag)
    {
        this.config = config;
        this.pivot = pivot;
        cameraController = camera;
        dragButton = drag;
        currentYAngle = config.startYAngle;
        currentXAngle = config.xAngle;
        lastTime = Time.RealtimeSinceStartup;
        PrepareDestPositionAndRotation();
        cameraController.Position = destPosition;
        // The aim is computed from where the camera stands, so it needs a second pass once the
        // position is set.
        PrepareDestPositionAndRotation();
        cameraController.Rotation = destRotation;
        cam = cameraController.GetComponentInChildren<Camera>();
        if (cam != null) cam.FieldOfView = 70f;
    }

    public void ChangePivot(Transform newPivot) => pivot = newPivot;

    public void ChangeConfig(CameraConfig newConfig, bool resetAngle)
    {
        config = newConfig;
        if (!resetAngle) return;
        currentYAngle = config.startYAngle;
        currentXAngle = config.xAngle;
    }

    public void Update()
    {
        var pressed = dragButton(button) is { pressed: true };
        if (pressed)
        {
            if (!wasLastPressed) StartPress();
            UpdatePressed(Time.DeltaTime);
        }
        wasLastPressed = pressed;
        lastTime = Time.RealtimeSinceStartup;
    }

    public void FixedSmoothMove()
    {
        PrepareDestPositionAndRotation();
        SmoothMoveCamera(Time.FixedDeltaTime, wasLastPressed ? config.cameraManualSmoothSpeed : config.cameraAutoSmoothSpeed);
    }

    /// Takes the angles from where the camera stands now, so a drag starts without a jump.
    public void StartPress()
    {
        lastTouchPos = GetTouchScreenPos();
        // Looks from the pivot to the camera, the reverse of the view, hence the flipped pitch and
        // the half turn in yaw: a look of 336 and 200 with the pivot at 30 gives pitch 24 and yaw
        // 200 - 180 - 30 = -10.
        var look = Quaternion.LookRotation(cameraController.Position - pivot.Position).EulerAngles();
        currentXAngle = -NormalizeAngle(look.X);
        currentYAngle = NormalizeAngle(look.Y - 180f) - pivot.EulerAngles.Y;
    }

    public void UpdatePressed(float deltaTime)
    {
        var touch = GetTouchScreenPos();
        var d = touch - lastTouchPos;
        // Makes the turn depend on finger travel, not pixels: 80 pixels at 160 dpi are half an
        // inch, 20 degrees at the default speed.
        var dpi = Screen.Dpi > 0 ? Screen.Dpi : 96f;
        currentYAngle += d.X / dpi * config.cameraManualAngleSpeed;
        var p = d.Y / dpi * config.cameraManualAngleSpeed;
        // A drag past either pitch limit is dropped for the frame rather than clamped.
        var pastMax = p < 0 && currentXAngle - p > config.cameraXAngleMax;
        // Each limit is tested just for drags heading towards it, so a pitch that StartPress took
        // from outside the range can still come back.
        var pastMin = p > 0 && currentXAngle - p < config.cameraXAngleMin;
        if (!pastMax && !pastMin) currentXAngle -= p;
        lastTouchPos = touch;
    }

    public void PrepareDestPositionAndRotation()
    {
        var offset = -pivot.Forward * config.distance;
        // The right factor acts first: pitch about the pivot's right axis, then yaw about the
        // world's vertical.
        var turn = Quaternion.AngleAxis(currentYAngle, Vector3.UnitY) * Quaternion.AngleAxis(currentXAngle, pivot.Right);
        destPosition = pivot.Position + turn.Rotate(offset);
        var look = Quaternion.LookRotation(pivot.Position + config.lookAtOffset - cameraController.Position).EulerAngles();
        // Folding comes before the clamp: with the default limits 350 means -10 and becomes 12,
        // while unfolded it would end at 60.
        var pitch = Math.Clamp(NormalizeAngle(look.X), config.cameraXAngleMin, config.cameraXAngleMax);
        destRotation = Quaternion.Euler(pitch, look.Y, look.Z);
    }

    public void SmoothMoveCamera(float deltaTime, float cameraSpeed)
    {
        // Covers a share of the remaining way: a tenth with speed 5 and a step of 0.02 seconds.
        // The rotation is set outright, since it derives from an eased position.
        cameraController.Position = Vector3.Lerp(cameraController.Position, destPosition, deltaTime * cameraSpeed);
        cameraController.Rotation = destRotation;
    }

    /// The drag button's first finger; the last place it was seen while that finger is not on the screen.
    public Vector2 GetTouchScreenPos()
    {
        if (dragButton(button) is { fingerIds.Count: > 0 } held)
        {
            var finger = held.fingerIds[0];
            foreach (var touch in Input.Touches)
            {
                if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled || touch.FingerId != finger) continue;
                lastTouchScreenPos = touch.Position;
                break;
            }
        }
        return lastTouchScreenPos;
    }

    public static float NormalizeAngle(float angle)
    {
        // The remainder keeps its sign, so one correction is enough: 350 gives -10, -200 gives
        // 160, and 180 and -180 stay.
        angle %= 360f;
        if (angle > 180f) angle -= 360f;
        else if (angle < -180f) angle += 360f;
        return angle;
    }
}
