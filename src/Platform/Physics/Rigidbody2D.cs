using Platform.Core;

namespace Platform.Physics;

/// <summary>A body that moves in the picture plane (x, y) under gravity once simulated; it collides with nothing, which
/// is all flat scenes ask of it.</summary>
public sealed class Rigidbody2D : Behaviour
{
    public const float Gravity = 9.81f;

    /// <summary>Off: the body stays where it is authored.</summary>
    public bool Simulated { get; set; }

    public float GravityScale { get; set; } = 1f;

    public Vector2 Velocity { get; set; }

    protected override void FixedUpdate()
    {
        if (!Simulated) return;
        var step = Time.FixedDeltaTime;
        Velocity += new Vector2(0f, -Gravity * GravityScale * step);
        Transform.Position += new Vector3(Velocity * step, 0f);
    }
}
