namespace Gameplay;

/// Turns about the vertical only, keeping pitch and roll: hulls, turrets and soldiers facing what they aim at.
public static class YawTurn
{
    /// The heading of the look from one point to another, in [0, 360).
    public static float LookYaw(Vector3 from, Vector3 to)
    {
        var yaw = MathF.Atan2(to.X - from.X, to.Z - from.Z) * 180f / MathF.PI;
        return yaw < 0 ? yaw + 360f : yaw;
    }

    /// One step of a turn toward a heading off the look at a point, at most some degrees a second.
    public static void Toward(Transform pivot, Vector3 target, float yawOffset, float degreesPerSecond)
    {
        var look = target - pivot.Position;
        if (look.X * look.X + look.Z * look.Z < 1e-8f) return;
        var desired = Quaternion.Euler(0, LookYaw(pivot.Position, target) + yawOffset, 0);
        var yaw = Quaternion.RotateTowards(pivot.Rotation, desired, degreesPerSecond * Time.DeltaTime).EulerAngles().Y;
        var current = pivot.EulerAngles;
        pivot.Rotation = Quaternion.Euler(current.X, yaw, current.Z);
    }
}
