using Platform.Hosting;
using Platform.Rendering;
using Scenes;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Core;

/// The graphics quality levels as the engine takes them: how far chunks spawn, whether block corners are shaded,
/// and the fog kept over the edge of the chunks.
public sealed class QualityLevelTests : IDisposable
{
    private const int Authored = 3;

    private HeadlessHost? host;

    public void Dispose()
    {
        ChunkManager.ResetPool();
        Engine.EngineInstance = null;
        host?.Dispose();
    }

    private void StartWorld()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        VoxelWorldObjects.BuildEngine(e =>
        {
            e.lSaveVoxelData = false;
            e.lChunkSpawnDistanceInPlayer = Authored;
            e.lChunkDespawnDistance = 1;
            e.animationLength = 0;
        }, flatWorld: true);
        VoxelWorldObjects.BuildSun();
        host.Step();
    }

    private static bool Shaded => ((GreedyMeshCreator)Engine.MeshCreator!).ambientOcclusion;

    [Theory]
    // level, view distance in chunks, corners shaded
    [InlineData(0, 1, false)]
    [InlineData(1, Authored, true)]
    [InlineData(2, Authored + 3, true)]
    [InlineData(5, 1, false)]
    public void AWorldStartsWithTheViewAndShadingOfTheLevelChosenBefore(int level, int distance, bool shaded)
    {
        QualitySettings.SetQualityLevel(level);
        StartWorld();

        Assert.Equal((distance, shaded), (Engine.ChunkSpawnDistance, Shaded));
        // Its fog ends where the world's own would, scaled with the reach.
        Assert.Equal(110f * distance / Authored, RenderSettings.FogEndDistance, 3);
    }

    private static Mesh? MeshAt(int x, int y, int z) => ChunkManager.GetChunkComponent(new Index(x, y, z))?.GetComponent<MeshFilter>()?.SharedMesh;

    // The mesher keeps a corner's shade in its colour's alpha.
    private static bool CornersShaded(Mesh? mesh) => mesh != null && mesh.Colors.Any(c => c.A < 0.99f);

    [Fact]
    public void LoweringTheLevelInPlayShortensTheViewDrawsTheFogInAndRebuildsTheChunksUnshaded()
    {
        StartWorld();
        Engine.ChunkManagerInstance!.StartChunkSpawning();
        ChunkManager.SpawnChunks(0, 0, 0);
        Assert.True(host!.StepUntil(() => MeshAt(0, 0, 0) != null));
        // A block on the flat ground shades the ground's corners beside it.
        ChunkManager.GetChunkComponent(new Index(0, 0, 0))!.chunkData!.SetVoxel(5, 8, 5, 5, true, 0);
        Assert.True(host.StepUntil(() => CornersShaded(MeshAt(0, 0, 0))), "the block cast no shade at normal quality");
        var fog = RenderSettings.FogEndDistance;

        QualitySettings.SetQualityLevel(Engine.LowQuality);

        Assert.Equal(1, Engine.ChunkSpawnDistance);
        Assert.Equal(fog / Authored, RenderSettings.FogEndDistance, 3);
        Assert.True(host.StepUntil(() => MeshAt(0, 0, 0) is { } mesh && !CornersShaded(mesh)), "the chunk kept its shaded corners at low quality");
    }
}
