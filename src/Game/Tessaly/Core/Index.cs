/*
 * Represents an integer triple with value equality, arithmetic, text form and flattening into a
 * chunk's linear cell number. The type does not know whether it holds a cell, a chunk or a region,
 * so keeping those apart and staying in range is up to the caller. Conversions to and from Vector3
 * are implicit, and the one from Vector3 drops fractions silently. ToString and FromString form a
 * pair around the "x,y,z" text, and the operators, Equals and the nested comparer all compare the
 * three components.
 */
using System.Globalization;
using Platform.Diagnostics;

namespace Tessaly;

/// A cell inside a chunk, a chunk in the chunk grid or a region of chunks.
public struct Index : IVector3Index, IEquatable<Index>
{
    public int x;
    public int y;
    public int z;

    /// <summary>
    /// Doubles as the fallback result of FromString and GetAdjacentIndex, so getting it back from
    /// them does not prove a real origin.
    /// </summary>
    public static readonly Index zero = new(0, 0, 0);
    public static readonly IndexEqualityComparer equalityComparer = new();

    public Index(int x, int y, int z)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    public Index(Index copyIndex) : this(copyIndex.x, copyIndex.y, copyIndex.z)
    {
    }

    /// Truncates toward zero, as every caller that turns a position into an index expects.
    public Index(Vector3 vector) : this((int)vector.X, (int)vector.Y, (int)vector.Z)
    {
    }

    /// <summary>
    /// Being implicit, this also runs when a Vector3 is merely passed as an Index: (1.9, -0.5,
    /// -1.2) becomes (1, 0, -1), so -0.5 lands in cell 0, not -1.
    /// </summary>
    public static implicit operator Index(Vector3 vector) => new(vector);

    /// <summary>
    /// A float holds whole numbers exactly only up to 16,777,216 in size; larger coordinates may be
    /// rounded.
    /// </summary>
    public static implicit operator Vector3(Index index) => new(index.x, index.y, index.z);

    public readonly Vector3 ToVector3() => new(x, y, z);

    /// <summary>
    /// x runs fastest, then y, then z. With a side of 16, (3, 2, 1) gives 3 + 32 + 256 = 291.
    /// Nothing checks the range: (16, 0, 0) gives 16, the same number as (0, 1, 0).
    /// </summary>
    public readonly int ToFlat() => x + ChunkData.SideLength * y + ChunkData.SquaredSideLength * z;

    /// <summary>
    /// Steps to another cell by a flat offset, without an edge check: with a side of 16, adding 1
    /// at x = 15 lands at x = 0 of the next y row.
    /// </summary>
    public readonly int FlatAdd(int rigth) => ToFlat() + rigth;

    /// <summary>
    /// Flattens the component-wise product without building it first. With a side of 16, (3, 2, 1)
    /// times (1, 0, 1) gives 3 + 0 + 256 = 259.
    /// </summary>
    public readonly int MulFlat(int x, int y, int z) =>
        this.x * x + ChunkData.SideLength * y * this.y + ChunkData.SquaredSideLength * z * this.z;

    /// The key of regions in region files; always invariant so files read the same everywhere.
    public readonly override string ToString()
    {
        // The longest int, -2147483648, takes 11 characters, so three of them and two commas need
        // 35. The buffer therefore always suffices and the TryFormat results can be ignored.
        Span<char> buffer = stackalloc char[36];
        var n = 0;
        x.TryFormat(buffer, out var written, default, CultureInfo.InvariantCulture);
        n += written;
        buffer[n++] = ',';
        y.TryFormat(buffer[n..], out written, default, CultureInfo.InvariantCulture);
        n += written;
        buffer[n++] = ',';
        z.TryFormat(buffer[n..], out written, default, CultureInfo.InvariantCulture);
        n += written;
        return new string(buffer[..n]);
    }

