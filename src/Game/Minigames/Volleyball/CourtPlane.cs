using Platform.Physics;

namespace Gameplay.Volleyball;

/// Keeps a player's body in the court's plane by code. The bodies are locked in turning only: a body locked in
/// depth as well has nothing left to take a contact's push along the depth with, and the solver's step then gives
/// it a velocity that is not a number.
public static class CourtPlane
{
    public const float TOLERANCE = 1e-4f;

    public static void Hold(Rigidbody body, float z)
    {
        if (body.Velocity.Z != 0f) body.Velocity = body.Velocity with { Z = 0f };
        var at = body.Transform.Position;
        if (MathF.Abs(at.Z - z) > TOLERANCE) body.Transform.Position = at with { Z = z };
    }
}
