using Tessaly;

namespace LimitWorld;

/// One axis of a box limit in chunk coordinates; the corrected form pulls both ends one chunk towards zero.
public readonly struct MinMax
{
    public readonly float min;
    public readonly float max;

    public MinMax(float a, float b)
    {
        min = MathF.Min(a, b);
        max = MathF.Max(a, b);
    }

    // Zero counts as positive, so a bound of exactly 0 is corrected to −1.
    private static float Sign(float v) => v >= 0 ? 1 : -1;

    private float Min(bool cc) => cc ? min - Sign(min) : min;

    private float Max(bool cc) => cc ? max - Sign(max) : max;

    public bool InBounds(int chunk, bool cc) => Min(cc) <= chunk && chunk <= Max(cc);

    public bool InBoundsWorlds(float w, bool cc) => Min(cc) * ChunkData.SideLength <= w && w <= Max(cc) * ChunkData.SideLength;

    public int Lo(bool cc)
    {
        var lo = (int)MathF.Floor(min < 0 ? min + 0.9f : min);
        return cc ? lo - (int)Sign(min) : lo;
    }

    public int Hi(bool cc)
    {
        var hi = (int)MathF.Floor(max < 0 ? max + 0.9f : max);
        return cc ? hi - (int)Sign(max) : hi;
    }

    public bool IsMin(int chunk, bool cc) => chunk == Lo(cc);

    public bool IsMax(int chunk, bool cc) => chunk == Hi(cc);

    public bool IsBound(int chunk, bool cc) => IsMin(chunk, cc) || IsMax(chunk, cc);

    /// The first voxel of the lowest boundary chunk and the last voxel of the highest, in world coordinates.
    public Vector2 GetBound(bool cc)
    {
        var s = ChunkData.SideLength;
        return new Vector2(Lo(cc) * s, Hi(cc) * s + s - 1);
    }
}
