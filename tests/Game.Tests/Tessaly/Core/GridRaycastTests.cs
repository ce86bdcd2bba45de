/*
 * Checks the engine's block walks and point-to-cell conversions against small worlds built by
 * hand. Each test opens a VoxelWorld, creates the chunks it needs, runs the static Engine calls
 * and lets the using declaration dispose the world. Cells are centred on whole numbers, so their
 * borders lie at halves, and the expected cells follow from that. Some results are compared as
 * chunk-local indices and others as world cells, which World works out.
 */
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Core;

/// Cell-by-cell walks through the block data and the conversions between world points and cells.
public class GridRaycastTests
{
    /// <summary>
    /// A VoxelInfo holds a chunk and a local index, so the side length of 16 is multiplied in:
    /// chunk (2, 0, 0) with local (0, 1, 1) becomes (32, 1, 1).
    /// </summary>
    private static Index World(VoxelInfo info) => info.chunk.ChunkIndex * ChunkData.SideLength + info.index;

    [Fact]
    public void WalkDownFromAPointThatRoundsUpStartsInTheUpperCell()
    {
        using var world = new VoxelWorld();
        world.Chunk(0, 0, 0);
        world.Chunk(0, -1, 0);
        // The start at y 0.7 rounds to cell 1. A reach of 3 ends at y -2.3, past the borders at
        // 0.5, -0.5 and -1.5 but short of -2.5, which makes four cells.
        var cells = Engine.VoxelGridRaycastAll(new Vector3(0.2f, 0.7f, 0.2f), new Vector3(0, -1, 0), 3);
        Assert.Equal(new[] { new Index(0, 1, 0), new Index(0, 0, 0), new Index(0, -1, 0), new Index(0, -2, 0) }, cells.Select(World));
    }

    [Fact]
    public void AWalkStopsAtTheFirstBlockInTheNextChunk()
    {
        using var world = new VoxelWorld();
        world.Chunk(0, 0, 0);
        var next = world.Chunk(1, 0, 0);
        next.SetVoxelSimple(1, 1, 1, VoxelWorld.Stone);

        // World cell 17 is local cell 1 of the second chunk. Its near border at 16.5 is 2.5 from
        // the start.
        var hit = Engine.VoxelGridRaycast(new Vector3(14, 1, 1), Vector3.UnitX, 10)!;

        Assert.Same(next, hit.chunk);
        Assert.Equal(new Index(1, 1, 1), hit.index);
    }

    [Fact]
    public void ABlockBeyondTheReachIsNotHitAndTheLastCellWithinItIsReturned()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxelSimple(8, 1, 1, VoxelWorld.Stone);
        var origin = new Vector3(2, 1, 1);

        // The stone's near border is at 7.5, which is 5.5 from the origin, so the two reaches lie
        // just short of it and just past it.
        var short_ = Engine.VoxelGridRaycast(origin, Vector3.UnitX, 5.4f)!;
        var reaching = Engine.VoxelGridRaycast(origin, Vector3.UnitX, 5.6f)!;

