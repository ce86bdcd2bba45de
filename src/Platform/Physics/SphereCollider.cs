/*
 * Holds a sphere as a local centre and radius, and answers ray, overlap, sweep and capsule queries
 * from a world-space copy of it. UpdateWorldGeometry fills that copy from the transform, so it
 * must run after a move, rescale or geometry change before the bounds or queries are read.
 * CreateShapes instead works from the local values and the current scale to describe the sphere to
 * the simulation.
 */
using Jitter2.Collision.Shapes;
using Platform.Physics.Controller;
using Platform.Physics.Geometry;
using Platform.Physics.Shapes;

namespace Platform.Physics;

/// <summary>A sphere collider: a centre and a radius in the object's frame (the largest scale axis scales the radius).</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;
    private Vector3 worldCenter;
    private float worldRadius;

    public Vector3 Center
    {
        get => center;
        set => SetGeometry(ref center, value);
    }

    public float Radius
    {
        get => radius;
        // A negative radius is stored as its size, so -2 becomes 2.
        set => SetGeometry(ref radius, MathF.Abs(value));
    }

    internal override float Volume => 4f / 3f * MathF.PI * radius * radius * radius;

    internal override Vector3 LocalCentre => center;

    private protected override void UpdateWorldGeometry()
    {
        var t = Transform;
        worldCenter = t.TransformPoint(center);
        var s = Vector3.Abs(t.LossyScale);
        // The sphere stays round under uneven scale because the largest axis wins: radius 0.5
        // under scale (1, -3, 2) gives 1.5.
        worldRadius = radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
    }

    private protected override Bounds ComputeBounds() => new(worldCenter, new Vector3(worldRadius));

    internal override bool RaycastShape(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        // A hit exactly at maxDistance still counts; a miss leaves the default hit set above.
        if (!Intersect.RaySphere(origin, direction, worldCenter, worldRadius, out var t) || t > maxDistance)
        {
            return false;
        }

        var point = origin + direction * t;
        hit = ShapeHit(point, (point - worldCenter).Normalized(), t);
        return true;
    }

    internal override bool Overlaps<T>(in T shape, Quaternion rotation, Vector3 position, in Bounds shapeBounds) =>
        ConvexQueries.Overlap(new SphereSupport(worldRadius), Quaternion.Identity, worldCenter, shape, rotation, position);

    internal override bool Sweep<T>(in T shape, Quaternion rotation, Vector3 position, Vector3 direction, float maxDistance, out RaycastHit hit) =>
        SweepConvex(shape, rotation, position, direction, maxDistance, new SphereSupport(worldRadius), Quaternion.Identity, worldCenter, out hit);

    internal override void GatherCapsule(in Capsule capsule, float margin, List<CapsuleContact> into)
    {
        if (CapsuleContacts.Sphere(capsule, worldCenter, worldRadius, margin, out var contact))
        {
            // The contact test is given only the sphere's numbers, so the collider is filled in
            // here.
            contact.Owner = this;
            into.Add(contact);
        }
    }

    internal override void CreateShapes(List<(RigidBodyShape Shape, Vector3 Offset, Quaternion Rotation)> into)
    {
        var s = Vector3.Abs(Transform.LossyScale);
        // The floor gives a zero radius or scale a shape of radius 0.001 rather than an empty one.
        into.Add((new SphereShape(MathF.Max(radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)), 1e-3f)), center * s, Quaternion.Identity));
    }

    /// <summary>
    /// Passes this sphere to the other collider's own test, so neither needs to know the other's
    /// type.
    /// </summary>
    internal override bool OverlapsCollider(Collider other) => other.Overlaps(new SphereSupport(worldRadius), Quaternion.Identity, worldCenter, Bounds);
}
