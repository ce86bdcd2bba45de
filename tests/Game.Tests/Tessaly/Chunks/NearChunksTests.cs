using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Chunks;

/// The chunks a player starts among are there in the world's first frame; the rest of the ring follows frame by frame.
public sealed class NearChunksTests : IDisposable
{
    private SpawningEngine? engine;

    public void Dispose() => engine?.Dispose();

    [Theory]
    [InlineData(31930)]
    [InlineData(2914)]
    [InlineData(5)]
    public void TheFirstRequestBuildsTheNearChunksBeforeItReturns(int seed)
    {
        engine = new SpawningEngine(seed, distance: 7);
        Engine.ChunkManagerInstance!.StartChunkSpawning();
        var start = Engine.PositionToIndex(Engine.EngineInstance!.startPlayerPosition);

        ChunkManager.SpawnChunks(start);

        Assert.True(ChunkManager.ChunksBuiltAround(start, ChunkManager.NearDistance));
        var under = new Index(start.x, start.y - 1, start.z);
        Assert.True(ChunkManager.ChunkDatas[under].VoxelsDone);
        // The outer rings are still to come: they are paced over the next frames.
        Assert.False(ChunkManager.ChunkDatas.ContainsKey(new Index(start.x + 7, start.y, start.z)));
    }

    [Fact]
    public void OnlyTheFirstRequestOfAWorldBuildsAtOnce()
    {
        engine = new SpawningEngine(5, distance: 7);
        Engine.ChunkManagerInstance!.StartChunkSpawning();
        var start = Engine.PositionToIndex(Engine.EngineInstance!.startPlayerPosition);
        ChunkManager.SpawnChunks(start);
        var manager = Engine.ChunkManagerInstance!;
        Assert.True(engine.Host.StepUntil(() => manager.Done));

        // Walking on goes through the paced pass: the new ground comes from the workers.
        var far = new Index(start.x + 30, start.y, start.z);
        ChunkManager.SpawnChunks(far);
        engine.Host.Step();
        Assert.False(ChunkManager.ChunksBuiltAround(far, ChunkManager.NearDistance));
    }
}
