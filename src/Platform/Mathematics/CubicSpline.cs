/*
 * Builds a curve through the given points and answers queries by distance travelled rather than by
 * curve parameter. The constructor solves a linear system for one tangent per point, then walks
 * the curve in short chords to fill a table of running lengths. Queries search that table to turn
 * a distance into a segment and a parameter t in 0..1, then evaluate the cubic there. Nothing
 * changes after construction, so moving a point means building a new spline.
 */
namespace Platform.Mathematics;

/// <summary>A smooth curve through points, bending evenly (its second derivative is continuous), measured by length.</summary>
public sealed class CubicSpline
{
    // Chords per segment for measuring: well under a thousandth of the length lost even on tight bends.
    private const int Samples = 64;

    private readonly Vector3[] points;
    private readonly Vector3[] tangents;
    /// <summary>
    /// Running length at each sample, starting at 0 and never falling, which the binary search
    /// relies on. With n segments it holds 64n + 1 entries, so dividing its length by Samples gives
    /// n back.
    /// </summary>
    private readonly float[] lengths;

    public CubicSpline(IReadOnlyList<Vector3> through, bool looped)
    {
        ArgumentNullException.ThrowIfNull(through);
        // The points are copied, so later changes to the caller's list don't leave the tangents
        // and lengths out of step.
        points = [.. through];
        // Closing needs three points, because each row of the looped system refers to two distinct
        // neighbours; with fewer the curve stays open.
        Looped = looped && points.Length > 2;
        tangents = Tangents(points, Looped);
        var segments = points.Length < 2 ? 0 : Looped ? points.Length : points.Length - 1;
        lengths = new float[segments * Samples + 1];
        // Segment reads the tangents, so they must be solved before this loop measures the chords.
        for (var i = 1; i < lengths.Length; i++)
        {
            var (s0, t0) = Split(i - 1);
            var (s1, t1) = Split(i);
            lengths[i] = lengths[i - 1] + Vector3.Distance(Segment(s0, t0), Segment(s1, t1));
        }
    }

    public bool Looped { get; }

    public float Length => lengths[^1];

    /// <summary>The point at a distance along the curve: clamped to its ends, or around again when looped.</summary>
    public Vector3 PointAt(float distance)
    {
        if (points.Length == 0) return Vector3.Zero;
        if (points.Length == 1) return points[0];
        var (segment, t) = Locate(distance);
        return Segment(segment, t);
    }

    /// <summary>The unit direction of the curve at a distance along it.</summary>
    public Vector3 TangentAt(float distance)
    {
        if (points.Length < 2) return Vector3.UnitZ;
        var (segment, t) = Locate(distance);
        var d = Derivative(segment, t);
        // Where the derivative all but vanishes it has no usable direction, so the straight line
        // to the next point stands in.
        return d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Vector3.Normalize(points[Next(segment)] - points[segment]);
    }

    /// <summary>
    /// Needs at least two points, which both callers check first. Halfway between entries 95 and
    /// 96, the search gives i = 96 and the fraction 0.5, so the sample is 95.5: segment 1, t = 95.5
    /// / 64 - 1, about 0.492.
    /// </summary>
    private (int Segment, float T) Locate(float distance)
    {
        distance = Looped && Length > 0f ? Mathf.Repeat(distance, Length) : Math.Clamp(distance, 0f, Length);
        var i = Array.BinarySearch(lengths, distance);
        // A miss returns the complement of the first larger entry's index, which is the far end of
        // the chord wanted.
        if (i < 0) i = ~i;
        i = Math.Clamp(i, 1, lengths.Length - 1);
        var span = lengths[i] - lengths[i - 1];
        var fraction = span > 0f ? (distance - lengths[i - 1]) / span : 0f;
        var sample = i - 1 + fraction;
        // The very end would count as the start of a segment past the last; the cap makes it the
        // last segment at t = 1.
        var segment = Math.Min((int)(sample / Samples), lengths.Length / Samples - 1);
        return (segment, sample / Samples - segment);
    }

