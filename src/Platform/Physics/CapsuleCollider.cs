/*
 * Represents a capsule in world space as two cap centres and a radius, which rays, bounds and
 * character contacts use directly. Overlaps and sweeps need a convex shape with a position, so
 * they take Support placed at the midpoint of the caps. UpdateWorldGeometry derives these values
 * from the settings and the transform, and must have run before a query reads them. CreateShapes
 * repeats the scaling in the object's frame for the simulation.
 */
using Jitter2.Collision.Shapes;
using Platform.Physics.Controller;
using Platform.Physics.Geometry;
using Platform.Physics.Shapes;

namespace Platform.Physics;

/// <summary>A capsule collider: centre, radius, total height and the axis it stands along (0 = x, 1 = y, 2 = z).</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;

    // World geometry: the two cap centres and the radius.
    private Vector3 bottom;
    private Vector3 top;
    private float worldRadius;
    private Quaternion worldRotation = Quaternion.Identity;

    public Vector3 Center
    {
        get => center;
        set => SetGeometry(ref center, value);
    }

    public float Radius
    {
        get => radius;
        set => SetGeometry(ref radius, MathF.Abs(value));
    }

    /// <summary>Total height, caps included.</summary>
    public float Height
    {
        get => height;
        set => SetGeometry(ref height, MathF.Abs(value));
    }

    public int Direction
    {
        get => direction;
        // Out-of-range values go to the nearest axis: -1 becomes 0 and 5 becomes 2.
        set => SetGeometry(ref direction, Math.Clamp(value, 0, 2));
    }

    /// <summary>
    /// Cylinder plus the two caps as one sphere, with pi * r * r factored out, before scale. Radius
    /// 0.5 and height 2 give pi * 0.25 * (1 + 0.667), about 1.31; a height below two radii leaves
    /// just the sphere.
    /// </summary>
    internal override float Volume => MathF.PI * radius * radius * (MathF.Max(height - 2 * radius, 0) + 4f / 3f * radius);

    internal override Vector3 LocalCentre => center;

    // Turns the capsule's own y axis onto its direction axis.
    private Quaternion AxisRotation => direction switch
    {
        0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2),
        2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
        _ => Quaternion.Identity,
    };

    // How the object's scale stretches the capsule along its axis and across it (the radius takes the larger side).
    private (float Along, float Across) AxisScales(Vector3 s) => direction switch
    {
        0 => (s.X, MathF.Max(s.Y, s.Z)),
        2 => (s.Z, MathF.Max(s.X, s.Y)),
        _ => (s.Y, MathF.Max(s.X, s.Z)),
    };

    private protected override void UpdateWorldGeometry()
    {
        var t = Transform;
        var s = Vector3.Abs(t.LossyScale);
        var (along, across) = AxisScales(s);
        worldRadius = radius * across;
        // Distance from the centre to each cap centre: height 2 and radius 0.5 at scale 1 give 1 -
        // 0.5 = 0.5. A capsule shorter than its two caps gets 0, so both cap centres coincide and
        // it acts as a sphere.
        var half = MathF.Max(height * along * 0.5f - worldRadius, 0f);
        // The right-hand factor applies first: the y axis is turned onto the chosen local axis,
        // then turned with the object.
        worldRotation = t.Rotation * AxisRotation;
        var c = t.TransformPoint(center);
        var axis = Vector3.Transform(Vector3.UnitY, worldRotation);
        bottom = c - axis * half;
        top = c + axis * half;
    }

    /// <summary>
    /// A capsule is the segment between its cap centres widened by the radius, so growing the
    /// segment's box by that radius on each side encloses it at any rotation.
    /// </summary>
    private protected override Bounds ComputeBounds() =>
        Bounds.MinMax(Vector3.Min(bottom, top) - new Vector3(worldRadius), Vector3.Max(bottom, top) + new Vector3(worldRadius));

    internal override bool RaycastShape(Vector3 origin, Vector3 rayDirection, float maxDistance, out RaycastHit hit) =>
        RaycastCapsule(origin, rayDirection, maxDistance, bottom, top, worldRadius, out hit);

    internal override bool Overlaps<T>(in T shape, Quaternion rotation, Vector3 position, in Bounds shapeBounds) =>
        ConvexQueries.Overlap(Support, worldRotation, (bottom + top) * 0.5f, shape, rotation, position);

    internal override bool Sweep<T>(in T shape, Quaternion rotation, Vector3 position, Vector3 sweepDirection, float maxDistance, out RaycastHit hit) =>
        SweepConvex(shape, rotation, position, sweepDirection, maxDistance, Support, worldRotation, (bottom + top) * 0.5f, out hit);

    /// <summary>
    /// The half length is measured between the cap centres, so it excludes the caps and already
    /// includes scale.
    /// </summary>
    private CapsuleSupport Support => new(worldRadius, Vector3.Distance(bottom, top) * 0.5f);

    internal override void GatherCapsule(in Capsule capsule, float margin, List<CapsuleContact> into)
    {
        if (CapsuleContacts.Capsule(capsule, bottom, top, worldRadius, margin, out var contact))
        {
            contact.Owner = this;
            into.Add(contact);
        }
    }

    internal override void CreateShapes(List<(RigidBodyShape Shape, Vector3 Offset, Quaternion Rotation)> into)
    {
        var s = Vector3.Abs(Transform.LossyScale);
        var (along, across) = AxisScales(s);
        // The radius is kept at 0.001 or more so that a zero radius or scale still yields a shape
        // with some thickness.
        var r = MathF.Max(radius * across, 1e-3f);
        // The simulation shape takes the length between the caps, not the total height: height 2,
        // radius 0.5 and scale (1, 2, 1) along y give 4 - 1 = 3.
        var length = MathF.Max(height * along - 2 * r, 0f);
        // Just the axis rotation is passed, since the shape is placed in the object's frame;
        // worldRotation would add the object's own rotation to it.
        into.Add((new CapsuleShape(r, length), center * s, AxisRotation));
    }

    internal override bool OverlapsCollider(Collider other) => other.Overlaps(Support, worldRotation, (bottom + top) * 0.5f, Bounds);
}
