using Common.Utils;
using Platform.Hosting;
using Platform.Rendering;
using Scenes;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Dev;

/// The chunk counter rides along with the developer tools of a development run and writes down every chunk mesh.
public sealed class ChunkCounterTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose()
    {
        CommandLine.Parse([]);
        ChunkManager.ResetPool();
        Engine.EngineInstance = null;
        host.Dispose();
    }

    /// The tools come before the engine, as in the game scene; then the player walks off to a chunk not made yet.
    private Mesh WalkToAFreshChunk()
    {
        DevToolsObjects.Add();
        host.Step();
        VoxelWorldObjects.BuildEngine(e =>
        {
            e.lSaveVoxelData = false;
            e.lChunkSpawnDistanceInPlayer = 1;
            e.lChunkDespawnDistance = 1;
            e.animationLength = 0;
        }, flatWorld: true);
        host.Step();
        Engine.ChunkManagerInstance!.StartChunkSpawning();
        host.StepFrames(3);
        Assert.Null(MeshAt(4, 0, 0));
        ChunkManager.SpawnChunks(4, 0, 0);
        Assert.True(host.StepUntil(() => MeshAt(4, 0, 0) is { VertexCount: > 0 }));
        host.StepFrames(2);
        return MeshAt(4, 0, 0)!;
    }

    private static Mesh? MeshAt(int x, int y, int z) => ChunkManager.GetChunkComponent(new Index(x, y, z))?.GetComponent<MeshFilter>()?.SharedMesh;

    [Fact]
    public void ADevelopmentRunRecordsTheSizeOfEveryChunkMeshThatComesIn()
    {
        CommandLine.Parse(["--dev-tools"]);
        var mesh = WalkToAFreshChunk();
        var counter = GameObject.FindFirstObjectByType<ChunkCounter>()!;
        Assert.Contains(counter.stats, s => s.triangles == mesh.Triangles.Length && s.vertices == mesh.VertexCount && s.uv == mesh.GetUVs(0).Length);
    }

    [Fact]
    public void APlainRunCountsNothing()
    {
        WalkToAFreshChunk();
        Assert.Null(GameObject.FindFirstObjectByType<ChunkCounter>());
    }
}