    /// <summary>
    /// The final sample is given as t = 1 of the last segment, since on a looped curve the plain
    /// division would yield an index beyond the points.
    /// </summary>
    private (int Segment, float T) Split(int sample) => sample == lengths.Length - 1
        ? (lengths.Length / Samples - 1, 1f)
        : (sample / Samples, sample % Samples / (float)Samples);

    private int Next(int segment) => (segment + 1) % points.Length;

    // Hermite form of the segment from point i to the next.
    private Vector3 Segment(int i, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * points[i] + (t3 - 2 * t2 + t) * tangents[i]
            + (-2 * t3 + 3 * t2) * points[Next(i)] + (t3 - t2) * tangents[Next(i)];
    }

    /// <summary>
    /// The rate of change by t, not by distance, so its length varies and TangentAt has to
    /// normalise it.
    /// </summary>
    private Vector3 Derivative(int i, float t)
    {
        var t2 = t * t;
        return (6 * t2 - 6 * t) * points[i] + (3 * t2 - 4 * t + 1) * tangents[i]
            + (-6 * t2 + 6 * t) * points[Next(i)] + (3 * t2 - 2 * t) * tangents[Next(i)];
    }

    // The tangents that make the second derivative continuous: natural ends when open, all round when looped.
    private static Vector3[] Tangents(Vector3[] p, bool looped)
    {
        var n = p.Length;
        if (n < 2) return new Vector3[n];
        var a = new double[n, n];
        var b = new Vector3[n];
        for (var i = 0; i < n; i++)
        {
            if (looped)
            {
                a[i, (i + n - 1) % n] += 1;
                a[i, i] += 4;
                a[i, (i + 1) % n] += 1;
                b[i] = 3 * (p[(i + 1) % n] - p[(i + n - 1) % n]);
            }
            else if (i == 0)
            {
                // A natural end has zero second derivative, which gives 2 and 1 here instead of 1,
                // 4, 1. For two points at 0 and 6 both rows sum to 18, both tangents come out as
                // 6, and the curve is a straight line.
                a[0, 0] = 2;
                a[0, 1] = 1;
                b[0] = 3 * (p[1] - p[0]);
            }
            else if (i == n - 1)
            {
                a[i, i - 1] = 1;
                a[i, i] = 2;
                b[i] = 3 * (p[i] - p[i - 1]);
            }
            else
            {
                a[i, i - 1] = 1;
                a[i, i] = 4;
                a[i, i + 1] = 1;
                b[i] = 3 * (p[i + 1] - p[i - 1]);
            }
        }

        return Solve(a, b);
    }

    // Gaussian elimination; the matrix is diagonally dominant, so no pivoting is needed.
    private static Vector3[] Solve(double[,] a, Vector3[] b)
    {
        // Overwrites the matrix while clearing everything below the diagonal.
        var n = b.Length;
        var x = b.Select(v => (X: (double)v.X, Y: (double)v.Y, Z: (double)v.Z)).ToArray();
        for (var col = 0; col < n; col++)
        {
            for (var row = col + 1; row < n; row++)
            {
                var f = a[row, col] / a[col, col];
                if (f == 0) continue;
                for (var k = col; k < n; k++) a[row, k] -= f * a[col, k];
                x[row] = (x[row].X - f * x[col].X, x[row].Y - f * x[col].Y, x[row].Z - f * x[col].Z);
            }
        }

        var result = new Vector3[n];
        // Runs upwards because each row needs the results of the rows below it.
        for (var row = n - 1; row >= 0; row--)
        {
            var (sx, sy, sz) = x[row];
            for (var k = row + 1; k < n; k++)
            {
                sx -= a[row, k] * result[k].X;
                sy -= a[row, k] * result[k].Y;
                sz -= a[row, k] * result[k].Z;
            }

            result[row] = new Vector3((float)(sx / a[row, row]), (float)(sy / a[row, row]), (float)(sz / a[row, row]));
        }

        return result;
    }
}
