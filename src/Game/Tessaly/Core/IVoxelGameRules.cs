namespace Tessaly;

/// <summary>The rules of the game above the voxel engine: world limits, chests and progress counted for blocks.</summary>
public interface IVoxelGameRules
{
    /// <summary>Whether the limits of the world let the chunk at this chunk index spawn.</summary>
    bool MaySpawnChunk(Index chunkIndex);

    /// <summary>The terrain generator finished a chunk's blocks, on the main thread; the limits may build walls into it.</summary>
    void OnChunkGenerated(ChunkData chunk);

    bool CanPutChestThere(string globalVoxelId);

    /// <summary>Called when a world's chunks start: the chests opened in it are read again.</summary>
    void LoadOpenedChests();

    /// <summary>A block the player placed, counted toward the progress counters.</summary>
    void CountPlacedBlock(Voxel type);

    /// <summary>A block became a loose object in the world; the game may keep it with the world.</summary>
    void OnObjectSpawned(GameObject spawned)
    {
    }
}
