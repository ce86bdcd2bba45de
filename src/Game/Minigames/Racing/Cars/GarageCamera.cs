using Common.GameUI;
using Platform.Input;
using Platform.Rendering;

namespace Cars;

/// The racer garage's camera: it orbits the shown vehicle at a fixed height, turns with a drag across the press area
/// and, left alone a while, eases back into turning by itself. It runs on real time, so a paused game still turns it.
public partial class GarageCamera
{
    public const float FieldOfView = 70;

    public GarageCameraConfig config;
    public float currentYAngle;
    public float yAngleVelocity;
    public float lastPressedTime;
    public float lastTime;
    public bool wasLastPressed;
    public Vector2 lastTouchPos;
    public float lastPressedVelocity;
    public float lastPressedVelocitySign = -1;
    public Vector2 lastTouchScreenPos;
    public Vector3 destPosition;
    public Quaternion destRotation;

    private readonly Func<float> Now;

    /// On real time unless given another clock.
    public GarageCamera(GarageCameraConfig config, Func<float>? clock = null)
    {
        ArgumentNullException.ThrowIfNull(config);
        this.config = config;
        Now = clock ?? (() => Time.RealtimeSinceStartup);
        currentYAngle = config.startYAngle;
        lastTime = Now();
        Idle(1);
        if (config.pivot == null || config.cameraController == null) return;
        Destination();
        config.cameraController.Position = destPosition;
        // Looked at again from where it now stands.
        Destination();
        config.cameraController.Rotation = destRotation;
        if (config.cameraController.GetComponentInChildren<Camera>(true) is { } camera) camera.FieldOfView = FieldOfView;
    }

    public void Update()
    {
        var now = Now();
        var dt = now - lastTime;
        lastTime = now;
        if (config.pivot == null || config.cameraController == null) return;
        var pressed = config.dragButton?.pressed == true;
        if (pressed)
        {
            if (!wasLastPressed) lastTouchPos = TouchPosition();
            Drag(now);
        }
        else
        {
            Idle(dt);
            currentYAngle += dt * yAngleVelocity;
        }
        wasLastPressed = pressed;
        Destination();
        var smoothing = pressed ? config.cameraManualSmoothSpeed : config.cameraAutoSmoothSpeed;
        var rig = config.cameraController;
        rig.Position = Vector3.Lerp(rig.Position, destPosition, Math.Clamp(dt * smoothing, 0, 1));
        rig.Rotation = destRotation;
    }

    public void Reset()
    {
    }

    private void Drag(float now)
    {
        yAngleVelocity = 0;
        var touch = TouchPosition();
        var d = (touch - lastTouchPos).X;
        lastTouchPos = touch;
        currentYAngle += d / Screen.Dpi * config.cameraManualAngleSpeed;
        lastPressedTime = now;
        lastPressedVelocity = d;
        // The velocity was just zeroed: after any drag the camera turns on in the positive direction.
        lastPressedVelocitySign = yAngleVelocity >= 0 ? 1 : -1;
    }

    private void Idle(float dt)
    {
        var rest = lastTime - lastPressedTime;
        if (rest < config.steadyAfterTouchDuration)
        {
            yAngleVelocity -= yAngleVelocity * MathF.Min(1, 2 * dt);
            return;
        }
        lastPressedVelocity -= lastPressedVelocity * MathF.Min(1, 2 * dt);
        var blend = config.steadyAfterTouchSmoothDuration <= 0 ? 1
            : MathF.Min(rest - config.steadyAfterTouchDuration, config.steadyAfterTouchSmoothDuration) / config.steadyAfterTouchSmoothDuration;
        yAngleVelocity = float.Lerp(lastPressedVelocity, lastPressedVelocitySign * config.cameraAutoAngleSpeed, blend);
    }

    private void Destination()
    {
        var pivot = config.pivot!;
        var q = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Radians(currentYAngle)) * Quaternion.CreateFromAxisAngle(pivot.Right, Radians(config.xAngle));
        destPosition = pivot.Position + Vector3.Transform(-pivot.Forward * config.distance, q);
        var look = pivot.Position + config.lookAtOffset - config.cameraController!.Position;
        destRotation = look.LengthSquared() > 1e-8f ? Quaternion.LookRotation(look, Vector3.UnitY) : config.cameraController.Rotation;
    }

    // The drag button's first finger; with none down, where it was last.
    private Vector2 TouchPosition()
    {
        var finger = config.dragButton?.fingerIds is [var first, ..] ? first : int.MinValue;
        foreach (var touch in Input.Touches)
            if (touch.FingerId == finger && touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
                return lastTouchScreenPos = touch.Position;
        return lastTouchScreenPos;
    }

    private static float Radians(float degrees) => degrees * MathF.PI / 180;
}
