using Platform.Hosting;
using Scenes;
using Tessaly;

namespace Game.Tests.Tessaly.Chunks;

/// A headless engine over a generated world of one seed, its terrain made by workers, nothing saved, with a steady
/// frame clock so that spawn passes are never cut short by a slow test machine.
public sealed class SpawningEngine : IDisposable
{
    public readonly HeadlessHost Host = new(new HostOptions { LogToFile = false });
    private readonly Func<(float, float, float)> realFrameTimes = ChunkManager.FrameTimes;

    public SpawningEngine(int seed, int distance)
    {
        ChunkManager.FrameTimes = () => (1, 16, 16);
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
        ChunkManager.FrameTimes = realFrameTimes;
        Engine.ResetWorld();
        Engine.EngineInstance = null;
        Host.Dispose();
    }
}
