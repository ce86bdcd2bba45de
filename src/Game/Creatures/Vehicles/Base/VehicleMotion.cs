using Platform.Physics;

namespace Gameplay;

/// How the speed-driven parts of a vehicle read its motion: moving means sideways along x or z (never falling), and
/// an object without a vehicle counts as driven.
public static class VehicleMotion
{
    public static bool IsMovingAt(Rigidbody? body, float threshold) =>
        body != null && (MathF.Abs(body.Velocity.X) >= threshold || MathF.Abs(body.Velocity.Z) >= threshold);

    public static bool IsDrivenOrDriverless(VehicleController? controller) => controller == null || controller.isInUse;

    public static float Speed(Rigidbody? body) => body != null ? body.Velocity.Length() : 0f;
}
