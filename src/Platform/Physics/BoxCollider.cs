/*
 * Answers ray, overlap, sweep and capsule-contact queries for a box that may be rotated, and
 * builds its simulation shape. Queries read a cached world centre, rotation and half size, which
 * the base class's Refresh renews through UpdateWorldGeometry when the placement or a setting
 * changed. CreateShapes works from the local settings instead, because its result is in the
 * object's frame.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Platform.Physics.Controller;
using Platform.Physics.Geometry;
using Platform.Physics.Shapes;

namespace Platform.Physics;

/// <summary>A box collider: a centre and a size in the object's frame.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;
    private Vector3 worldCenter;
    private Quaternion worldRotation = Quaternion.Identity;
    private Vector3 worldHalf;

    public Vector3 Center
    {
        get => center;
        set => SetGeometry(ref center, value);
    }

    public Vector3 Size
    {
        get => size;
        set => SetGeometry(ref size, Vector3.Abs(value));
    }

    internal override float Volume => size.X * size.Y * size.Z;

    internal override Vector3 LocalCentre => center;

    private protected override void UpdateWorldGeometry()
    {
        var t = Transform;
        worldCenter = t.TransformPoint(center);
        worldRotation = t.Rotation;
        // Half extents stay non-negative under a mirrored scale: size 2 with scale -3 gives 2 *
        // 0.5 * 3 = 3.
        worldHalf = size * 0.5f * Vector3.Abs(t.LossyScale);
    }

    private protected override Bounds ComputeBounds() => OrientedBox.Bounds(worldCenter, worldHalf, worldRotation);

    internal override bool RaycastShape(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        // The intersection test knows no range, so a hit beyond maxDistance is rejected here and
        // hit stays at its default.
        if (!Intersect.RayOrientedBox(origin, direction, worldCenter, worldRotation, worldHalf, out var t, out var normal) || t > maxDistance)
        {
            return false;
        }

        hit = ShapeHit(origin + direction * t, normal, t);
        return true;
    }

    internal override bool Overlaps<T>(in T shape, Quaternion rotation, Vector3 position, in Bounds shapeBounds) =>
        ConvexQueries.Overlap(new BoxSupport(worldHalf), worldRotation, worldCenter, shape, rotation, position);

    internal override bool Sweep<T>(in T shape, Quaternion rotation, Vector3 position, Vector3 direction, float maxDistance, out RaycastHit hit) =>
        SweepConvex(shape, rotation, position, direction, maxDistance, new BoxSupport(worldHalf), worldRotation, worldCenter, out hit);

    internal override void GatherCapsule(in Capsule capsule, float margin, List<CapsuleContact> into)
    {
        if (CapsuleContacts.OrientedBox(capsule, worldCenter, worldRotation, worldHalf, margin, out var contact))
        {
            // The contact test sees only geometry, so the owner is filled in here;
            // CharacterController reads it to tell handlers what was touched.
            contact.Owner = this;
            into.Add(contact);
        }
    }

    internal override void CreateShapes(List<(RigidBodyShape Shape, Vector3 Offset, Quaternion Rotation)> into)
    {
        var scale = Vector3.Abs(Transform.LossyScale);
        // Each side is at least 0.001, so a flat box still has thickness in the simulation: size
        // (2, 0, 1) at scale 1 becomes (2, 0.001, 1).
        var full = Vector3.Max(size * scale, new Vector3(1e-3f));
        into.Add((new BoxShape(full.X, full.Y, full.Z), center * scale, Quaternion.Identity));
    }

    /// <summary>
    /// Hands this box to the other collider as a convex query shape, so neither class has to know
    /// the other's type.
    /// </summary>
    internal override bool OverlapsCollider(Collider other) => other.Overlaps(new BoxSupport(worldHalf), worldRotation, worldCenter, Bounds);
}
