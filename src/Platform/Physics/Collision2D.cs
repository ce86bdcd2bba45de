namespace Platform.Physics;

/// <summary>A contact between two 2D boxes as one of them sees it.</summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 relativeVelocity, Vector2 normal)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        RelativeVelocity = relativeVelocity;
        Normal = normal;
    }

    /// <summary>The other box.</summary>
    public Collider2D Collider { get; }

    /// <summary>The box that hears of the contact.</summary>
    public Collider2D OtherCollider { get; }

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Velocity of the other side relative to this one.</summary>
    public Vector2 RelativeVelocity { get; }

    /// <summary>Out of the other box, towards this one.</summary>
    public Vector2 Normal { get; }
}