        Assert.Equal(0, short_.GetVoxel());
        Assert.Equal(new Index(7, 1, 1), short_.index);
        Assert.Equal(VoxelWorld.Stone, reaching.GetVoxel());
        // The search for one block id gives null when it fails, where the plain walk gives its
        // last cell.
        Assert.Null(Engine.VoxelGridRaycastFor(origin, Vector3.UnitX, 5.4f, VoxelWorld.Stone));
    }

    [Fact]
    public void ADistanceShorterThanTheFirstBorderStillTakesOneStep()
    {
        using var world = new VoxelWorld();
        world.Chunk(0, 0, 0);
        // The first border is at z 3.5, half a unit away and beyond the reach of 0.1, yet cell 4
        // is still returned.
        var cells = Engine.VoxelGridRaycastAll(new Vector3(3, 3, 3), Vector3.UnitZ, 0.1f);
        Assert.Equal(new[] { new Index(3, 3, 3), new Index(3, 3, 4) }, cells.Select(World));
    }

    [Fact]
    public void ADiagonalThroughACornerStepsYBeforeX()
    {
        using var world = new VoxelWorld();
        world.Chunk(0, 0, 0);
        // The borders at x 2.5 and y 2.5 are met at the same point, so the middle cell (2, 3, 2)
        // shows which axis wins the tie.
        var cells = Engine.VoxelGridRaycastAll(new Vector3(2, 2, 2), new Vector3(1, 1, 0), 1.5f);
        Assert.Equal(new[] { new Index(2, 2, 2), new Index(2, 3, 2), new Index(3, 3, 2) }, cells.Select(World));
    }

    [Fact]
    public void AZeroDirectionTakesOneStepAlongZ()
    {
        using var world = new VoxelWorld();
        world.Chunk(0, 0, 0);
        var cells = Engine.VoxelGridRaycastAll(new Vector3(2, 2, 2), Vector3.Zero, 5);
        Assert.Equal(new[] { new Index(2, 2, 2), new Index(2, 2, 3) }, cells.Select(World));
    }

    [Fact]
    public void UnloadedCellsAreSkippedButTheWalkGoesOn()
    {
        using var world = new VoxelWorld();
        world.Chunk(0, 0, 0);
        world.Chunk(2, 0, 0).SetVoxelSimple(0, 1, 1, VoxelWorld.Stone);
        // Chunk (1, 0, 0), cells 16 to 31, is left out on purpose. The stone's border at 31.5 is
        // 21.5 away, within the reach of 30.
        var hit = Engine.VoxelGridRaycast(new Vector3(10, 1, 1), Vector3.UnitX, 30)!;
        Assert.Equal(new Index(32, 1, 1), World(hit));
        // No chunk is loaded anywhere along this walk, so there is not even a last cell to return.
        Assert.Null(Engine.VoxelGridRaycast(new Vector3(100, 1, 1), Vector3.UnitX, 3));
    }

    [Fact]
    public void SearchingForABlockPassesOtherBlocksAndWaterIsSeenThrough()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxelSimple(3, 1, 1, VoxelWorld.Water);
        chunk.SetVoxelSimple(5, 1, 1, VoxelWorld.Dirt);
        chunk.SetVoxelSimple(9, 1, 1, VoxelWorld.Glass);
        var origin = new Vector3(1, 1, 1);

        // All three calls share one ray and differ in what stops them: the named id, any block, or
        // any block but water.
        Assert.Equal(new Index(9, 1, 1), Engine.VoxelGridRaycastFor(origin, Vector3.UnitX, 12, VoxelWorld.Glass)!.index);
        Assert.Equal(new Index(3, 1, 1), Engine.VoxelGridRaycast(origin, Vector3.UnitX, 12)!.index);
        Assert.Equal(new Index(5, 1, 1), Engine.VoxelGridRaycastIgnoreWater(origin, Vector3.UnitX, 12)!.index);
    }

    /// <summary>
    /// The last case tells the rounding rules apart: -16.5 goes to -16 and chunk -1, while rounding
    /// halves away from zero would give -17 and chunk -2.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, 0)]
    [InlineData(-0.6f, -1)]
    [InlineData(15.4f, 0)]
    [InlineData(15.6f, 1)]
    [InlineData(-16.5f, -1)]
    public void PositionToChunkIndexRoundsHalvesToEvenThenFloors(float x, int chunkX) =>
        Assert.Equal(new Index(chunkX, 0, 0), Engine.PositionToIndex(new Vector3(x, 0, 0)));

    [Fact]
    public void PositionsAndCellsConvertBothWays()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(-1, 0, 0);
        // The point rounds to cell (-3, 5, 0). Chunk -1 starts at x -16, so the local x is -3 + 16
        // = 13.
        var info = Engine.PositionToVoxelInfo(-3.2f, 4.6f, 0.1f)!;
        Assert.Same(chunk, info.chunk);
        Assert.Equal(new Index(13, 5, 0), info.index);
        // The way back gives the cell's centre, not the point that was passed in.
        Assert.Equal(new Vector3(-3, 5, 0), Engine.VoxelInfoToPosition(info));
        Assert.Null(Engine.PositionToVoxelInfo(new Vector3(40, 0, 0)));
    }
}