    /// <summary>
    /// Parts after the third are ignored, and spaces around a number are accepted. Bad text is
    /// logged and gives zero instead of throwing.
    /// </summary>
    public static Index FromString(string indexString)
    {
        var numbers = indexString.Split(',');
        if (numbers.Length >= 3
            && int.TryParse(numbers[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var px)
            && int.TryParse(numbers[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var py)
            && int.TryParse(numbers[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var pz))
            return new Index(px, py, pz);
        Log.Error("Tessaly: Index.FromString: Invalid format. String must be in \"x,y,z\" format.");
        return zero;
    }

    public readonly int GetX() => x;

    public readonly int GetY() => y;

    public readonly int GetZ() => z;

    public readonly bool IsEqual(IVector3Index? to) =>
        to != null && to.GetX() == x && to.GetY() == y && to.GetZ() == z;

    public readonly bool Equals(Index other) => x == other.x && y == other.y && z == other.z;

    public readonly override bool Equals(object? obj) => obj switch
    {
        Index index => Equals(index),
        IVector3Index other => IsEqual(other),
        _ => false,
    };

    /// Seeds per-chunk random choices in terrain generation, so it must never change.
    public readonly override int GetHashCode() => (x << 20) ^ (y << 10) ^ z;

    public static bool Compare(Index a, Index b) => a.Equals(b);

    public static bool operator ==(Index a, Index b) => a.Equals(b);

    public static bool operator !=(Index a, Index b) => !a.Equals(b);

    /// <summary>
    /// Covers the six faces and the four horizontal diagonals; any other direction gives zero, not
    /// this index. The result is not wrapped, so stepping right from x = 15 gives 16 even in a
    /// chunk of side 16.
    /// </summary>
    public readonly Index GetAdjacentIndex(Direction direction) => direction switch
    {
        Direction.up => new Index(x, y + 1, z),
        Direction.down => new Index(x, y - 1, z),
        Direction.right => new Index(x + 1, y, z),
        Direction.left => new Index(x - 1, y, z),
        Direction.forward => new Index(x, y, z + 1),
        Direction.back => new Index(x, y, z - 1),
        Direction.forwardright => new Index(x + 1, y, z + 1),
        Direction.forwardleft => new Index(x - 1, y, z + 1),
        Direction.backright => new Index(x + 1, y, z - 1),
        Direction.backleft => new Index(x - 1, y, z - 1),
        _ => zero,
    };

    public static Index operator +(Index a, Index b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Index operator +(Index a, int b) => new(a.x + b, a.y + b, a.z + b);

    public static Index operator -(Index a, Index b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static Index operator -(Index a, int b) => new(a.x - b, a.y - b, a.z - b);

    public static Index operator *(Index a, Index b) => new(a.x * b.x, a.y * b.y, a.z * b.z);

    public static Index operator *(Index a, int b) => new(a.x * b, a.y * b, a.z * b);

    /// Truncates toward zero; region lookups floor negatives themselves.
    public static Index operator /(Index a, Index b) => new(a.x / b.x, a.y / b.y, a.z / b.z);

    /// <summary>
    /// Truncates per component, so -1 / 16 is 0 where flooring would give -1. A zero divisor
    /// throws.
    /// </summary>
    public static Index operator /(Index a, int b) => new(a.x / b, a.y / b, a.z / b);

    /// <summary>
    /// Returns a Vector3 so that the fractions of b survive; converting b to Index first would lose
    /// them.
    /// </summary>
    public static Vector3 operator +(Index a, Vector3 b) => new(a.x + b.X, a.y + b.Y, a.z + b.Z);

    public static Vector3 operator *(Index a, Vector3 b) => new(a.x * b.X, a.y * b.Y, a.z * b.Z);

    public readonly Index Abs() => new(Math.Abs(x), Math.Abs(y), Math.Abs(z));

    /// <summary>
    /// Compares signed values: (-5, 2, 1) gives 2, while Abs().Max() gives 5, the largest distance
    /// along an axis.
    /// </summary>
    public readonly int Max() => Math.Max(x, Math.Max(y, z));

    public sealed class IndexEqualityComparer : IEqualityComparer<Index>
    {
        public bool Equals(Index from, Index to) => from.x == to.x && from.y == to.y && from.z == to.z;

        /// <summary>
        /// Shares the struct's own hash, so lookups agree with or without this comparer. Different
        /// indices may collide, as (0, 1, 0) and (0, 0, 1024) both give 1024; Equals then tells
        /// them apart.
        /// </summary>
        public int GetHashCode(Index obj) => obj.GetHashCode();
    }
}
