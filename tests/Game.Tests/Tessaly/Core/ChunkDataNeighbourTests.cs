/*
 * Exercises ChunkData at and beyond its borders: reads, writes, water and meshing that depend on
 * neighbouring chunks, plus the VoxelInfo keys and positions that name a cell. Each test opens its
 * own VoxelWorld and loads chunks through world.Chunk, which also links them to neighbours already
 * present. What is left unloaded matters as much as what is loaded, since a missing neighbour ends
 * a walk. Chunks are looked up through the static ChunkManager.ChunkDatas.
 */
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Core;

/// Reads and writes outside a chunk walk into the neighbour that holds the cell.
public class ChunkDataNeighbourTests
{
    /// <summary>
    /// Highest cell coordinate on an axis, 15 for a side of 16; x = -1 seen from one chunk is x =
    /// Last in the chunk to its left.
    /// </summary>
    private static readonly int Last = ChunkData.SideLength - 1;

    [Fact]
    public void ReadsWalkIntoNeighboursAndGiveMissingForUnloadedOnes()
    {
        using var world = new VoxelWorld();
        var centre = world.Chunk(1, 0, 0);
        // An unloaded neighbour gives the MissingVoxel marker rather than air, so callers can tell
        // unknown from empty.
        Assert.Equal(ChunkData.MissingVoxel, centre.GetVoxel(-1, 0, 0));
        Assert.Null(centre.GetVoxelInfo(-1, 0, 0));

        var left = world.Chunk(0, 0, 0);
        left.SetVoxel(Last, 0, 0, VoxelWorld.Dirt, updateMesh: false, 0);

        // Loading the second chunk links both sides, although the centre chunk was created first.
        Assert.Same(left, centre.NeighborChunks[(int)Direction.left]);
        Assert.Same(centre, left.NeighborChunks[(int)Direction.right]);
        Assert.Equal(VoxelWorld.Dirt, centre.GetVoxel(-1, 0, 0));
        var info = centre.GetVoxelInfo(-1, 0, 0)!;
        Assert.Same(left, info.chunk);
        // The returned info is rewritten to the holder's own coordinates: (-1, 0, 0) of the centre
        // becomes (15, 0, 0) of the left chunk.
        Assert.Equal(new Index(Last, 0, 0), info.index);
    }

    /// A block put on the face of a cell by a chunk's border is told its cell as the chunk the face belongs to sees it,
    /// outside that chunk: its turn is read from the neighbour that holds it, as its id is.
    [Fact]
    public void RotationReadsWalkIntoNeighboursAndGiveNoTurnForUnloadedOnes()
    {
        using var world = new VoxelWorld();
        var centre = world.Chunk(1, 0, 0);
        Assert.Equal(0, centre.GetVoxelRotation(-1, 0, 0));

        world.Chunk(0, 0, 0).SetVoxel(Last, 0, 0, VoxelWorld.Dirt, updateMesh: false, 3);

        Assert.Equal(3, centre.GetVoxelRotation(-1, 0, 0));
        Assert.Equal(3, new VoxelInfo(-1, 0, 0, centre).GetVoxelRotation());
    }

    [Fact]
    public void DiagonalReadsNeedEveryChunkOnThePath()
    {
        using var world = new VoxelWorld();
        var centre = world.Chunk(1, 0, 0);
        // This chunk is diagonal to the centre, left and up, so it can be reached only through
        // another chunk.
        world.Chunk(0, 1, 0).SetVoxel(Last, 0, 0, VoxelWorld.Stone, updateMesh: false, 0);
        // The walk goes left first, so the left chunk must be there to reach its upper neighbour.
        Assert.Equal(ChunkData.MissingVoxel, centre.GetVoxel(-1, ChunkData.SideLength, 0));
        world.Chunk(0, 0, 0);
        Assert.Equal(VoxelWorld.Stone, centre.GetVoxel(-1, ChunkData.SideLength, 0));
    }

