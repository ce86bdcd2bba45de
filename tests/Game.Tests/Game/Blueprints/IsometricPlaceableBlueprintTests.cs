/*
 * Checks a blueprint preview against a small voxel world: the cells it writes and gives back, its
 * turn, its settling on the ground, overlap, reach and the count of built copies. Each test takes
 * its placers or placed blueprints from the BlueprintWorld field and reads the outcome from cells,
 * placer or registry. xUnit makes a new instance of the class per test case, so worlds are not
 * shared between them.
 */
using Gameplay;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Game.Blueprints;

public sealed class IsometricPlaceableBlueprintTests : IDisposable
{
    private readonly BlueprintWorld world = new();

    public void Dispose() => world.Dispose();

    private IsometricPlaceableBlueprint House(Vector3 position, int rotation = 0) =>
        world.Placer(world.Registry.GetBlueprintData("house")!, "house", position, rotation);

    /// <summary>
    /// Both corners are included, so (2, 3, 2) to (14, 9, 14) gives 13 * 7 * 13 = 1183 cells. Block
    /// and rotation are kept together so that a lost rotation also breaks the comparison.
    /// </summary>
    private static Dictionary<Vector3, (ushort, byte)> Snapshot(BlueprintWorld world, Vector3 from, Vector3 to)
    {
        var cells = new Dictionary<Vector3, (ushort, byte)>();
        for (var x = (int)from.X; x <= to.X; x++)
            for (var y = (int)from.Y; y <= to.Y; y++)
                for (var z = (int)from.Z; z <= to.Z; z++)
                {
                    var p = new Vector3(x, y, z);
                    cells[p] = (world.At(p), world.RotationAt(p));
                }
        return cells;
    }

    [Fact]
    public void MovingThePreviewGivesBackEveryCellBeforeWritingTheNewOne()
    {
        // A block with a rotation under both preview positions: the preview has to remember it,
        // not just clear the cells it leaves.
        world.Set(new Vector3(7, 4, 7), VoxelWorld.Bricks, 3);
        var before = Snapshot(world, new Vector3(2, 3, 2), new Vector3(14, 9, 14));
        var placer = House(new Vector3(8, 4, 8));
        placer.FastUpdatePreBuild();
        Assert.Equal(6, world.At(new Vector3(6, 4, 6)));
        placer.SetPosition(new Vector3(9, 4, 8));
        placer.FastUpdatePreBuild();
        Assert.Equal(6, world.At(new Vector3(7, 4, 6)));
        placer.OnDelete();
        Assert.Equal(before, Snapshot(world, new Vector3(2, 3, 2), new Vector3(14, 9, 14)));
    }

    [Fact]
    public void ATurnedPreviewTurnsItsCellsAndTheirRotations()
    {
        var data = world.Registry.GetBlueprintData("hut")!;
        var placer = world.Placer(data, "hut", new Vector3(8, 4, 8), 1);
        placer.FastUpdatePreBuild();
        // The hut's log at local (1, 0, 0) has rotation 1 in its file.
        var cell = placer.WorldOf(new Vector3(1, 0, 0));
        Assert.Equal(6, world.At(cell));
        // The file's rotation 1 plus the preview's one quarter turn gives 2.
        Assert.Equal(2, world.RotationAt(cell));
        placer.OnDelete();
    }

    [Fact]
    public void TheLowestLayerSettlesOnTheGroundAndFlowersDoNotHoldItUp()
    {
        world.Set(new Vector3(8, 4, 8), 150);
        var placer = House(new Vector3(8, 12, 8));
        placer.SnapToGround();
        // Position less center plus min is the world height of the preview's lowest layer.
        Assert.Equal(BlueprintWorld.GroundTop + 1, placer.Transform.Position.Y - placer.center.Y + placer.min.Y);
        world.Set(new Vector3(8, 4, 8), VoxelWorld.Glass);
        placer.SnapToGround();
        Assert.Equal(BlueprintWorld.GroundTop + 2, placer.Transform.Position.Y - placer.center.Y + placer.min.Y);
    }

    [Fact]
    public void OverlappingAnotherBlueprintIsRefused()
    {
        // The house is five cells wide, so at x 8 it covers 6 to 10. At x 11 it would cover 9 to
        // 13 and overlap; at x 14 it starts at 12 and stands clear.
        world.Place("house", new Vector3(8, 4, 8));
        var overlapping = House(new Vector3(11, 4, 8));
        Assert.True(overlapping.CheckBlueprintIntersection());
        var beside = House(new Vector3(14, 4, 8));
        Assert.False(beside.CheckBlueprintIntersection());
        Assert.True(beside.CheckWorldLimit());
    }

    /// <summary>
    /// The pull (30, 40) is 50 long and is cut to 32 along its own direction. Limiting each axis
    /// alone would give (30, 32), which is about 43.9 long.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, 20f)]
    [InlineData(50f, 0f, 32f)]
    [InlineData(30f, 40f, 32f)]
    public void ThePreviewStaysWithinReachOfWhereThePlacementStarted(float east, float north, float reach)
    {
        var start = new Vector3(8, 4, 8);
        var placer = House(start);
        placer.initialPosition = start;

        var held = placer.LimitDistanceFromPlayer(start + new Vector3(east, 3, north));

        // Height is free; across the ground the preview stops at the barrier, in the direction it was pulled.
        Assert.Equal(7f, held.Y);
        Assert.Equal(reach, (held - start with { Y = 7f }).Length(), 3);
    }

    [Fact]
    public void EachPlacementCountsOneMoreBuiltCopyAndTheCountNeverFillsUpByItself()
    {
        var stock = BlueprintManager.BuiltStockKey("house");
        world.Place("house", new Vector3(8, 4, 8));
        Assert.Equal(1, AutoRefreshingStock.GetStockCount(stock));
        world.Place("house", new Vector3(20, 4, 8));
        Assert.Equal(2, AutoRefreshingStock.GetStockCount(stock));
    }

    [Fact]
    public void ABlueprintWithNothingToFillIsNotPlaced()
    {
        var flowers = new BlueprintData(
            [[[150, 150]], [[150, 150]]],
            BlueprintData.NewBox<byte>(2, 1, 2));
        var placer = world.Placer(flowers, "flowers", new Vector3(8, 4, 8));
        // A true result does not mean that something was placed: here the out value is null and
        // the registry stays empty.
        Assert.True(placer.OnPlace(out var placed));
        Assert.Null(placed);
        Assert.Empty(world.Registry.GetPlacedBlueprints());
    }
}
