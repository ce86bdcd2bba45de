/*
 * Claims a StaticRandomItemReward three times and reads back the free stock and the pictures it
 * offers. The constructor gives the engine a chunk manager with a tileset before any voxel sprite
 * is asked for. The voxel sprites are static state, so they are cleared both before and after the
 * test.
 */
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;
using Gameplay;
using Platform.Rendering;
using States;
using Tessaly;

namespace Game.Tests.Game.Rewards;

/// A random free block for the block spots: each claim adds one free copy, and the pictures show the claims last first.
public sealed class StaticRandomItemRewardTests : IDisposable
{
    private readonly VoxelWorld world = new();

    public StaticRandomItemRewardTests()
    {
        var chunks = world.Engine.GetComponent<ChunkManager>() ?? world.Engine.GameObject.AddComponent<ChunkManager>();
        chunks.tileset = new Texture2D(64, 64);
        Engine.ChunkManagerInstance = chunks;
        VoxelSprite.ClearAllSprites();
    }

    public void Dispose()
    {
        VoxelSprite.ClearAllSprites();
        world.Dispose();
    }

    [Fact]
    public void ClaimsAddFreeCopiesAndThePicturesShowThemLastFirstThenTheBase()
    {
        var reward = DataAsset.Create<StaticRandomItemReward>();
        var based = Sprite.Create(new Texture2D(2, 2));
        reward.defaultSprite = based;

        // A list of one voxel makes the random pick certain, so the claims are grass, stone, stone
        // in that order.
        reward.voxels = [Engine.GetVoxelType(VoxelWorld.Grass)];
        reward.ClaimReward();
        reward.voxels = [Engine.GetVoxelType(VoxelWorld.Stone)];
        reward.ClaimReward();
        reward.ClaimReward();

        Assert.Equal((1, 2), (VoxelListElement.InStock(VoxelWorld.Grass), VoxelListElement.InStock(VoxelWorld.Stone)));
        var stone = VoxelSprite.GetVoxelSprite(VoxelWorld.Stone);
        var grass = VoxelSprite.GetVoxelSprite(VoxelWorld.Grass);
        Assert.NotSame(stone, grass);
        // Each GetSprites call gives one picture and moves on to the claim before it. The fourth
        // call has no claim left and falls back to defaultSprite.
        Assert.Equal([stone, stone, grass, based], Enumerable.Range(0, 4).Select(_ => reward.GetSprites().Single()));
    }
}