    [Fact]
    public void WritesAcrossAMissingNeighbourAreDropped()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxel(ChunkData.SideLength, 0, 0, VoxelWorld.Stone, updateMesh: true, 0);
        Assert.True(chunk.Empty);
        // The result tells whether the cell lies outside this chunk, not whether anything was
        // written: true for x = -1 even with no neighbour loaded, false for the chunk's own cell.
        Assert.True(chunk.SetVoxelExcludeThis(-1, 0, 0, VoxelWorld.Stone, false, 0));
        Assert.False(chunk.SetVoxelExcludeThis(0, 0, 0, VoxelWorld.Stone, false, 0));
    }

    /// <summary>
    /// With sides of 16, y = 0 touches only the chunk below, (3, 4, 5) touches no border, and the
    /// corner (0, 15, 15) touches three.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 5, new[] { Direction.down })]
    [InlineData(3, 4, 5, new Direction[0])]
    [InlineData(0, 15, 15, new[] { Direction.left, Direction.up, Direction.forward })]
    public void ABorderWriteMarksTheNeighboursThatShowTheCell(int x, int y, int z, Direction[] marked)
    {
        using var world = new VoxelWorld();
        var chunks = new Dictionary<Direction, ChunkData>();
        var centre = world.Chunk(0, 0, 0);
        for (var d = Direction.up; d <= Direction.back; d++) chunks[d] = world.Chunk(0 + Offset(d).x, Offset(d).y, Offset(d).z);
        // Loading may itself mark chunks as changed, so the flags are reset to leave only the
        // marks made by the write below.
        foreach (var c in chunks.Values) c.Changed = false;
        centre.Changed = false;

        centre.SetVoxel(x, y, z, VoxelWorld.Stone, updateMesh: true, 0);

        Assert.True(centre.Changed);
        foreach (var (direction, chunk) in chunks) Assert.Equal(marked.Contains(direction), chunk.Changed);
    }

    private static Index Offset(Direction d) => Index.zero.GetAdjacentIndex(d);

    [Fact]
    public void WaterFillsThePitDownAndSidewaysButNeverUpOrPastSolidAndUnloaded()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        // A stone basin: floor at y = 1, walls around x, z in 2..4, open at the top; one air gap in a wall at x = 5.
        for (var x = 1; x <= 5; x++)
        for (var z = 1; z <= 5; z++)
        for (var y = 1; y <= 4; y++)
        {
            var wall = y == 1 || x == 1 || x == 5 || z == 1 || z == 5;
            if (wall) chunk.SetVoxelSimple(x, y, z, VoxelWorld.Stone);
        }
        // Opens a hole in the wall at x = 5; the stone at x = 6 closes it from outside, so water
        // can enter the gap but not run on.
        chunk.SetVoxelSimple(5, 2, 3, 0);
        chunk.SetVoxelSimple(6, 2, 3, VoxelWorld.Stone);
        chunk.SetVoxelSimple(5, 2, 4, VoxelWorld.Stone);
        chunk.SetVoxelSimple(5, 1, 3, VoxelWorld.Stone);

        // Poured at the rim with rotation 3, yet the filled cells are expected to have rotation 0:
        // water does not keep the turn passed in.
        chunk.SetVoxelWater(new Index(3, 4, 3), VoxelWorld.Water, updateMesh: true, 3);

        for (var x = 2; x <= 4; x++)
        for (var z = 2; z <= 4; z++)
        for (var y = 2; y <= 4; y++)
        {
            Assert.Equal(VoxelWorld.Water, chunk.GetVoxel(x, y, z));
            Assert.Equal(0, chunk.GetVoxelRotation(x, y, z));
        }
        Assert.Equal(VoxelWorld.Water, chunk.GetVoxel(5, 2, 3));
        // The cell right above the source stays air, which shows that the fill does not climb.
        Assert.Equal(0, chunk.GetVoxel(3, 5, 3));
        Assert.Equal(VoxelWorld.Stone, chunk.GetVoxel(3, 1, 3));
    }

    [Fact]
    public void WaterStopsAtUnloadedChunks()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxelWater(new Index(0, 0, 0), VoxelWorld.Water, updateMesh: false, 0);
        // The bottom layer floods to the chunk's walls; the missing neighbours stop it, and it never rises.
        var side = ChunkData.SideLength;
        // One layer of 16 * 16 = 256 cells. The source is at y = 0, so going down would need the
        // missing chunk below.
        Assert.Equal(side * side, chunk.VoxelData.data.Count(id => id == VoxelWorld.Water));
        Assert.Equal(VoxelWorld.Water, chunk.GetVoxel(side - 1, 0, side - 1));
        Assert.Equal(0, chunk.GetVoxel(0, 1, 0));
    }

    [Fact]
    public void ChunkAndNeighboursOfAnEdgeCellComeInTheWalkOrder()
    {
        using var world = new VoxelWorld();
        for (var x = 3; x <= 5; x++)
        for (var y = 0; y <= 1; y++)
        for (var z = 3; z <= 5; z++)
            world.Chunk(x, y, z);
        // Cell (0, 15, 0) lies on the left, upper and back borders at once, so its own chunk and
        // seven neighbours meet there: 2 * 2 * 2 = 8 of the 18 loaded.
        var info = new VoxelInfo(0, Last, 0, ChunkManager.ChunkDatas[new Index(4, 0, 4)]);
        var list = new List<ChunkData>();

        info.GetChunkAndNeighbours(list);

        // Order is part of the check: own chunk first, then those reached by going left, then the
        // rest.
        Assert.Equal(
            new[] { new Index(4, 0, 4), new Index(3, 0, 4), new Index(3, 1, 4), new Index(3, 1, 3), new Index(3, 0, 3), new Index(4, 1, 4), new Index(4, 1, 3), new Index(4, 0, 3) },
            list.Select(c => c.ChunkIndex));
    }

    [Fact]
    public void GlobalIndexNamesRegionChunkAndCellAndFindsTheCellAgain()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(-1, 2, 10);
        // The key reads region|chunk|cell. Chunk x = -1 falls in region -1, not 0, so the division
        // rounds down for negatives.
        Assert.Equal("-1,0,1|-1,2,10|3,0,15", VoxelInfo.GetGlobalIndex(chunk, new Index(3, 0, 15)));
        var origin = world.Chunk(0, 0, 0);
        var key = new VoxelInfo(0, 0, 0, origin).GetGlobalIndex();
        Assert.Equal("0,0,0|0,0,0|0,0,0", key);
        var found = VoxelInfo.FromGlobalIndex(key)!;
        Assert.Same(origin, found.chunk);
        Assert.Equal(Index.zero, found.index);
        // A key whose chunk is not loaded gives null rather than loading it.
        Assert.Null(VoxelInfo.FromGlobalIndex("0,0,0|9,9,9|0,0,0"));
    }

    /// <summary>
    /// Chunk 1 starts at x = 16: 16.5 gives 0.5, rounded to 0; 17.5 gives 1.5, rounded to 2; 40
    /// gives 24, clamped to 15.
    /// </summary>
    [Theory]
    [InlineData(16.5f, 0)]
    [InlineData(17.5f, 2)]
    [InlineData(40f, 15)]
    public void PositionToCellRoundsHalvesToEvenAndClamps(float worldX, int cellX)
    {
        using var world = new VoxelWorld();
        Assert.Equal(cellX, world.Chunk(1, 0, 0).PositionToVoxelIndex(new Vector3(worldX, 0, 0)).x);
    }

    [Fact]
    public void DoorsToggleAndRememberTheirClosedRotation()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        // Cell (2, 0, 0) has flat index 2, the number the door calls take; its rotation 3 is the
        // closed one to remember.
        chunk.SetVoxel(2, 0, 0, VoxelWorld.Stone, updateMesh: false, 3);
        // The first toggle returns false while the stored state becomes true; the second returns
        // true.
        Assert.False(chunk.OpenDoor(2));
        Assert.True(chunk.GetDoorState(2));
        Assert.True(chunk.OpenDoor(2));
        Assert.Equal(3, chunk.GetDoorBasicRoot(2));
        // State exists only after a door has been toggled, so an untouched cell throws.
        Assert.Throws<KeyNotFoundException>(() => chunk.GetDoorState(5));
    }

    [Fact]
    public void AChunkIsMeshedOnlyWithAllSixNeighboursAndAnEmptyOneCountsAsDone()
    {
        using var world = new VoxelWorld();
        var centre = world.Chunk(0, 0, 0);
        // An empty chunk has nothing to mesh and reports success even with no neighbours.
        Assert.True(centre.Generate());
        centre.SetVoxelSimple(0, VoxelWorld.Stone);
        // One stone is enough to need the neighbours' border cells, so the chunk must wait and be
        // tried again.
        Assert.False(centre.Generate());
        for (var d = Direction.up; d <= Direction.back; d++)
        {
            var offset = Index.zero.GetAdjacentIndex(d);
            world.Chunk(offset.x, offset.y, offset.z);
        }
        Assert.True(centre.AllNeighborsHaveData());
        Assert.True(centre.Generate());
    }
}
