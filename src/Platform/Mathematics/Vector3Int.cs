/*
 * An immutable integer triple compared by value, with component-wise arithmetic. It widens to
 * Vector3 implicitly, but coming back requires choosing a rounding: FloorToInt sends -0.5 to -1,
 * while RoundToInt sends it to 0. Flooring keeps cells the same size on both sides of zero, where
 * a plain cast would merge two of them.
 */
namespace Platform.Mathematics;

/// <summary>An integer triple: cell coordinates, chunk coordinates, sizes.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z)
{
    public static readonly Vector3Int Zero = new(0, 0, 0);
    public static readonly Vector3Int One = new(1, 1, 1);
    /// <summary>
    /// The six directions are single-cell steps with Y up and Z forward, matching the named
    /// directions on Vector3.
    /// </summary>
    public static readonly Vector3Int Up = new(0, 1, 0);
    public static readonly Vector3Int Down = new(0, -1, 0);
    public static readonly Vector3Int Right = new(1, 0, 0);
    public static readonly Vector3Int Left = new(-1, 0, 0);
    public static readonly Vector3Int Forward = new(0, 0, 1);
    public static readonly Vector3Int Back = new(0, 0, -1);

    /// <summary>
    /// Lets code loop over axes 0 to 2 by number; any other index throws.
    /// </summary>
    public int this[int axis] => axis switch { 0 => X, 1 => Y, 2 => Z, _ => throw new ArgumentOutOfRangeException(nameof(axis)) };

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3Int operator -(Vector3Int a) => new(-a.X, -a.Y, -a.Z);
    public static Vector3Int operator *(Vector3Int a, int k) => new(a.X * k, a.Y * k, a.Z * k);
    public static implicit operator Vector3(Vector3Int v) => new(v.X, v.Y, v.Z);

    /// <summary>Rounds each component down.</summary>
    public static Vector3Int FloorToInt(Vector3 v) => new((int)MathF.Floor(v.X), (int)MathF.Floor(v.Y), (int)MathF.Floor(v.Z));

    /// <summary>Rounds each component to the nearest integer (halves to even).</summary>
    public static Vector3Int RoundToInt(Vector3 v) => new((int)MathF.Round(v.X), (int)MathF.Round(v.Y), (int)MathF.Round(v.Z));

    /// <summary>
    /// Replaces the record's generated text with the form "(1, -2, 3)", the same under every
    /// culture.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");
}
