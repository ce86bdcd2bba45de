using Game.Tests.Tessaly.Chunks;
using Gameplay;
using Scenes;
using Tessaly;

namespace Game.Tests.World;

/// A chunk is meshed only once all six neighbours have their blocks, so ground in the lowest chunk of the first
/// spawn pass never gets a collider and a player waiting above it never lands. From the world's start height the
/// pass reaches below every ground the landscape makes, even at the shortest view distance a world is built with.
public sealed class StartHeightTests
{
    [Theory]
    // The first three seeds have low ground under the column, in the second chunk up; the last a chunk higher.
    [InlineData(11277, 4)]
    [InlineData(35444, 4)]
    [InlineData(29450, 4)]
    [InlineData(158, 4)]
    [InlineData(11277, 7)]
    public void APlayerStartedAtTheStartHeightLandsOnTheGeneratedGround(int seed, int viewDistance)
    {
        using var world = new SpawningEngine(seed, viewDistance);
        var engine = Engine.EngineInstance!;
        Engine.ChunkManagerInstance!.StartChunkSpawning();
        var player = GameplayScene.BuildPlayer(engine.startPlayerPosition with { X = 8, Z = 8 });
        var landing = player.GetComponent<WaitForWorldLoad>()!;

        Assert.True(world.Host.StepUntil(() => landing.Landed, 600), $"still waiting at {player.Transform.Position}");
    }
}
