using Platform.UI;

namespace Gameplay;

/// A turret weapon fired from a vehicle: while it is the equipped one its turret follows the camera, within its limits.
public partial class TankWeapon : WeaponHandler
{
    public const float MAX_ROTATION_SPEED = 70f;
    public const float MAX_ROTATION_X_SPEED = 50f;

    /// Rays from the muzzle skip the last layer, as every creature ray does.
    public const int AIM_LAYERS = ~(1 << 31);

    public GameObject? horizontalRotationObject;
    public GameObject? verticalRotationObject;
    public float minRotationAngle = -180f;
    public float maxRotationAngle = 180f;
    public AngleRange canShootRange = new();
    public float maxRotationVertical = 5f;
    public bool active;
    public float shootForwardFromMuzzleDistance = 1f;
    public float verticalRotationMult = -15f;

    public bool canShoot => horizontalRotationObject != null && canShootRange.IsInRange(NormalizeAngle(horizontalRotationObject.Transform.LocalEulerAngles.Y));

    public static float NormalizeAngle(float angle)
    {
        while (angle > 180f) angle -= 360f;
        while (angle < -180f) angle += 360f;
        return angle;
    }

    protected override void Update()
    {
        if (!InGameplay) return;
        base.Update();
        if (active) UpdateActiveWeapon();
    }

    public override void ShowReloadCooldown()
    {
        if (active) base.ShowReloadCooldown();
    }

    /// Turns the turret toward where the camera looks, yaw and pitch each at its own pace and within its limits.
    public virtual void UpdateActiveWeapon()
    {
        var camera = cam;
        if (camera == null) return;
        var forward = camera.Transform.Forward;
        var separate = horizontalRotationObject != verticalRotationObject;
        if (horizontalRotationObject != null) TurnYaw(horizontalRotationObject.Transform, forward, separate);
        if (verticalRotationObject != null) TurnPitch(verticalRotationObject.Transform, forward, separate);
    }

    private void TurnYaw(Transform part, Vector3 forward, bool separate)
    {
        var flat = forward with { Y = 0f };
        if (flat.LengthSquared() < 1e-6f) return;
        var wanted = Quaternion.LookRotation(Vector3.Normalize(flat), Vector3.UnitY);
        var turned = Quaternion.RotateTowards(part.Rotation, wanted, MAX_ROTATION_SPEED * Time.DeltaTime);
        var world = part.EulerAngles;
        part.Rotation = Quaternion.Euler(new Vector3(world.X, turned.EulerAngles().Y, world.Z));
        var local = part.LocalEulerAngles;
        var yaw = Math.Clamp(NormalizeAngle(local.Y), minRotationAngle, maxRotationAngle);
        part.LocalRotation = Quaternion.Euler(new Vector3(separate ? 0f : local.X, yaw, 0f));
    }

    private void TurnPitch(Transform part, Vector3 forward, bool separate)
    {
        if (forward.LengthSquared() < 1e-6f) return;
        var wanted = Quaternion.LookRotation(Vector3.Normalize(forward), Vector3.UnitY) * Quaternion.Euler(new Vector3(verticalRotationMult, 0f, 0f));
        var turned = Quaternion.RotateTowards(part.Rotation, wanted, MAX_ROTATION_X_SPEED * Time.DeltaTime);
        var world = part.EulerAngles;
        part.Rotation = Quaternion.Euler(new Vector3(turned.EulerAngles().X, world.Y, world.Z));
        var local = part.LocalEulerAngles;
        var pitch = Math.Clamp(NormalizeAngle(local.X), -maxRotationVertical, maxRotationVertical);
        part.LocalRotation = Quaternion.Euler(new Vector3(pitch, separate ? 0f : local.Y, 0f));
    }

    /// The crosshair shows where the turret's shot would land, not the middle of the screen.
    public override void UpdateCrosshair()
    {
        if (!active || crosshairToMove is not { } crosshair || cam is not { } camera) return;
        var onScreen = camera.WorldToScreenPoint(AimPoint());
        crosshair.Transform.Position = new Vector3(onScreen.X, onScreen.Y, 0f);
    }

    /// Back to its own place in the middle, for the guns on foot.
    public void ReleaseCrosshair()
    {
        if (crosshairToMove?.Transform is RectTransform crosshair) crosshair.AnchoredPosition = Vector2.Zero;
    }

    /// Where the muzzle's aim ray meets something, or its full reach.
    public Vector3 AimPoint()
    {
        var muzzleTransform = muzzle != null ? muzzle.Transform : Transform;
        var forward = muzzleTransform.Forward;
        var from = muzzleTransform.Position + forward * shootForwardFromMuzzleDistance;
        return Platform.Physics.Physics.Raycast(from, forward, out var hit, distance, AIM_LAYERS, Platform.Physics.QueryTriggerInteraction.Ignore)
            ? hit.Point
            : muzzleTransform.Position + forward * distance;
    }
}
