using Platform.Core;
using Platform.Rendering;

namespace Tessaly;

/// Keeps the tables of loaded chunk data and spawned chunks that every cell walk and save goes through.
public class ChunkManager : Behaviour
{
    public Texture2D? tileset, lookup, normalMap;

    public static Dictionary<Index, ChunkData> ChunkDatas = new(Index.equalityComparer);
    public static Dictionary<Index, Chunk> Chunks = new(Index.equalityComparer);

    /// Chunk operations done this frame, counted against the spawning budget.
    public static int operationsCounter;

    public static GameObject? GetChunk(Index index) => Chunks.TryGetValue(index, out var chunk) && chunk ? chunk.GameObject : null;

    public static void RegisterChunk(ChunkData chunkData) => ChunkDatas[chunkData.ChunkIndex] = chunkData;

    public static void UnregisterChunk(ChunkData chunkData)
    {
        if (ChunkDatas.TryGetValue(chunkData.ChunkIndex, out var registered) && registered == chunkData)
            ChunkDatas.Remove(chunkData.ChunkIndex);
    }

    public void SetTileset(Texture2D texture, Texture2D? normal, Texture2D? lookupTexture)
    {
        tileset = texture;
        normalMap = normal;
        lookup = lookupTexture;
    }

    /// Starts chunk spawning once the engine has started.
    public void AwakeFormEngine()
    {
    }
}
