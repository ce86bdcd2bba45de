/*
 * Puts a ChunkLoader on a player, starts chunk spawning and steps the host until the loader's own
 * chunk and its neighbour in x are both there. The positions include a raised one and one with a
 * negative coordinate.
 */
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Chunks;

/// A chunk loader asks for the chunks around it as soon as the chunk manager spawns, wherever it stands.
public sealed class ChunkLoaderTests : IDisposable
{
    private readonly SpawningEngine engine = new(seed: 2914, distance: 1);

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(8, 8, 8)]
    [InlineData(8, 40, 8)]
    [InlineData(-8, 8, 24)]
    public void TheFirstPassIsAskedForWhereTheLoaderStands(float x, float y, float z)
    {
        var position = new Vector3(x, y, z);
        var player = new GameObject("Player");
        player.Transform.Position = position;
        player.AddComponent<ChunkLoader>();
        // The loader gets a frame before spawning starts, so its request has to survive waiting
        // for the manager.
        engine.Host.Step();
        Engine.ChunkManagerInstance!.StartChunkSpawning();

        var own = Engine.PositionToIndex(position);
        var beside = new Index(own.x + 1, own.y, own.z);
        bool Spawned() => ChunkManager.ChunkDatas.ContainsKey(own) && ChunkManager.ChunkDatas.ContainsKey(beside);
        engine.Host.StepUntil(Spawned);
        Assert.True(Spawned(), $"the chunks at {own.x},{own.y},{own.z} around the loader were never spawned");
    }
}
