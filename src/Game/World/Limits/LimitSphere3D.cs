/*
 * Answers bounds questions from a single radius counted in chunks, multiplied by the chunk side
 * where world units are needed. The chunk correction flag changes no result here. InitSizes reads
 * the radius and SaveParams writes it under the same key, while Expand changes it only in memory,
 * so the size is lost unless a save follows, as in NewSize.
 */
using Platform.Storage;
using Tessaly;
using Index = Tessaly.Index;

namespace LimitWorld;

/// A sphere of chunks on the ground plane around the start.
public class LimitSphere3D : LimitShape
{
    // Kept as this float, not 4π/3 in full precision.
    private const float SphereVolume = 4.1887894f;

    public float radius;

    public override Vector3 center
    {
        get => _center;
        set => _center = new Vector3(value.X, 0, value.Z);
    }

    public override void Expand(Vector3 size, bool additional) => radius = additional ? radius + size.X : size.X;

    /// <summary>
    /// Counted in cubic chunks: radius 2 gives about 33.5, radius 3 about 113.1.
    /// </summary>
    public override float GetAreaSize() => radius * radius * radius * SphereVolume;

    public override bool Contains(Index position, bool chunkCorrection) => Vector3.Distance(center, position) <= radius;

    public override bool Contains(Vector3 worldPosition, bool chunkCorrection) =>
        Vector3.Distance(worldPosition, center) < radius * ChunkData.SideLength;

    public override bool IsBoundary(Index position, bool chunkCorrection) =>
        MathF.Abs(Vector3.Distance(center, position) - radius) < 0.2f;

    public override bool OutOf(Index position, bool chunkCorrection) => Vector3.Distance(center, position) > radius;

    public override Vector3 GetRadius(bool chunkCorrection) => Vector3.One * (radius * ChunkData.SideLength);

    /// <summary>
    /// Gives -1 until the last chunk before the rim, then rises from 0 to 1 at the rim and beyond:
    /// with radius 5, a distance of 4.5 chunk sides gives 0.5.
    /// </summary>
    public override float GetDistanceToLimit(Vector3 playerPosition, bool doChunkCorrection)
    {
        var s = ChunkData.SideLength;
        var d = Vector3.Distance(playerPosition, center);
        var inner = (radius - 1) * s;
        return d < inner ? -1 : (d - inner) / s;
    }

    public override void InitSizes() => radius = Prefs.GetFloat(SerializationKey, radius);

    public override void SaveParams()
    {
        Prefs.SetFloat(SerializationKey, radius);
        Prefs.Save();
    }
}
