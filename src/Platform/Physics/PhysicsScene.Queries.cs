/*
 * Runs ray, cast and overlap queries by going through the scene's colliders one at a time. Each
 * query filters by layer and trigger setting, refreshes the collider, rejects it by its bounding
 * box, and only then asks it for the exact answer. Nearest-hit queries shorten their range after
 * each hit, while the gathering ones keep the full range and sort at the end. Spheres and boxes
 * share the generic Cast, CastAll and Overlap, which take the shape as a support mapping together
 * with a box or reach that encloses it.
 */
using Jitter2.Collision;
using Platform.Physics.Geometry;
using Platform.Physics.Shapes;

namespace Platform.Physics;

public sealed partial class PhysicsScene
{
    /// <summary>
    /// Reused by the overlap queries to avoid a new list per call. Each query overwrites it, so two
    /// of them must not run on one scene at the same time, and results are copied out before they
    /// are returned.
    /// </summary>
    private readonly List<Collider> overlapBuffer = new();

    /// <summary>The nearest collider along a ray within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out hit, maxDistance, layerMask, null, triggers);

    /// <summary>The nearest collider along a ray that does not belong to the hierarchy under <paramref name="ignoredRoot"/>;
    /// a body's probes pass through its own colliders without gathering every hit.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, Platform.Core.Transform? ignoredRoot, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        var dir = direction.Normalized();
        // Written as a negated comparison so that a NaN distance is turned away along with
        // negative ones. A distance of 0 is allowed.
        if (dir == Vector3.Zero || !(maxDistance >= 0f))
        {
            return false;
        }

        var hitTriggers = HitsTriggers(triggers);
        // An axis the ray does not move along gives an infinite inverse.
        var inverse = new Vector3(1f / dir.X, 1f / dir.Y, 1f / dir.Z);
        // Shrinks with each hit, so later colliders are tested only up to the nearest one so far:
        // after a hit at 5, a collider whose box begins at 6 is skipped without an exact test.
        var best = maxDistance;
        var found = false;
        foreach (var collider in colliders)
        {
            if (!Accepts(collider, layerMask, hitTriggers) || (ignoredRoot is not null && collider.Transform.IsChildOf(ignoredRoot)))
            {
                continue;
            }

            // Has to come before the bounds are read, which may otherwise describe an earlier pose
            // or shape.
            collider.Refresh();
            if (!Geometry.Intersect.RayBox(origin, inverse, collider.BoundsMin, collider.BoundsMax, best, out _))
            {
                continue;
            }

            // On equal distances the collider visited later replaces the earlier one.
            if (collider.RaycastShape(origin, dir, best, out var candidate) && candidate.Distance <= best)
            {
                best = candidate.Distance;
                hit = candidate;
                found = true;
            }
        }

        return found;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        var dir = direction.Normalized();
        if (dir == Vector3.Zero || !(maxDistance >= 0f))
        {
            return [];
        }

        var hitTriggers = HitsTriggers(triggers);
        var inverse = new Vector3(1f / dir.X, 1f / dir.Y, 1f / dir.Z);
        var hits = new List<RaycastHit>();
        foreach (var collider in colliders)
        {
            if (!Accepts(collider, layerMask, hitTriggers))
            {
                continue;
            }

            collider.Refresh();
            // Uses the full distance for each collider, since a near hit must not hide a farther
            // one. A collider adds at most one hit, the one its RaycastShape reports.
            if (Geometry.Intersect.RayBox(origin, inverse, collider.BoundsMin, collider.BoundsMax, maxDistance, out _) && collider.RaycastShape(origin, dir, maxDistance, out var hit))
            {
                hits.Add(hit);
            }
        }

