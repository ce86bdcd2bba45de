using Gameplay;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Game.BuildingPlaces;

/// Where a spot's column meets the ground: the edition's spots are asked from the bottom of the world, and the land
/// of some worlds rises higher over them than the search reaches at first.
public sealed class StaticPlaceGroundTests : IDisposable
{
    private readonly VoxelWorld world = new();

    public void Dispose() => world.Dispose();

    // A column of dirt from the bottom up to its top block, in a world of chunks stacked up to the given height.
    private void Column(int chunksHigh, int top)
    {
        foreach (var chunk in world.Box(1, chunksHigh, 1))
            for (var y = 0; y < ChunkData.SideLength; y++)
                if (chunk.ChunkIndex.y * ChunkData.SideLength + y <= top)
                    chunk.SetVoxel(new global::Tessaly.Index(4, y, 4), VoxelWorld.Dirt, false, 0);
    }

    [Theory]
    [InlineData("low ground", 6, 40, 41f)]
    [InlineData("a hill higher than the search began", 6, 70, 71f)]
    [InlineData("ground on into a chunk not in the world", 2, 31, null)]
    public void TheGroundTopIsTheFirstFreeCellOverTheGround(string where, int chunksHigh, int top, float? expected)
    {
        Column(chunksHigh, top);

        var ground = StaticPlace.GroundTop(new Vector3(4, 0, 4));

        Assert.True(expected == ground?.Y, $"{where}: the top came out at {ground?.Y.ToString() ?? "none"}, not {expected?.ToString() ?? "none"}");
    }
}
