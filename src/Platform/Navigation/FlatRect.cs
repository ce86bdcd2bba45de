/*
 * Gives the navigation code its flat geometry: distances, overlaps and push-out points for
 * axis-aligned rectangles, where a vector's Y holds world z. The point methods build on Closest,
 * which clamps a point into the rectangle, while the segment distance first asks Crosses and only
 * then measures ends and corners. Values are immutable and compare by their corners, so an equal
 * rectangle can stand in for another in a list lookup.
 */
namespace Platform.Navigation;

// A box seen from above, in x and z.
internal readonly record struct FlatRect(Vector2 Min, Vector2 Max)
{
    public static FlatRect Of(Bounds bounds) => new(new Vector2(bounds.Min.X, bounds.Min.Z), new Vector2(bounds.Max.X, bounds.Max.Z));

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public Vector2 Closest(Vector2 p) => Vector2.Clamp(p, Min, Max);

    public float Distance(Vector2 p) => Vector2.Distance(p, Closest(p));

    /// <summary>
    /// A negative amount shrinks the rectangle and can leave Min beyond Max, so callers that shrink
    /// must check the order before using Closest.
    /// </summary>
    public FlatRect Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public bool Overlaps(FlatRect other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>The nearest point at least <paramref name="clearance"/> away, for a point closer than that.</summary>
    public Vector2 PushOut(Vector2 p, float clearance)
    {
        if (!Contains(p))
        {
            var closest = Closest(p);
            var away = p - closest;
            // Contains counts the edges as inside, so a point reaching here differs from its
            // closest point and the division has a length to work with.
            return closest + away / away.Length() * clearance;
        }

        // Inside: leave by the nearest side.
        var left = p.X - Min.X;
        var right = Max.X - p.X;
        var down = p.Y - Min.Y;
        var up = Max.Y - p.Y;
        // With Min (0,0), Max (4,2), p (1,1.5) and clearance 0.5, the gaps are 1, 3, 1.5 and 0.5,
        // so the point leaves upwards to (1,2.5).
        var least = MathF.Min(MathF.Min(left, right), MathF.Min(down, up));
        if (least == left) return new Vector2(Min.X - clearance, p.Y);
        if (least == right) return new Vector2(Max.X + clearance, p.Y);
        return least == down ? new Vector2(p.X, Min.Y - clearance) : new Vector2(p.X, Max.Y + clearance);
    }

    /// <summary>The least distance between the rectangle and the segment from a to b.</summary>
    public float Distance(Vector2 a, Vector2 b)
    {
        if (Crosses(a, b))
        {
            return 0f;
        }

        // When the two don't meet, the shortest gap touches an end of the segment or a corner of
        // the rectangle, so these six distances cover it.
        var least = MathF.Min(Distance(a), Distance(b));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Min, Max, new Vector2(Min.X, Max.Y), new Vector2(Max.X, Min.Y)])
        {
            least = MathF.Min(least, SegmentDistance(corner, a, b));
        }

        return least;
    }

    private bool Crosses(Vector2 a, Vector2 b)
    {
        // Slab clipping of the segment against the rectangle.
        float enter = 0f, leave = 1f;
        var d = b - a;
        for (var axis = 0; axis < 2; axis++)
        {
            var start = axis == 0 ? a.X : a.Y;
            var delta = axis == 0 ? d.X : d.Y;
            var low = axis == 0 ? Min.X : Min.Y;
            var high = axis == 0 ? Max.X : Max.Y;
            // A segment that hardly moves along this axis would divide by almost zero; it either
            // lies within the slab all the way or misses the rectangle.
            if (MathF.Abs(delta) < 1e-9f)
            {
                if (start < low || start > high) return false;
                continue;
            }

            // For a slab from 0 to 4, a start of -2 and a delta of 8 give the fractions 0.25 and
            // 0.75 of the segment.
            var t0 = (low - start) / delta;
            var t1 = (high - start) / delta;
            if (t0 > t1) (t0, t1) = (t1, t0);
            enter = MathF.Max(enter, t0);
            leave = MathF.Min(leave, t1);
            if (enter > leave) return false;
        }

        return true;
    }

    public static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var d = b - a;
        var lengthSquared = d.LengthSquared();
        // The clamp keeps the nearest point between a and b; a segment of no length falls back to
        // a.
        var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, d) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + d * t);
    }
}
