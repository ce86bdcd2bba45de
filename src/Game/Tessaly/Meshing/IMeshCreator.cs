using Platform.Rendering;

namespace Tessaly;

/// A mesher that turns chunk data into chunk meshes.
public interface IMeshCreator
{
    void Init();

    void InitSubmeshArrays(Material?[] sharedMaterials, Chunk chunk);

    void Generate(ChunkData? chunkData, bool triggerVoxelEvents);

    void LogSizes();

    /// Whether rebuilds are still waiting, running or waiting for their upload.
    bool Busy { get; }

    /// Applies every rebuild that is ready now, however long it takes.
    void CompleteReady()
    {
    }

    Vector2[] GetTopUVs(float pad, float tUnit, Vector2 tOffset, int rotation);
}
