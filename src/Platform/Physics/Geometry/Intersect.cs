/*
 * Tests rays against boxes, triangles, spheres and capsules, giving the distance along the ray.
 * The sphere, oriented box and capsule tests report no hit for a ray that starts inside, whereas
 * RayBox accepts it with an entry of 0. RayCapsule combines its own side test with RaySphere for
 * the two ends and Closest.SegmentPointSquared for the inside check. Only RayBox takes a maximum
 * distance, so callers of the others must compare t with their own limit.
 */
namespace Platform.Physics.Geometry;

/// <summary>Exact ray tests against the primitive shapes. Directions are unit length unless noted.</summary>
internal static class Intersect
{
    private const float Epsilon = 1e-9f;

    /// <summary>Slab test against an axis-aligned box; <paramref name="inverseDirection"/> is 1 / direction per axis.</summary>
    public static bool RayBox(Vector3 origin, Vector3 inverseDirection, Vector3 min, Vector3 max, float maxT, out float tEnter)
    {
        // Each axis gives the distances to its two planes, and the box is met where all three
        // intervals overlap. From x = -3 along +X, a box from -1 to 1 gives 2 and 4 on that axis.
        var t1 = (min - origin) * inverseDirection;
        var t2 = (max - origin) * inverseDirection;
        var tmin = Vector3.Min(t1, t2);
        var tmax = Vector3.Max(t1, t2);

        // NaN (a zero direction component on the slab's plane) must not reject: MathF.Max/Min ignore NaN order, so test explicitly.
        var enter = MaxIgnoringNaN(MaxIgnoringNaN(tmin.X, tmin.Y), MaxIgnoringNaN(tmin.Z, 0f));
        var exit = MinIgnoringNaN(MinIgnoringNaN(tmax.X, tmax.Y), MinIgnoringNaN(tmax.Z, maxT));
        // Written even when the test fails, so it means something only when the result is true.
        tEnter = enter;
        return enter <= exit;
    }

