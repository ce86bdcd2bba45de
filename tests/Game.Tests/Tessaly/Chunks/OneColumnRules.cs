using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Chunks;

/// World limits that let only the chunk column over the origin spawn, as a walled world's smallest box does.
public sealed class OneColumnRules : IVoxelGameRules
{
    public bool MaySpawnChunk(Index chunkIndex) => chunkIndex.x == 0 && chunkIndex.z == 0;

    public void OnChunkGenerated(ChunkData chunk)
    {
    }

    public bool CanPutChestThere(string globalVoxelId) => true;

    public void LoadOpenedChests()
    {
    }

    public void CountPlacedBlock(Voxel type)
    {
    }
}