        // The sort is not stable, so hits at equal distances come in no particular order.
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits.ToArray();
    }

    /// <summary>Moves a sphere along a ray; the nearest collider it meets (those it starts inside are not reported).</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        Cast(new SphereSupport(radius), Quaternion.Identity, origin, new Vector3(radius), direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>Moves a box along a ray; the nearest collider it meets (those it starts inside are not reported).</summary>
    public bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, Quaternion orientation, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        // The half diagonal reaches every corner whatever the orientation: half extents (1, 2, 2)
        // give 3 on each axis. It may be loose, as it only feeds the coarse box test.
        var reach = new Vector3(halfExtents.Length());
        return Cast(new BoxSupport(Vector3.Abs(halfExtents)), orientation, center, reach, direction, out hit, maxDistance, layerMask, triggers);
    }

    /// <summary>Every collider a sphere moving along a ray meets, each once, nearest first; those it starts inside come first, at distance 0.</summary>
    public RaycastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        CastAll(new SphereSupport(radius), Quaternion.Identity, origin, new Vector3(radius), direction, maxDistance, layerMask, triggers);

    /// <summary>Every collider a box moving along a ray meets, each once, nearest first; those it starts inside come first, at distance 0.</summary>
    public RaycastHit[] BoxCastAll(Vector3 center, Vector3 halfExtents, Vector3 direction, Quaternion orientation, float maxDistance = float.PositiveInfinity, int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        // The same orientation-free half diagonal as in BoxCast; here it also sizes the box that
        // looks for colliders at the start.
        var reach = new Vector3(halfExtents.Length());
        return CastAll(new BoxSupport(Vector3.Abs(halfExtents)), orientation, center, reach, direction, maxDistance, layerMask, triggers);
    }

    public Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = Physics.AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        // The sphere's box is exact: its centre with the radius as half extent on each axis.
        Overlap(new SphereSupport(radius), Quaternion.Identity, position, new Bounds(position, new Vector3(radius)), layerMask, triggers, firstOnly: false);
        return overlapBuffer.ToArray();
    }

    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = Physics.AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        // Negative half extents count as positive, for the shape and for its search box alike.
        var half = Vector3.Abs(halfExtents);
        Overlap(new BoxSupport(half), orientation, center, OrientedBox.Bounds(center, half, orientation), layerMask, triggers, firstOnly: false);
        return overlapBuffer.ToArray();
    }

    public bool CheckSphere(Vector3 position, float radius, int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        // Stops at the first match, since only the presence of a collider matters. The buffer then
        // holds one entry or none.
        Overlap(new SphereSupport(radius), Quaternion.Identity, position, new Bounds(position, new Vector3(radius)), layerMask, triggers, firstOnly: true);
        return overlapBuffer.Count > 0;
    }

    /// <summary>
    /// The reach is the half size, on each axis, of a box around the shape. One that is too small
    /// would make the box test drop colliders the shape does touch.
    /// </summary>
    private bool Cast<T>(in T shape, Quaternion rotation, Vector3 origin, Vector3 reach, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, QueryTriggerInteraction triggers)
        where T : struct, ISupportMappable
    {
        hit = default;
        var dir = direction.Normalized();
        if (dir == Vector3.Zero || !(maxDistance >= 0f))
        {
            return false;
        }

        // Sweeps need a finite end for their search box.
        var limit = float.IsPositiveInfinity(maxDistance) ? 1e5f : maxDistance;
        var end = origin + dir * limit;
        // Encloses the whole path: from the origin along X for 10 with reach 1 it spans -1 to 11
        // on X and -1 to 1 on Y and Z. A diagonal path gives a roomy box, so passing this test
        // proves nothing yet.
        var swept = Bounds.MinMax(Vector3.Min(origin, end) - reach, Vector3.Max(origin, end) + reach);
        var hitTriggers = HitsTriggers(triggers);
        var best = limit;
        var found = false;
        foreach (var collider in colliders)
        {
            if (!Accepts(collider, layerMask, hitTriggers))
            {
                continue;
            }

            collider.Refresh();
            if (!collider.Bounds.Intersects(swept))
            {
                continue;
            }

            // The sweep is given the best distance so far, so a collider behind the current hit
            // can end its work early.
            if (collider.Sweep(shape, rotation, origin, dir, best, out var candidate) && candidate.Distance <= best)
            {
                best = candidate.Distance;
                hit = candidate;
                found = true;
            }
        }

        return found;
    }

    private RaycastHit[] CastAll<T>(in T shape, Quaternion rotation, Vector3 origin, Vector3 reach, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction triggers)
        where T : struct, ISupportMappable
    {
        var dir = direction.Normalized();
        if (dir == Vector3.Zero || !(maxDistance >= 0f))
        {
            return [];
        }

        // Stays fixed through the loop, unlike the shrinking range in Cast, because farther
        // colliders are wanted too.
        var limit = float.IsPositiveInfinity(maxDistance) ? 1e5f : maxDistance;
        var end = origin + dir * limit;
        var swept = Bounds.MinMax(Vector3.Min(origin, end) - reach, Vector3.Max(origin, end) + reach);
        // The box around the shape before it moves, used to find what it already touches.
        var start = Bounds.MinMax(origin - reach, origin + reach);
        var hitTriggers = HitsTriggers(triggers);
        var hits = new List<RaycastHit>();
        foreach (var collider in colliders)
        {
            if (!Accepts(collider, layerMask, hitTriggers))
            {
                continue;
            }

            collider.Refresh();
            if (!collider.Bounds.Intersects(swept))
            {
                continue;
            }

            // A sweep passes over what it starts inside, yet a gathering cast wants those most of all.
            if (collider.Bounds.Intersects(start) && collider.Overlaps(shape, rotation, origin, start))
            {
                // There is no real contact point at the start, so the hit takes the origin and a
                // normal against the motion. TriangleIndex -1 says that no triangle was singled
                // out, and distance 0 sorts it to the front.
                hits.Add(new RaycastHit { Point = origin, Normal = -dir, Distance = 0f, Collider = collider, TriangleIndex = -1 });
            }
            else if (collider.Sweep(shape, rotation, origin, dir, limit, out var hit))
            {
                hits.Add(hit);
            }
        }

        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits.ToArray();
    }

    private void Overlap<T>(in T shape, Quaternion rotation, Vector3 position, Bounds box, int layerMask, QueryTriggerInteraction triggers, bool firstOnly)
        where T : struct, ISupportMappable
    {
        // Cleared at the start and not at the end, because the callers read the buffer after this
        // returns.
        overlapBuffer.Clear();
        var hitTriggers = HitsTriggers(triggers);
        foreach (var collider in colliders)
        {
            if (!Accepts(collider, layerMask, hitTriggers))
            {
                continue;
            }

            collider.Refresh();
            // The cheap box test comes first, so the exact overlap test runs only for colliders
            // nearby.
            if (collider.Bounds.Intersects(box) && collider.Overlaps(shape, rotation, position, box))
            {
                overlapBuffer.Add(collider);
                if (firstOnly)
                {
                    return;
                }
            }
        }
    }

    /// <summary>
    /// An explicit Collide wins over the global setting, UseGlobal follows it, and any other value
    /// leaves triggers out.
    /// </summary>
    private static bool HitsTriggers(QueryTriggerInteraction triggers) =>
        triggers == QueryTriggerInteraction.Collide || (triggers == QueryTriggerInteraction.UseGlobal && Physics.QueriesHitTriggers);

    /// <summary>
    /// Needs no bounds, so the queries call it before Refresh and spend nothing more on colliders
    /// they would discard.
    /// </summary>
    private static bool Accepts(Collider collider, int layerMask, bool hitTriggers) =>
        (hitTriggers || !collider.IsTrigger) && collider.LayerIn(layerMask);
}
