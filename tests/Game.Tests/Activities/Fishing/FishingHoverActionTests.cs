/*
 * Lays water around a centre cell in a single chunk and checks the vector that WaterDirection
 * derives from it.
 */
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Activities.Fishing;

/// Where the fishing offer turns the player and how far the line goes.
public sealed class FishingHoverActionTests : IDisposable
{
    private readonly VoxelWorld world = new();
    private readonly ChunkData chunk;

    public FishingHoverActionTests() => chunk = world.Chunk(0, 0, 0);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each axis gives the difference between its two sides, not a unit step: three cells on +x
    /// against one on −x make 2, and one on +z against two on −z make −1. Water in the centre alone
    /// gives zero.
    /// </summary>
    [Theory]
    [InlineData("+x +x +x -x", 2, 0)]
    [InlineData("+z -z -z", 0, -1)]
    [InlineData("", 0, 0)]
    public void TheSideWithMoreWaterSetsTheDirection(string water, int x, int z)
    {
        chunk.SetVoxel(8, 4, 8, VoxelWorld.Water, updateMesh: false, 0);
        var counts = new Dictionary<string, int>();
        foreach (var side in water.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Counts the cells laid on this side so far, so a repeated side grows outward without
            // a gap: the third "+x" lands at x = 11.
            var n = counts[side] = counts.GetValueOrDefault(side) + 1;
            var (dx, dz) = side switch { "+x" => (n, 0), "-x" => (-n, 0), "+z" => (0, n), _ => (0, -n) };
            chunk.SetVoxel(8 + dx, 4, 8 + dz, VoxelWorld.Water, updateMesh: false, 0);
        }
        Assert.Equal(new Vector3(x, 0, z), FishingHoverAction.WaterDirection(new VoxelInfo(8, 4, 8, chunk)));
    }
}
