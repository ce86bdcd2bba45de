using Jitter2.Collision.Shapes;
using Platform.Core;
using Platform.Physics.Controller;
using Platform.Physics.Geometry;
using Platform.Physics.Shapes;

namespace Platform.Physics;

/// <summary>
/// An upright capsule moved by code: <see cref="Move"/> slides along what it hits, climbs ledges up to the step offset,
/// stands on slopes up to the slope limit and reports where it touched. Rigid bodies bounce off it; it is never pushed.
/// </summary>
public sealed class CharacterController : Collider, ICapsuleContactSource
{
    // The settings live here (a copy of the object copies them); the mover is this controller's own working state.
    private readonly CapsuleMover mover = new();
    private readonly List<IControllerColliderHitHandler> hitHandlers = new();
    private readonly List<Collider> obstacles = new();
    private Vector3 center;
    private float radius = 0.5f;
    private float height = 2f;
    private float slopeLimit = 45f;
    private float stepOffset = 0.3f;
    private float skinWidth = 0.08f;
    [NonSerialized] private Capsule capsule;
    [NonSerialized] private Vector3 fallVelocity;

    public Vector3 Center
    {
        get => center;
        set => SetGeometry(ref center, value);
    }

    public float Radius
    {
        get => radius;
        set => SetGeometry(ref radius, MathF.Max(value, 1e-3f));
    }

    /// <summary>Total height, caps included.</summary>
    public float Height
    {
        get => height;
        set => SetGeometry(ref height, MathF.Max(value, 0f));
    }

    /// <summary>Steepest ground it stands on, in degrees.</summary>
    public float SlopeLimit
    {
        get => slopeLimit;
        set => slopeLimit = Math.Clamp(value, 0f, 90f);
    }

    /// <summary>Highest ledge it walks up without jumping.</summary>
    public float StepOffset
    {
        get => stepOffset;
        set => stepOffset = MathF.Max(value, 0f);
    }

    /// <summary>Obstacles this close count as touched.</summary>
    public float SkinWidth
    {
        get => skinWidth;
        set => skinWidth = MathF.Max(value, 0f);
    }

    /// <summary>Moves shorter than this are not made.</summary>
    public float MinMoveDistance { get; set; } = 0.001f;

    public bool IsGrounded => (CollisionFlags & CollisionFlags.Below) != 0;

    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>The velocity of the last move (its distance over the frame time).</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves by <paramref name="motion"/> (world units, not scaled by time) and says where the capsule touched.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || Scene is null)
        {
            return CollisionFlags.None;
        }

        if (motion.LengthSquared() < MinMoveDistance * MinMoveDistance)
        {
            motion = Vector3.Zero;
        }

        var t = Transform;
        var start = t.Position + center;
        var position = start;
        Configure();

        // Only what the whole move could reach is looked at by every sub-step.
        var reach = new Vector3(radius + stepOffset + skinWidth);
        var end = position + motion;
        var half = new Vector3(0, MathF.Max(height * 0.5f, radius), 0);
        Scene.FindObstacles(Bounds.MinMax(Vector3.Min(position, end) - half - reach, Vector3.Max(position, end) + half + reach), this, obstacles);
        CollisionFlags = mover.Move(this, ref position, motion, IsGrounded);
        obstacles.Clear();
        t.Position = position - center;
        var dt = Time.InFixedStep ? Time.FixedDeltaTime : Time.DeltaTime;
        Velocity = dt > 0f ? (position - start) / dt : Vector3.Zero;
        Refresh();
        ReportHits(motion);
        return CollisionFlags;
    }

    /// <summary>Walks at a horizontal velocity (its y is ignored) for this frame's time, falling ever faster under gravity
    /// while off the ground; true when it stands on the ground afterwards.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        if (!IsActiveAndEnabled || Scene is null)
        {
            return false;
        }

        var dt = Time.DeltaTime;
        if (IsGrounded)
        {
            fallVelocity = Vector3.Zero;
        }

        fallVelocity += Physics.Gravity * dt;
        Move((new Vector3(speed.X, 0f, speed.Z) + fallVelocity) * dt);
        return IsGrounded;
    }

    internal Capsule WorldCapsule => capsule;

    private void ReportHits(Vector3 motion)
    {
        if (mover.Touched.Count == 0)
        {
            return;
        }

        GetComponents(hitHandlers);
        if (hitHandlers.Count == 0)
        {
            return;
        }

        var length = motion.Length();
        var direction = length > 0f ? motion / length : Vector3.Zero;
        foreach (var touched in mover.Touched)
        {
            if (touched.Owner is not Collider other || other == null)
            {
                continue;
            }

            var hit = new ControllerColliderHit(this, other, touched.Point, touched.Normal, direction, length);
            foreach (var handler in hitHandlers)
            {
                if (handler is not Behaviour behaviour || behaviour.IsActiveAndEnabled)
                {
                    handler.OnControllerColliderHit(hit);
                }
            }
        }
    }

    private void Configure()
    {
        mover.Radius = radius;
        mover.Height = height;
        mover.SlopeLimit = slopeLimit;
        mover.StepOffset = stepOffset;
        mover.SkinWidth = skinWidth;
    }

    private protected override void UpdateWorldGeometry()
    {
        Configure();
        capsule = mover.CapsuleAt(Transform.Position + center);
    }

    private protected override Bounds ComputeBounds() => Bounds.MinMax(capsule.Min, capsule.Max);

    internal override bool RaycastShape(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit) =>
        RaycastCapsule(origin, direction, maxDistance, capsule.Bottom, capsule.Top, capsule.Radius, out hit);

    private CapsuleSupport Support => new(capsule.Radius, (capsule.Top.Y - capsule.Bottom.Y) * 0.5f);

    private Vector3 Middle => (capsule.Bottom + capsule.Top) * 0.5f;

    internal override bool Overlaps<T>(in T shape, Quaternion rotation, Vector3 position, in Bounds shapeBounds) =>
        ConvexQueries.Overlap(Support, Quaternion.Identity, Middle, shape, rotation, position);

    internal override bool Sweep<T>(in T shape, Quaternion rotation, Vector3 position, Vector3 direction, float maxDistance, out RaycastHit hit) =>
        SweepConvex(shape, rotation, position, direction, maxDistance, Support, Quaternion.Identity, Middle, out hit);

    internal override void GatherCapsule(in Capsule other, float margin, List<CapsuleContact> into)
    {
        if (CapsuleContacts.Capsule(other, capsule.Bottom, capsule.Top, capsule.Radius, margin, out var contact))
        {
            contact.Owner = this;
            into.Add(contact);
        }
    }

    internal override void CreateShapes(List<(RigidBodyShape Shape, Vector3 Offset, Quaternion Rotation)> into)
    {
        into.Add((new CapsuleShape(capsule.Radius, capsule.Top.Y - capsule.Bottom.Y), center, Quaternion.Identity));
    }

    // What the controller's capsule runs into: the scene's solid colliders on layers this one collides with, except itself.
    void ICapsuleContactSource.Gather(in Capsule moving, float margin, List<CapsuleContact> into) => PhysicsScene.GatherCapsule(obstacles, moving, margin, into);

    internal override bool OverlapsCollider(Collider other) => other.Overlaps(Support, Quaternion.Identity, Middle, Bounds);
}
