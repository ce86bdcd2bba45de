using Tessaly;

namespace Game.Tests.Tessaly.Chunks;

/// Chunks that appear near the player show at once; only those farther than 32 units across the ground slide up.
public sealed class ChunkSpawnAnimationDistanceTests
{
    private sealed class StandingPlayer : Behaviour, IVoxelPlayer
    {
        public bool underwater => false;

        public float UnderwaterDepth() => 0;
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, false)]
    [InlineData(2, 1, true)]
    [InlineData(3, 0, true)]
    [InlineData(0, -3, true)]
    public void OnlyAChunkFartherThan32UnitsAcrossTheGroundIsAnimated(int chunkX, int chunkZ, bool animated)
    {
        using var world = new VoxelWorld();
        // A chunk spawned while time stands still never slides: the class before this one in the process may have
        // left the clock paused or the animation off.
        Time.TimeScale = 1f;
        Engine.doAnimate = true;
        Engine.Player = new GameObject("Player").AddComponent<StandingPlayer>();
        try
        {
            var data = world.Chunk(chunkX, 5, chunkZ);
            var chunk = new GameObject("Chunk").AddComponent<Chunk>().Init(data);
            Assert.Equal(animated, chunk.animate);
        }
        finally
        {
            Engine.Player = null;
        }
    }
}
