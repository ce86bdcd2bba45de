using Common.Managers;
using Gameplay;
using Platform.Rendering;

namespace States;

/// The HUD arrow that turns towards the guidance target while a delivery is under way.
public class GPSArrowModule : GameplayModule
{
    private const float DegreesPerSecond = 360;

    public float rotation;

    protected override void OnEnable() => GameObject.SetActive(DeliveryManManager.InGame);

    protected override void FixedUpdate()
    {
        var gps = Manager.GetIfPresent<GPSManager>();
        var camera = Camera.Main;
        if (gps?.GetRenderer() is not { isActive: true } || camera == null) return;
        var target = TargetAngle(gps.TargetPoint - camera.Transform.Position, camera.Transform.EulerAngles.Y);
        rotation = Turn(rotation, target, DegreesPerSecond * Time.FixedDeltaTime);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotation * MathF.PI / 180);
    }

    /// The arrow's angle for a direction on the ground, seen from a camera turned by its yaw.
    public static float TargetAngle(Vector3 direction, float cameraYaw) => MathF.Atan2(direction.Z, direction.X) * 57.29578f + cameraYaw - 90;

    /// Moves toward the target angle the shorter way round, by at most the step.
    public static float Turn(float from, float to, float maxStep)
    {
        var delta = ((to - from) % 360 + 540) % 360 - 180;
        return from + Math.Clamp(delta, -maxStep, maxStep);
    }
}
