/*
 * Moves the plane's body in fixed steps while AutoPilot is on. A controller sets FollowTarget and
 * PositionTarget and calls SpeedUp; Fly then has Steer turn the body toward that goal and drives
 * it along its nose. PositionTarget is the raw goal, positionTarget the smoothed point actually
 * aimed at, which carries over from step to step. The speed worked out at the end of a step takes
 * effect in the next.
 */
using Platform.Physics;

namespace Falcora;

/// A plane's flight model: flies its body along its nose at its speed, steering smoothly toward a target point,
/// banking into turns, sinking when slow, never below height 60 or above 200.
public class FlightSystem : Behaviour
{
    public const float MIN_HEIGHT = 60f;
    public const float MAX_HEIGHT = 200f;
    private const float MaxPitch = 30f;

    public float AccelerationSpeed = 0.5f;
    public float Speed = 50f;
    public float SpeedMax = 60f;
    public float RotationSpeed = 10f;
    public float SpeedTakeoff = 40f;
    public float SpeedRoll = 3f;
    public float DampingTarget = 10f;
    public bool AutoPilot;
    public float MoveSpeed;
    public float VelocitySpeed;
    public bool FollowTarget;
    public Vector3 PositionTarget;
    public Vector3 positionTarget;
    public Quaternion mainRot = Quaternion.Identity;
    public float gravityVelocity;
    public Rigidbody? rigidBody;
    public float normalFlySpeed;
    public float speedDelta;

    protected override void Start()
    {
        MoveSpeed = Speed;
        mainRot = Transform.Rotation;
        rigidBody = GetComponent<Rigidbody>();
        if (rigidBody != null) rigidBody.Velocity = Vector3.Zero;
    }

    public void SpeedUp()
    {
        // Closes part of the gap to SpeedMax, so gains shrink near the top: from 50 toward 60, a
        // frame of 0.02 s adds 0.1.
        MoveSpeed = Math.Clamp(MoveSpeed + (SpeedMax - MoveSpeed) * Time.DeltaTime * AccelerationSpeed, 0, SpeedMax);
        speedDelta = 1;
    }

    protected override void FixedUpdate()
    {
        if (AutoPilot) Fly(Time.FixedDeltaTime);
    }

    public void Fly(float step)
    {
        if (rigidBody == null) return;
        // Reaches 1 at twice SpeedTakeoff, 80 by default; a speed of 20 gives 0.25.
        normalFlySpeed = Math.Clamp(VelocitySpeed / (2 * SpeedTakeoff), 0, 1);
        if (FollowTarget) Steer(step);
        var velocity = Transform.Forward * VelocitySpeed;
        if (rigidBody.UseGravity)
        {
            var gravity = Physics.Gravity;
            var wanted = velocity.LengthSquared() > 0 ? Vector3.Normalize(velocity) : Vector3.Zero;
            var fall = gravity.LengthSquared() > 0 ? Vector3.Dot(Vector3.Normalize(gravity), wanted + 0.5f * Vector3.UnitY) : 0;
            // In level flight fall is -0.5: with normalFlySpeed at 1 the factor is -0.5 and the
            // sink dies away, at 0.25 it is +0.25 and the sink grows. The cap at 0 keeps it from
            // turning into lift.
            gravityVelocity = MathF.Min(0, gravityVelocity + step * gravity.Y * (1 - normalFlySpeed + fall));
            velocity.Y += gravityVelocity;
        }
        rigidBody.Velocity = velocity;
        // MoveSpeed starts equal to Speed, giving 100 at the defaults, and SpeedUp can take the
        // sum to 110.
        VelocitySpeed = Speed + MoveSpeed;
        if (speedDelta < 1) MoveSpeed += (Speed - MoveSpeed) * step * 0.1f;
        mainRot = ClampPitch(mainRot);
        // Limits the point aimed at, not the body's own height.
        positionTarget.Y = Math.Clamp(positionTarget.Y, MIN_HEIGHT, MAX_HEIGHT);
    }

    private void Steer(float step)
    {
        var position = Transform.Position;
        var toTarget = PositionTarget - position;
        var forward = Transform.Forward;
        var dot = toTarget.LengthSquared() > 0 ? Vector3.Dot(forward, Vector3.Normalize(toTarget)) : 1;
        float turn;
        if (dot <= 0.3f)
        {
            // Beside or behind: steer round through a point mirrored ahead.
            var mirrored = Vector3.Reflect(toTarget.LengthSquared() > 0 ? Vector3.Normalize(toTarget) : forward, forward);
            positionTarget = Slerp(positionTarget, position + new Vector3(mirrored.X * 0.3f, mirrored.Y * 0.5f, mirrored.Z), step * DampingTarget);
            if (dot < -0.9f) positionTarget.Y += 0.1f;
            turn = 0.05f;
        }
        else
        {
            positionTarget = Vector3.Lerp(positionTarget, PositionTarget, step * DampingTarget);
            turn = 0.1f;
        }
        var look = positionTarget - position;
        if (look.LengthSquared() > 1e-8f) mainRot = Quaternion.LookRotation(Vector3.Normalize(look));
        // With turn at 0.1, a step of 0.02 covers 2 percent of the remaining rotation.
        var rotation = Quaternion.Normalize(Quaternion.Lerp(Transform.Rotation, mainRot, Math.Clamp(turn * RotationSpeed * step, 0, 1)));
        var local = Transform.InverseTransformPoint(positionTarget);
        if (local.LengthSquared() > 0) local = Vector3.Normalize(local);
        // local.X runs from -1 to 1; a target fully to the right rolls the plane by -9 degrees in
        // a step of 0.02.
        rotation *= Quaternion.AngleAxis(local.X * -150f * SpeedRoll * step, Vector3.UnitZ);
        rigidBody!.MoveRotation(rotation);
        mainRot = ClampPitch(mainRot);
    }

    private static Quaternion ClampPitch(Quaternion rotation)
    {
        var angles = rotation.EulerAngles();
        // A pitch of 350 is read as -10 and kept; 300 is read as -60 and becomes -30.
        var pitch = angles.X > 180 ? angles.X - 360 : angles.X;
        return Quaternion.Euler(Math.Clamp(pitch, -MaxPitch, MaxPitch), angles.Y, angles.Z);
    }

    // Spherical interpolation of two points as vectors from the origin: direction and length both blend.
    private static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var la = a.Length();
        var lb = b.Length();
        // A vector of no length has no direction to turn, so the points blend straight.
        if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(a, b, t);
        var na = a / la;
        var nb = b / lb;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(na, nb), -1, 1));
        var length = la + (lb - la) * t;
        // Nearly parallel vectors would divide by a sine close to zero below.
        if (angle < 1e-4f) return Vector3.Normalize(Vector3.Lerp(na, nb, t)) * length;
        var direction = (MathF.Sin((1 - t) * angle) * na + MathF.Sin(t * angle) * nb) / MathF.Sin(angle);
        return direction * length;
    }
}
