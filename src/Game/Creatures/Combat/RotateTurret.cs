using Platform.Rendering;

namespace Gameplay;

/// Turns a turret to point along the camera's line of view while its vehicle is driven.
public class RotateTurret : Behaviour
{
    private const float RadiansToDegrees = 57.29578f;

    public VehicleController? VehicleController;
    public float speed = 60f;

    protected override void Update()
    {
        if (VehicleController == null || !VehicleController.Enabled) return;
        var camera = CameraRig.Instance?.MainCamera ?? Camera.Main;
        if (camera == null) return;
        var v = camera.Transform.Position - Transform.Position;
        var yaw = -90f - MathF.Atan2(v.Z, v.X) * RadiansToDegrees;
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.Euler(new Vector3(0f, yaw, 0f)), speed * Time.DeltaTime);
    }
}
