using Platform.Physics;

namespace Gameplay;

/// A ship's cannon: it aims at once at whatever lies under the middle of the screen, else follows the camera's heading.
public class ShipCannon : TankCannon
{
    /// The vehicles' own layer: the player's ship must never catch its own aim.
    public const int VEHICLE_LAYER = 28;

    public static int notPlayerCar = ~(1 << VEHICLE_LAYER);

    public Vector2 screenCenter;

    protected override void Start()
    {
        base.Start();
        screenCenter = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f);
    }

    // A battery aims together at the middle of the screen, so its crosshair stays there.
    public override void UpdateCrosshair()
    {
        if (active && crosshairToMove is { } crosshair) crosshair.Transform.Position = new Vector3(screenCenter.X, screenCenter.Y, 0f);
    }

    public override void UpdateActiveWeapon()
    {
        var camera = cam;
        if (camera == null) return;
        var ray = camera.ScreenPointToRay(new Vector3(screenCenter.X, screenCenter.Y, 0f));
        if (!Physics.Raycast(ray, out var hit, distance * 50f, notPlayerCar, QueryTriggerInteraction.Ignore))
        {
            base.UpdateActiveWeapon();
            return;
        }
        var yawPart = horizontalRotationObject != null ? horizontalRotationObject.Transform : Transform;
        var d = hit.Point - yawPart.Position;
        if (d == Vector3.Zero) return;
        d = Vector3.Normalize(d);
        var flat = d with { Y = 0f };
        if (horizontalRotationObject != null && flat != Vector3.Zero) horizontalRotationObject.Transform.Rotation = Quaternion.LookRotation(Vector3.Normalize(flat), Vector3.UnitY);
        if (verticalRotationObject != null) verticalRotationObject.Transform.Rotation = Quaternion.LookRotation(d, Vector3.UnitY);
    }
}
