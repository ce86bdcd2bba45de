/*
 * Picks and replaces vector components, rounds, makes quarter turns, finds extreme axes, projects
 * points on axes and lines, and swaps non-finite vectors for zero. The comparer has one shared
 * instance for use in dictionaries and sets. The IsValid overloads build up from a single float to
 * whole vectors, and Valid rests on them. All and Any test the cells of a two-dimensional array.
 */
using System.Diagnostics.CodeAnalysis;

namespace Common.Utils;

/// Component picks, rounding and axis tests on vectors; nothing changes its input.
public static class VectorExtensionMethods
{
    /// <summary>
    /// Compares exactly, with no tolerance; a vector holding NaN equals nothing, not even itself.
    /// </summary>
    public sealed class Vector3EqualityComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z;

        public int GetHashCode([DisallowNull] Vector3 v) => HashCode.Combine(v.X, v.Y, v.Z);
    }

    public static readonly Vector3EqualityComparer Vector3EqualityComparerInstance = new();

    public static bool Equals(this Vector2 left, Vector2 right) => left.X == right.X && left.Y == right.Y;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
    public static Vector2 ZY(this Vector3 v) => new(v.Z, v.Y);
    public static Vector2 ZX(this Vector3 v) => new(v.Z, v.X);
    public static Vector2 YZ(this Vector3 v) => new(v.Y, v.Z);
    public static Vector2 YX(this Vector3 v) => new(v.Y, v.X);
    public static Vector2 XMinusY(this Vector3 v) => new(v.X, -v.Y);
    public static Vector2 MinusXZ(this Vector3 v) => new(-v.X, v.Z);
    public static Vector2 MinusZY(this Vector3 v) => new(-v.Z, v.Y);
    public static Vector2 FromXZ(this Vector3 v) => v.XZ();

    /// <summary>
    /// Rounds before the cast, which alone would cut toward zero. Halves go to the even neighbour:
    /// 0.5 gives 0, while 1.5 and 2.5 both give 2.
    /// </summary>
    public static Vector3Int ToVector3Int(this Vector3 v) => new((int)MathF.Round(v.X), (int)MathF.Round(v.Y), (int)MathF.Round(v.Z));
    public static Vector2Int ToVector2Int(this Vector2 v) => new((int)MathF.Round(v.X), (int)MathF.Round(v.Y));

    public static float Dot(this Vector2 v, Vector2 u) => v.X * u.X + v.Y * u.Y;
    /// <summary>
    /// The Z part of the 3D cross product: (1, 0) with (0, 1) gives 1, the reverse order gives -1,
    /// and parallel vectors give 0. Overflow wraps instead of throwing.
    /// </summary>
    public static int Cross(this Vector2Int v, Vector2Int u) => unchecked(v.X * u.Y - v.Y * u.X);

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);
    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);
    public static Vector3 MulY(this Vector3 v, float factor) => v with { Y = v.Y * factor };

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };
    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };
    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };
    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };
    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };
    public static Vector3 WithZ(this Vector2 v, float z) => new(v.X, v.Y, z);

    public static Vector3 Rotate180(this Vector3 v) => new(-v.X, v.Y, -v.Z);
    /// <summary>
    /// A quarter turn about Y: (1, 0, 0) becomes (0, 0, 1), which Rotate90right turns back.
    /// </summary>
    public static Vector3 Rotate90left(this Vector3 v) => new(-v.Z, v.Y, v.X);
    public static Vector3 Rotate90right(this Vector3 v) => new(v.Z, v.Y, -v.X);

    public static bool IsAnyBigger(this Vector3 v, float value) => v.X > value || v.Y > value || v.Z > value;
    /// <summary>
    /// Compares signed values: (-5, 1, 2) gives 2 here, but -5 from FarestAxis.
    /// </summary>
    public static float BiggestAxis(this Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
    public static float SmallestAxis(this Vector3 v) => MathF.Min(v.X, MathF.Min(v.Y, v.Z));

    /// <summary>
    /// Returns the component farthest from zero with its sign kept, so (1, -4, 2) gives -4. The
    /// strict comparisons let the earlier axis win a tie: (3, -3, 0) gives 3.
    /// </summary>
    public static float FarestAxis(this Vector3 v)
    {
        var best = v.X;
        if (MathF.Abs(v.Y) > MathF.Abs(best)) best = v.Y;
        if (MathF.Abs(v.Z) > MathF.Abs(best)) best = v.Z;
        return best;
    }

    public static float FarestAxisAbs(this Vector3 v) => MathF.Abs(v.FarestAxis());

    /// <summary>
    /// Takes the Z Euler angle of the turn that carries the Y axis onto the direction between the
    /// two points. Repeat then folds it into the range from 0 up to 360, so -90 becomes 270.
    /// </summary>
    public static float CalculateAngle(this Vector3 from, Vector3 to)
    {
        var rotation = Quaternion.FromToRotation(Vector3.UnitY, to - from);
        return Mathf.Repeat(rotation.EulerAngles().Z, 360f);
    }

    /// <summary>
    /// Caps from above only: (-9, 9) with limits 5 and 5 gives (-9, 5).
    /// </summary>
    public static Vector2 Clamp(this Vector2 v, float maxX, float maxY) => new(MathF.Min(v.X, maxX), MathF.Min(v.Y, maxY));

    /// <summary>
    /// Each range holds its minimum in X and its maximum in Y; Math.Clamp throws when the minimum
    /// is the larger.
    /// </summary>
    public static Vector2 Clamp(this Vector2 v, Vector2 rangeX, Vector2 rangeY) =>
        new(Math.Clamp(v.X, rangeX.X, rangeX.Y), Math.Clamp(v.Y, rangeY.X, rangeY.Y));

    /// <summary>
    /// Projects the point on the axis through the origin: axis (2, 0, 0) is normalized to (1, 0,
    /// 0), and point (3, 4, 0) gives (3, 0, 0). Pass isNormalized only with a unit vector; the axis
    /// enters the product twice, so length 2 would make the result 4 times too long.
    /// </summary>
    public static Vector3 NearestPointOnAxis(this Vector3 axisDirection, Vector3 point, bool isNormalized = false)
    {
        if (!isNormalized) axisDirection = Vector3.Normalize(axisDirection);
        return axisDirection * Vector3.Dot(point, axisDirection);
    }

    public static Vector3 NearestPointOnLine(this Vector3 lineDirection, Vector3 point, Vector3 pointOnLine, bool isNormalized = false)
    {
        if (!isNormalized) lineDirection = Vector3.Normalize(lineDirection);
        // Measures from pointOnLine, projects, then shifts back. The line has no ends, so the
        // result can lie on either side of that point.
        return pointOnLine + lineDirection * Vector3.Dot(point - pointOnLine, lineDirection);
    }

    public static Vector3 MulEveryAxis(this Vector3 a, Vector3 b) => a * b;
    /// <summary>
    /// Divides axis by axis; a zero in b gives an infinity or NaN there rather than an exception.
    /// </summary>
    public static Vector3 DiffEveryAxis(this Vector3 a, Vector3 b) => a / b;

    public static bool IsValid(this float value) => float.IsFinite(value);
    public static bool IsValid(this Vector2 v) => v.X.IsValid() && v.Y.IsValid();
    public static bool IsValid(this Vector3 v) => v.X.IsValid() && v.Y.IsValid() && v.Z.IsValid();
    /// <summary>
    /// One non-finite component turns the whole vector to zero, not just that component.
    /// </summary>
    public static Vector2 Valid(this Vector2 v) => v.IsValid() ? v : Vector2.Zero;
    public static Vector3 Valid(this Vector3 v) => v.IsValid() ? v : Vector3.Zero;

    /// <summary>
    /// Stops at the first cell refused; a grid with no cells gives true, whereas Any gives false
    /// for it.
    /// </summary>
    public static bool All<T>(this T[,] grid, Func<T, bool> predicate)
    {
        for (var r = 0; r < grid.GetLength(0); r++)
        for (var c = 0; c < grid.GetLength(1); c++)
            if (!predicate(grid[r, c])) return false;
        return true;
    }

    public static bool Any<T>(this T[,] grid, Func<T, bool> predicate)
    {
        for (var r = 0; r < grid.GetLength(0); r++)
        for (var c = 0; c < grid.GetLength(1); c++)
            if (predicate(grid[r, c])) return true;
        return false;
    }
}
