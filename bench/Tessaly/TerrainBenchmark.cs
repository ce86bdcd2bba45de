using BenchmarkDotNet.Attributes;
using Platform.Hosting;
using Scenes;
using Tessaly;
using Index = Tessaly.Index;

namespace Bench.Tessaly;

/// Generating one chunk of terrain, and spawning the whole ring at distance 7 from a cold start until every chunk
/// that will show is meshed and uploaded. `dotnet run -c Release --project bench -- --inProcess --filter '*TerrainBenchmark*'`.
[MemoryDiagnoser]
public class TerrainBenchmark
{
    private HeadlessHost? host;
    private CommonTerrainGenerator generator = null!;
    private readonly ChunkData chunk = new();
    private int surfaceY;

    [GlobalSetup(Target = nameof(GenerateOneChunk))]
    public void SetupGeneration()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        new GameObject("Engine").AddComponent<Engine>().lSaveVoxelData = false;
        generator = new GameObject("Terrain").AddComponent<CommonTerrainGenerator>();
        chunk.Activate();
        surfaceY = 1;
    }

    [GlobalCleanup(Target = nameof(GenerateOneChunk))]
    public void CleanupGeneration() => host?.Dispose();

    [Benchmark]
    public void GenerateOneChunk()
    {
        chunk.ChunkIndex = new Index(3, surfaceY, -2);
        generator.GenerateVoxelData(1234, chunk);
        chunk.ClearVoxelData();
    }

    [IterationSetup(Target = nameof(SpawnRingAtDistanceSeven))]
    public void SetupSpawning()
    {
        // Terrain and meshes on pool threads, as in a window.
        host = new HeadlessHost(new HostOptions { LogToFile = false, ThreadedWorkers = true });
        VoxelWorldObjects.BuildEngine(e =>
        {
            e.lSaveVoxelData = false;
            e.lChunkSpawnDistanceInPlayer = 7;
            e.animationLength = 0;
        });
        host.Step();
        Engine.ChunkManagerInstance!.StartChunkSpawning();
    }

    [IterationCleanup(Target = nameof(SpawnRingAtDistanceSeven))]
    public void CleanupSpawning()
    {
        ChunkManager.ResetPool();
        host?.Dispose();
    }

    [Benchmark]
    public int SpawnRingAtDistanceSeven()
    {
        ChunkManager.SpawnChunks(0, 1, 0);
        var frames = 0;
        var manager = Engine.ChunkManagerInstance!;
        var mesher = (GreedyMeshCreator)Engine.MeshCreator!;
        // Done when the pass has ended and no mesh job is still out.
        while (frames < 20000 && !(manager.Done && mesher.dataArray.All(d => d.isFree) && frames > 2))
        {
            host!.Step();
            frames++;
        }
        return frames;
    }
}
