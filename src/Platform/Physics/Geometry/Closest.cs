/*
 * Finds nearest points between points, segments and triangles, mostly as squared distances so that
 * comparing candidates needs no square root. SegmentTriangle builds on the rest: it first looks
 * for a piercing point with Intersect.RayTriangle, then lets Consider keep the best of five
 * candidate pairs from PointTriangle and SegmentSegment. Nothing is stored between calls.
 */
namespace Platform.Physics.Geometry;

/// <summary>Closest-point helpers between points, segments and triangles (after Ericson, Real-Time Collision Detection).</summary>
internal static class Closest
{
    /// <summary>Squared distance from a point to segment p0–p1; <paramref name="s"/> is the parameter of the closest point.</summary>
    public static float SegmentPointSquared(Vector3 p0, Vector3 p1, Vector3 point, out float s)
    {
        var d = p1 - p0;
        var dd = Vector3.Dot(d, d);
        // A zero-length segment gives s = 0, so its start point is used. For p0 = (0,0,0), p1 =
        // (4,0,0) and point (5,1,0), 20/16 clamps to 1 and the result is 2.
        s = dd > 0f ? Math.Clamp(Vector3.Dot(point - p0, d) / dd, 0f, 1f) : 0f;
        return Vector3.DistanceSquared(p0 + d * s, point);
    }

    /// <summary>The point of triangle abc nearest to p.</summary>
    public static Vector3 PointTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var ab = b - a;
        var ac = c - a;
        var ap = p - a;
        var d1 = Vector3.Dot(ab, ap);
        var d2 = Vector3.Dot(ac, ap);
        // Corners and edges are ruled out one by one, and the face formula at the end holds only
        // once all of them have failed. Here p lies behind a along both edges.
        if (d1 <= 0f && d2 <= 0f) return a;

        var bp = p - b;
        var d3 = Vector3.Dot(ab, bp);
        var d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0f && d4 <= d3) return b;

        // A vc of zero or less puts p on or beyond edge ab, and the signs of d1 and d3 keep its
        // projection between the ends. With a = (0,0,0), b = (4,0,0), c = (0,4,0) and p =
        // (1,-2,0), d1 = 4 and d3 = -12, so v = 0.25 and the answer is (1,0,0).
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f)
        {
            var v = d1 / (d1 - d3);
            return a + ab * v;
        }

        var cp = p - c;
        var d5 = Vector3.Dot(ab, cp);
        var d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0f && d5 <= d6) return c;

        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f)
        {
            var w = d2 / (d2 - d6);
            return a + ac * w;
        }

        var va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f)
        {
            var w = (d4 - d3) / (d4 - d3 + (d5 - d6));
            return b + (c - b) * w;
        }

        // Dividing by the sum turns the three areas into weights that add up to 1; a's weight is
        // implied by starting from a.
        var denom = 1f / (va + vb + vc);
        return a + ab * (vb * denom) + ac * (vc * denom);
    }

    /// <summary>Closest points between segments p1–q1 and p2–q2; returns their squared distance.</summary>
    public static float SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        // Compared with squared lengths, so a segment shorter than about 1e-6 counts as a point.
        const float eps = 1e-12f;
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= eps && e <= eps)
        {
            c1 = p1;
            c2 = p2;
            return Vector3.DistanceSquared(c1, c2);
        }

        if (a <= eps)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= eps)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = a * e - b * b;
                // Parallel segments have no single nearest pair, so s starts at 0 and t is fitted
                // to it.
                s = denom != 0f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                // This t is the best for the chosen s. If it leaves 0..1 it is clamped, and s must
                // then be worked out again for that end of the second segment.
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }

        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
        return Vector3.DistanceSquared(c1, c2);
    }

    /// <summary>
    /// Closest points between segment p–q and triangle abc; returns their squared distance (0 when the segment pierces it).
    /// </summary>
    public static float SegmentTriangle(Vector3 p, Vector3 q, Vector3 a, Vector3 b, Vector3 c, out Vector3 onSegment, out Vector3 onTriangle)
    {
        // A segment through the face: the piercing point is both closest points.
        var n = Vector3.Cross(b - a, c - a);
        var dp = Vector3.Dot(p - a, n);
        var dq = Vector3.Dot(q - a, n);
        // Opposite signs mean the ends lie on either side of the plane, so the crossing is within
        // the segment and RayTriangle only has to confirm that it is inside the triangle. An end
        // exactly on the plane goes on to the candidates below.
        if (dp * dq < 0f)
        {
            var s = dp / (dp - dq);
            var x = p + (q - p) * s;
            if (Intersect.RayTriangle(p, q - p, a, b, c, out _, out _, out _))
            {
                onSegment = onTriangle = x;
                return 0f;
            }
        }

        // Without piercing, the nearest pair involves an end of the segment or an edge of the
        // triangle, so these five candidates cover it.
        var best = float.MaxValue;
        onSegment = p;
        onTriangle = a;
        Consider(p, PointTriangle(p, a, b, c), ref best, ref onSegment, ref onTriangle);
        Consider(q, PointTriangle(q, a, b, c), ref best, ref onSegment, ref onTriangle);
        SegmentSegment(p, q, a, b, out var s1, out var t1);
        Consider(s1, t1, ref best, ref onSegment, ref onTriangle);
        SegmentSegment(p, q, b, c, out s1, out t1);
        Consider(s1, t1, ref best, ref onSegment, ref onTriangle);
        SegmentSegment(p, q, c, a, out s1, out t1);
        Consider(s1, t1, ref best, ref onSegment, ref onTriangle);
        return best;
    }

    private static void Consider(Vector3 s, Vector3 t, ref float best, ref Vector3 onSegment, ref Vector3 onTriangle)
    {
        var d = Vector3.DistanceSquared(s, t);
        // Strictly less, so the earlier candidate wins a tie.
        if (d < best)
        {
            best = d;
            onSegment = s;
            onTriangle = t;
        }
    }
}
