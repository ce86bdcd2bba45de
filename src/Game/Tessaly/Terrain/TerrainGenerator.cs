using Platform.Core;

namespace Tessaly;

/// Base of the terrain generators: fills a chunk that is not stored in the world's files.
public class TerrainGenerator : Behaviour
{
    public void Generate(ChunkData chunk, bool testWorld, bool setDone)
    {
        GenerateVoxelData(Engine.WorldSeed, chunk);
        if (setDone) chunk.VoxelsDone = true;
    }

    public virtual void GenerateVoxelData(int seed, ChunkData chunk)
    {
    }
}
