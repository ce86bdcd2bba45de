using Platform.Core;
using Tessaly;
using Index = Tessaly.Index;

namespace LimitWorld;

/// The geometry of a limit, in chunks around the player's start position.
public abstract class LimitShape : DataAsset
{
    protected Vector3 _center;

    /// The preference key of the saved size, for the current world.
    public virtual string SerializationKey => LimitKeys.PerWorld("limitShape." + Name);

    public virtual Vector3 center
    {
        get => _center;
        set => _center = value;
    }

    public virtual void Init() => InitSizes();

    /// Recomputes the bounds from the centre and stores the size.
    public virtual void NewSize()
    {
        var same = center;
        center = same;
        SaveParams();
    }

    public abstract void Expand(Vector3 size, bool additional);

    public abstract float GetAreaSize();

    public abstract bool Contains(Index position, bool chunkCorrection);

    public abstract bool Contains(Vector3 worldPosition, bool chunkCorrection);

    public abstract bool IsBoundary(Index position, bool chunkCorrection);

    public abstract bool OutOf(Index position, bool chunkCorrection);

    public abstract Vector3 GetRadius(bool chunkCorrection);

    public abstract float GetDistanceToLimit(Vector3 playerPosition, bool doChunkCorrection);

    public abstract void InitSizes();

    public abstract void SaveParams();

    public bool IsBoundaryChunk(Index position, bool chunkCorrection) => IsBoundary(position, chunkCorrection);
}