    /// <summary>Möller–Trumbore, both faces; direction need not be unit (t is in its units).</summary>
    public static bool RayTriangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out float t, out float u, out float v)
    {
        t = u = v = 0f;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(direction, e2);
        var det = Vector3.Dot(e1, p);
        // Near zero when the ray runs along the triangle's plane or the triangle has almost no
        // area. Taking the absolute value is what lets both faces be hit.
        if (MathF.Abs(det) < Epsilon)
        {
            return false;
        }

        var inv = 1f / det;
        var s = origin - a;
        u = Vector3.Dot(s, p) * inv;
        // u and v are the weights of b and c, leaving 1 - u - v for a; a point is inside when none
        // of the three is negative.
        if (u < 0f || u > 1f)
        {
            return false;
        }

        var q = Vector3.Cross(s, e1);
        v = Vector3.Dot(direction, q) * inv;
        if (v < 0f || u + v > 1f)
        {
            return false;
        }

        t = Vector3.Dot(e2, q) * inv;
        return t >= 0f;
    }

    /// <summary>A ray that starts inside the sphere does not hit it.</summary>
    public static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out float t)
    {
        t = 0f;
        var m = origin - center;
        var c = Vector3.Dot(m, m) - radius * radius;
        if (c <= 0f)
        {
            return false;
        }

        var b = Vector3.Dot(m, direction);
        // The origin is outside by now, so a ray heading away from the centre cannot meet the
        // sphere.
        if (b > 0f)
        {
            return false;
        }

        var disc = b * b - c;
        if (disc < 0f)
        {
            return false;
        }

        // The smaller root is the entry point; the formula relies on a unit direction. From
        // (-5,0,0) along +X to a unit sphere at the origin, b = -5 and c = 24, so disc = 1 and t =
        // 4.
        t = -b - MathF.Sqrt(disc);
        return true;
    }

    /// <summary>Oriented box; the normal is the face's outward normal in world space. A ray from inside does not hit.</summary>
    public static bool RayOrientedBox(Vector3 origin, Vector3 direction, Vector3 center, Quaternion rotation, Vector3 halfExtents, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = default;
        // The conjugate undoes the rotation only for a unit quaternion. Turning the ray into the
        // box's frame keeps lengths, so t needs no conversion back.
        var inverse = Quaternion.Conjugate(rotation);
        var o = Vector3.Transform(origin - center, inverse);
        var d = Vector3.Transform(direction, inverse);
        if (MathF.Abs(o.X) <= halfExtents.X && MathF.Abs(o.Y) <= halfExtents.Y && MathF.Abs(o.Z) <= halfExtents.Z)
        {
            return false;
        }

        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var axis = -1;
        for (var i = 0; i < 3; i++)
        {
            var oi = Component(o, i);
            var di = Component(d, i);
            var h = Component(halfExtents, i);
            // A ray parallel to these two faces never crosses them: it either misses outright or
            // this axis sets no limit. Skipping it also avoids dividing by zero.
            if (MathF.Abs(di) < Epsilon)
            {
                if (oi < -h || oi > h)
                {
                    return false;
                }

                continue;
            }

            var t1 = (-h - oi) / di;
            var t2 = (h - oi) / di;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            // The last plane entered is the face that is hit, so its axis is kept for the normal.
            // On a tie, as at an edge, the earlier axis stays.
            if (t1 > enter)
            {
                enter = t1;
                axis = i;
            }

            exit = MathF.Min(exit, t2);
            if (enter > exit)
            {
                return false;
            }
        }

        // No axis was crossed, or the box lies behind the origin.
        if (axis < 0 || enter < 0f)
        {
            return false;
        }

        t = enter;
        var local = Vector3.Zero;
        // The normal faces against the ray: moving along local +X enters through the -X face.
        SetComponent(ref local, axis, -MathF.Sign(Component(d, axis)));
        normal = Vector3.Transform(local, rotation);
        return true;
    }

    /// <summary>Capsule around segment p0–p1. A ray from inside does not hit.</summary>
    public static bool RayCapsule(Vector3 origin, Vector3 direction, Vector3 p0, Vector3 p1, float radius, out float t)
    {
        // Infinity stands for no hit yet, and is also what the caller gets when the result is
        // false.
        t = float.PositiveInfinity;
        if (Closest.SegmentPointSquared(p0, p1, origin, out _) <= radius * radius)
        {
            return false;
        }

        var ba = p1 - p0;
        var oa = origin - p0;
        var baba = Vector3.Dot(ba, ba);
        var bard = Vector3.Dot(ba, direction);
        var baoa = Vector3.Dot(ba, oa);
        var rdoa = Vector3.Dot(direction, oa);
        var oaoa = Vector3.Dot(oa, oa);
        var qa = baba - bard * bard;
        // Near zero when the ray runs along the axis or the segment has no length; the side cannot
        // give a hit then, and only the end spheres are tried.
        if (qa > Epsilon)
        {
            var qb = baba * rdoa - baoa * bard;
            var qc = baba * oaoa - baoa * baoa - radius * radius * baba;
            var h = qb * qb - qa * qc;
            if (h >= 0f)
            {
                var tc = (-qb - MathF.Sqrt(h)) / qa;
                // Position along the axis scaled by baba, so the side counts only between 0 and
                // baba. For an axis from (0,0,0) to (0,2,0), radius 0.5 and a ray from (-3,1,0)
                // along +X, tc = 2.5 and y = 2 out of 4.
                var y = baoa + tc * bard;
                if (tc >= 0f && y > 0f && y < baba)
                {
                    t = tc;
                }
            }
        }

        // An end sphere replaces the side hit only when it is nearer, so the first surface met
        // wins.
        if (RaySphere(origin, direction, p0, radius, out var ts) && ts < t)
        {
            t = ts;
        }

        if (RaySphere(origin, direction, p1, radius, out ts) && ts < t)
        {
            t = ts;
        }

        return !float.IsPositiveInfinity(t);
    }

    /// <summary>
    /// Gives NaN only when both values are NaN, so one undecided axis leaves the decision to the
    /// others.
    /// </summary>
    private static float MaxIgnoringNaN(float x, float y) => float.IsNaN(x) ? y : float.IsNaN(y) ? x : MathF.Max(x, y);

    private static float MinIgnoringNaN(float x, float y) => float.IsNaN(x) ? y : float.IsNaN(y) ? x : MathF.Min(x, y);

    /// <summary>
    /// An index other than 0 or 1 reads Z.
    /// </summary>
    internal static float Component(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;

    private static void SetComponent(ref Vector3 v, int i, float value)
    {
        if (i == 0) v.X = value;
        else if (i == 1) v.Y = value;
        else v.Z = value;
    }
}
