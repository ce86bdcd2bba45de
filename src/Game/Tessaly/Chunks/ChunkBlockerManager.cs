using Common.Managers;

namespace Tessaly;

/// Chunks in which the player may neither place nor dig.
public class ChunkBlockerManager : Manager
{
    public List<Index> protectedChunks = [];

    public override void Init()
    {
    }
}
