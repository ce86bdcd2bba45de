/*
 * An immutable pair compared by value, with component-wise arithmetic and an implicit conversion
 * to Vector2 for use in float code.
 */
namespace Platform.Mathematics;

/// <summary>An integer pair: pixel sizes, grid cells, screen positions.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static readonly Vector2Int Zero = new(0, 0);
    public static readonly Vector2Int One = new(1, 1);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2Int operator *(Vector2Int a, int k) => new(a.X * k, a.Y * k);
    /// <summary>
    /// Floats hold whole numbers exactly up to 16,777,216; larger components may be rounded.
    /// </summary>
    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
