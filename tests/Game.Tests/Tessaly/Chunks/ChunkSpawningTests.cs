using Platform.Hosting;
using Platform.Rendering;
using Scenes;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Chunks;

/// The road of a chunk in a running engine: spawned around a point, generated, meshed on workers, uploaded.
public sealed class ChunkSpawningTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public ChunkSpawningTests()
    {
        VoxelWorldObjects.BuildEngine(e =>
        {
            e.lSaveVoxelData = false;
            e.lChunkSpawnDistanceInPlayer = 2;
            e.lChunkDespawnDistance = 1;
            e.animationLength = 0;
        }, flatWorld: true);
        host.Step();
        Engine.ChunkManagerInstance!.StartChunkSpawning();
    }

    public void Dispose()
    {
        ChunkManager.ResetPool();
        Engine.EngineInstance = null;
        host.Dispose();
    }

    private static Mesh? MeshAt(int x, int y, int z) => ChunkManager.GetChunkComponent(new Index(x, y, z))?.GetComponent<MeshFilter>()?.SharedMesh;

    private bool WaitFor(Func<bool> condition) => host.StepUntil(condition);

    [Fact]
    public void ChunksAroundTheRequestAreGeneratedMeshedAndUploaded()
    {
        ChunkManager.SpawnChunks(0, 0, 0);
        Assert.True(WaitFor(() => MeshAt(0, 0, 0) is { VertexCount: > 0 } && MeshAt(1, 0, 0) is { VertexCount: > 0 }));
        var mesh = MeshAt(0, 0, 0)!;
        // The flat world's ground ends at height 7: its top faces lie at 7.5 in chunk space.
        Assert.Contains(mesh.Vertices, v => v.Y == 7.5f);
        Assert.DoesNotContain(mesh.Vertices, v => v.Y > 7.5f);
        // Chunks above the ground are empty and get no chunk object.
        Assert.Null(ChunkManager.GetChunkComponent(new Index(0, 1, 0)));
        Assert.True(ChunkManager.ChunkDatas.ContainsKey(new Index(0, 1, 0)));
    }

    [Fact]
    public void AnEditOnABorderRebuildsThatChunkAndOnlyTheNeighbourItTouches()
    {
        ChunkManager.SpawnChunks(0, 0, 0);
        Assert.True(WaitFor(() => MeshAt(0, 0, 0) != null && MeshAt(1, 0, 0) != null && MeshAt(0, 0, 1) != null));
        host.StepFrames(5);
        var chunk = ChunkManager.GetChunkComponent(new Index(0, 0, 0))!;
        var right = ChunkManager.GetChunkComponent(new Index(1, 0, 0))!;
        var front = ChunkManager.GetChunkComponent(new Index(0, 0, 1))!;

        chunk.chunkData!.SetVoxel(15, 7, 5, 0, true, 0);

        Assert.True(chunk.FlaggedToUpdate);
        Assert.True(right.FlaggedToUpdate);
        Assert.False(front.FlaggedToUpdate);
        Assert.True(WaitFor(() => MeshAt(0, 0, 0)!.Vertices.Any(v => v.X == 14.5f && v.Y == 6.5f)));
    }

    [Fact]
    public void MovingAwayDespawnsTheChunksLeftBehind()
    {
        ChunkManager.SpawnChunks(0, 0, 0);
        Assert.True(WaitFor(() => MeshAt(0, 0, 0) != null));
        ChunkManager.SpawnChunks(20, 0, 0);
        Assert.True(WaitFor(() => !ChunkManager.ChunkDatas.ContainsKey(new Index(0, 0, 0)) && MeshAt(20, 0, 0) != null));
        Assert.Null(ChunkManager.GetChunkComponent(new Index(0, 0, 0)));
    }

    [Fact]
    public void ChunksAreCreatedRingByRingFromTheCentre()
    {
        var order = new List<Index>();
        ChunkManager.SpawnChunks(0, 0, 0);
        Assert.True(WaitFor(() => Engine.ChunkManagerInstance!.Done && ChunkManager.ChunkDatas.Count > 1));
        order.AddRange(ChunkManager.ChunkDatas.Keys);
        int Ring(Index i) => Math.Max(Math.Max(Math.Abs(i.x), Math.Abs(i.y)), Math.Abs(i.z));
        Assert.Equal(new Index(0, 0, 0), order[0]);
        var rings = order.Select(Ring).ToList();
        Assert.Equal(rings.OrderBy(r => r), rings);
        // Within the spawn distance in the x-z plane only.
        Assert.All(order, i => Assert.True(MathF.Sqrt(i.x * i.x + i.z * i.z) <= 2));
    }

    /// A world that comes up under a paused screen (a popup over a world coming back from a minigame) spawns the near
    /// half of its ring; the rest follows once time runs again, and only then is the ring complete.
    [Fact]
    public void APassCutShortByPausedTimeIsSpawnedInFullOnceTimeRuns()
    {
        var manager = Engine.ChunkManagerInstance!;
        var far = new Index(2, 0, 0);
        try
        {
            Time.TimeScale = 0;
            ChunkManager.SpawnChunks(0, 0, 0);
            Assert.True(WaitFor(() => manager.Done && ChunkManager.ChunkDatas.ContainsKey(new Index(1, 0, 0))));
            host.StepFrames(5);
            Assert.False(ChunkManager.ChunkDatas.ContainsKey(far));
            Assert.False(manager.RingComplete);

            Time.TimeScale = 1;
            Assert.True(WaitFor(() => manager.RingComplete));
            Assert.True(ChunkManager.ChunkDatas.ContainsKey(far));
        }
        finally
        {
            Time.TimeScale = 1;
        }
    }

    /// At the edge of what the world's limits let spawn, a chunk is meshed without the neighbours that never come.
    [Fact]
    public void AChunkBesideChunksTheLimitsNeverSpawnIsMeshedAllTheSame()
    {
        var rules = Engine.GameRules;
        Engine.GameRules = new OneColumnRules();
        try
        {
            ChunkManager.SpawnChunks(0, 0, 0);
            Assert.True(WaitFor(() => MeshAt(0, 0, 0) is { VertexCount: > 0 }), "The chunk waited for neighbours that never come.");
            Assert.False(ChunkManager.ChunkDatas.ContainsKey(new Index(1, 0, 0)));
        }
        finally
        {
            Engine.GameRules = rules;
        }
    }
}
