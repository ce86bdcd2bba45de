using Platform.Hosting;
using Scenes;
using Tessaly;

namespace Game.Tests.Tessaly.Chunks;

/// A headless engine over a generated world of one seed, its terrain made by workers, nothing saved.
public sealed class SpawningEngine : IDisposable
{
    public readonly HeadlessHost Host = new(new HostOptions { LogToFile = false });

    public SpawningEngine(int seed, int distance)
    {
        Engine.loadedWorldSeed = seed;
        VoxelWorldObjects.BuildEngine(e =>
        {
            e.lSaveVoxelData = false;
            e.lChunkSpawnDistanceInPlayer = distance;
            e.animationLength = 0;
        });
        Host.Step();
    }

    public void Dispose()
    {
        ChunkManager.ResetPool();
        Engine.ResetWorld();
        Engine.EngineInstance = null;
        Host.Dispose();
    }
}
