using Tessaly;

namespace Game.Tests.Tessaly.Chunks;

/// The slide a chunk copy makes when its chunk appears or goes: from below up to its place, or from its place down.
public sealed class ChunkAnimationTests
{
    [Theory]
    [InlineData(true, -16f, -12f)]
    [InlineData(false, 0f, -4f)]
    public void TheCopySlidesEvenlyFromItsStartOverTheAnimationLength(bool spawning, float startY, float quarterY)
    {
        using var world = new VoxelWorld();
        world.Engine.animationLength = 0.4f;
        var animation = new GameObject("Chunk Animation").AddComponent<ChunkAnimation>();

        if (spawning) animation.StartSpawningAnimation();
        else animation.StartDestroyingAnimation();
        Assert.Equal(startY, animation.Transform.Position.Y, 4);

        world.Host.Step(0.1f);
        Assert.Equal(quarterY, animation.Transform.Position.Y, 4);
        Assert.Equal(0f, animation.Transform.Position.X);
    }
}
