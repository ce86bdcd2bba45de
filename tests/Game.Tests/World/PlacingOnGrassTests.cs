using Game.Tests.Player;
using Tessaly;

namespace Game.Tests.World;

/// A block put on grass: a solid one turns the grass under it to dirt, anything else leaves it; pressed on a
/// flower, the held block takes the flower's own cell.
public sealed class PlacingOnGrassTests : IDisposable
{
    private const ushort FlowerRed = 150;

    private readonly PlayWorld world = new();

    public PlacingOnGrassTests() => world.SetBlock(8, 7, 10, PlayWorld.Grass);

    public void Dispose() => world.Dispose();

    [Theory]
    // the block put on the grass, the ground under it afterwards
    [InlineData(PlayWorld.Stone, PlayWorld.Dirt)]
    [InlineData(FlowerRed, PlayWorld.Grass)]
    public void OnlyASolidBlockTurnsTheGrassUnderItToDirt(ushort placed, ushort ground)
    {
        Voxel.PlaceBlock(world.Cell(8, 8, 10), placed);
        world.Steps(2);

        Assert.Equal((placed, ground), (world.BlockAt(8, 8, 10), world.BlockAt(8, 7, 10)));
    }

    [Fact]
    public void APressOnAFlowerPutsTheHeldBlockInTheFlowersCell()
    {
        world.SetBlock(8, 8, 10, FlowerRed);
        ExampleInventory.HeldBlock = PlayWorld.Stone;

        VoxelEventsInstancesCache.GetInstanceForVoxelId(FlowerRed)!.OnMouseDown(0, world.Cell(8, 8, 10));
        world.Steps(2);

        Assert.Equal((PlayWorld.Stone, PlayWorld.Dirt), (world.BlockAt(8, 8, 10), world.BlockAt(8, 7, 10)));
    }
}
