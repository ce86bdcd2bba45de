using Platform.Core;

namespace Platform.Physics;

/// <summary>A box in the picture plane (x, y) that meets other such boxes: a trigger only reports what overlaps it, a
/// solid one also stops a simulated <see cref="Rigidbody2D"/>. Contacts need a simulated body on one side.</summary>
public sealed class Collider2D : Behaviour
{
    public bool IsTrigger { get; set; }

    /// <summary>The box's size before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The box's centre from the object's position, before its scale.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The body this box moves with (on its object or a parent), if any.</summary>
    public Rigidbody2D? AttachedRigidbody => GetComponentInParent<Rigidbody2D>();

    /// <summary>The box in world units: its lower left corner and its size.</summary>
    public Rect WorldBox
    {
        get
        {
            var scale = Transform.LossyScale;
            var size = Vector2.Abs(Size * new Vector2(scale.X, scale.Y));
            var center = new Vector2(Transform.Position.X, Transform.Position.Y) + Offset * new Vector2(scale.X, scale.Y);
            var corner = center - size / 2f;
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    protected override void OnEnable() => EngineLoop.GetService<Contacts2D>().Add(this);

    protected override void OnDisable() => EngineLoop.GetService<Contacts2D>().Remove(this);
}
