using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Platform.Core;
using Platform.Physics.Controller;
using Platform.Physics.Geometry;

namespace Platform.Physics;

/// <summary>Base of every collider: a shape on an object that rigid bodies bounce off, queries find and triggers notice.</summary>
public abstract class Collider : Behaviour
{
    private bool isTrigger;
    private PhysicsMaterial? material;

    // Simulation state is the running object's own: a copy starts unregistered and measures its own placement.
    [NonSerialized] private int placementVersion = -1;
    [NonSerialized] private bool geometryDirty = true;
    [NonSerialized] private Bounds bounds;

    [field: NonSerialized]
    internal PhysicsScene? Scene { get; set; }

    // The body the collider is part of, resolved when it joins a scene; null for static colliders.
    [field: NonSerialized]
    internal Rigidbody? Body { get; set; }

    // The collider's own static body in the simulation, when it has no rigid body.
    [field: NonSerialized]
    internal Jitter2.Dynamics.RigidBody? StaticBody { get; set; }

    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value)
            {
                return;
            }

            isTrigger = value;
            GeometryChanged();
        }
    }

    /// <summary>The surface's friction and bounciness; none means the defaults. Settings are read when the collider joins the simulation.</summary>
    public PhysicsMaterial? Material
    {
        get => material;
        set => SetGeometry(ref material, value);
    }

    /// <summary>The rigid body this collider moves with (on its object or a parent), if any.</summary>
    public Rigidbody? AttachedRigidbody => Body != null ? Body : GetComponentInParent<Rigidbody>();

    /// <summary>The world-space box around the collider.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    // The box corners as of the last refresh, for the scene's scans.
    [field: NonSerialized]
    internal Vector3 BoundsMin { get; private set; }

    [field: NonSerialized]
    internal Vector3 BoundsMax { get; private set; }

    protected override void OnEnable() => PhysicsScene.Of(GameObject).Add(this);

    protected override void OnDisable() => Scene?.Remove(this);

    /// <summary>Call when a size, centre or other shape setting changed.</summary>
    protected void GeometryChanged()
    {
        geometryDirty = true;
        Scene?.ColliderChanged(this);
    }

    /// <summary>Stores a shape setting and marks the geometry for a refresh.</summary>
    private protected void SetGeometry<T>(ref T setting, T value)
    {
        setting = value;
        GeometryChanged();
    }

    /// <summary>Brings the cached world geometry up to date with the transform; true when it changed.</summary>
    internal bool Refresh()
    {
        var transform = Transform;
        if (transform.PlacementVersion == placementVersion && !geometryDirty && !ShapeStale)
        {
            return false;
        }

        UpdateWorldGeometry();
        bounds = ComputeBounds();
        BoundsMin = bounds.Min;
        BoundsMax = bounds.Max;
        placementVersion = transform.PlacementVersion;
        geometryDirty = false;
        return true;
    }

    internal bool LayerIn(int mask) => (mask & (1 << GameObject.Layer)) != 0;

    // True when the shape's source changed without telling the collider (a mesh edited in place).
    private protected virtual bool ShapeStale => false;

    // Caches world-space geometry from the transform.
    private protected abstract void UpdateWorldGeometry();

    private protected abstract Bounds ComputeBounds();

    /// <summary>Ray against the cached world geometry; direction is unit length.</summary>
    internal abstract bool RaycastShape(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit);

    internal abstract bool Overlaps<T>(in T shape, Quaternion rotation, Vector3 position, in Bounds shapeBounds)
        where T : struct, ISupportMappable;

    internal abstract bool Sweep<T>(in T shape, Quaternion rotation, Vector3 position, Vector3 direction, float maxDistance, out RaycastHit hit)
        where T : struct, ISupportMappable;

    // Sweeps a query shape against this collider's own convex shape, placed at its world rotation and centre.
    private protected bool SweepConvex<TShape, TOwn>(
        in TShape shape, Quaternion rotation, Vector3 position, Vector3 direction, float maxDistance,
        in TOwn own, Quaternion ownRotation, Vector3 ownCentre, out RaycastHit hit)
        where TShape : struct, ISupportMappable
        where TOwn : struct, ISupportMappable
    {
        hit = default;
        if (!ConvexQueries.Sweep(shape, rotation, position, direction, maxDistance, own, ownRotation, ownCentre, out var point, out var normal, out var distance))
        {
            return false;
        }

        hit = ShapeHit(point, normal, distance);
        return true;
    }

    // Ray against a world-space capsule given by its two cap centres.
    private protected bool RaycastCapsule(Vector3 origin, Vector3 direction, float maxDistance, Vector3 bottom, Vector3 top, float radius, out RaycastHit hit)
    {
        hit = default;
        if (!Intersect.RayCapsule(origin, direction, bottom, top, radius, out var t) || t > maxDistance)
        {
            return false;
        }

        var point = origin + direction * t;
        Closest.SegmentPointSquared(bottom, top, point, out var s);
        hit = ShapeHit(point, (point - Vector3.Lerp(bottom, top, s)).Normalized(), t);
        return true;
    }

    // A hit on the collider's own shape: there is no triangle to name.
    private protected RaycastHit ShapeHit(Vector3 point, Vector3 normal, float distance) =>
        new() { Point = point, Normal = normal, Distance = distance, Collider = this, TriangleIndex = -1 };

    /// <summary>Whether this collider's shape and another's overlap.</summary>
    internal abstract bool OverlapsCollider(Collider other);

    internal abstract void GatherCapsule(in Capsule capsule, float margin, List<CapsuleContact> into);

    /// <summary>The simulation shapes in the collider object's frame (scale applied), or none for shapes it cannot simulate.</summary>
    internal abstract void CreateShapes(List<(RigidBodyShape Shape, Vector3 Offset, Quaternion Rotation)> into);

    /// <summary>Volume for placing a body's centre of mass; zero for shapes that do not weigh.</summary>
    internal virtual float Volume => 0f;

    /// <summary>Centre of the shape in the collider object's frame.</summary>
    internal virtual Vector3 LocalCentre => Vector3.Zero;
}
