using Platform.Mathematics;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Chunks;

/// Terrain generated on workers is the terrain the main thread would have generated, block for block.
public sealed class ChunkGenerationQueueTests : IDisposable
{
    private readonly SpawningEngine engine = new(seed: 31930, distance: 4);

    public ChunkGenerationQueueTests() => Engine.ChunkManagerInstance!.StartChunkSpawning();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void WorkerChunksMatchTheMainThreadsAndFollowThePassOrder()
    {
        var start = Engine.PositionToIndex(Engine.EngineInstance!.startPlayerPosition);
        var order = new List<Index>();
        var manager = Engine.ChunkManagerInstance!;
        ChunkManager.SpawnChunks(start);
        // The chunks around the start are made at once, in their own ring order; the pass then goes on from there.
        var builtAtOnce = ChunkManager.ChunkDatas.Keys.ToList();
        for (var frame = 0; frame < 600 && !(manager.Done && manager.Generation!.PendingCount == 0 && ChunkManager.ChunkDatas.Count > 1); frame++)
        {
            // The main thread's own random draws must not shift the workers' sequences.
            for (var i = 0; i < 100; i++) _ = GlobalRandom.Value;
            engine.Host.Step();
            foreach (var index in ChunkManager.ChunkDatas.Keys)
                if (!order.Contains(index) && !builtAtOnce.Contains(index)) order.Add(index);
        }
        Assert.Equal(0, manager.Generation!.PendingCount);

        var generator = Engine.TerrainGenerator!;
        foreach (var (index, data) in ChunkManager.ChunkDatas)
        {
            var reference = new ChunkData();
            reference.ChunkIndex = index;
            generator.Generate(reference, testWorld: false, Engine.WorldSeed);
            Assert.True(reference.VoxelData.data.AsSpan().SequenceEqual(data.VoxelData.data), $"chunk {index.x},{index.y},{index.z} differs");
        }

        int Ring(Index i) => Math.Max(Math.Max(Math.Abs(i.x - start.x), Math.Abs(i.y - start.y)), Math.Abs(i.z - start.z));
        Assert.NotEmpty(order);
        foreach (var rings in new[] { builtAtOnce.Select(Ring).ToList(), order.Select(Ring).ToList() })
            Assert.Equal(rings.OrderBy(r => r), rings);
    }
}
