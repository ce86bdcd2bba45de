/*
 * Checks who owns the cell arrays behind a chunk. Uniform content points at arrays shared by all
 * chunks, marked isDefault; the first differing write swaps in a private array from
 * ChunkData.ArrayAllocator, and releasing the chunk returns it. The allocator is static and takes
 * arrays back in the background, so tests call WaitForReturns before comparing free counts. A
 * write that reached a shared array would change every chunk using it, hence the repeated checks
 * of the shared contents.
 */
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Core;

/// Uniform chunks share one array until written; private arrays go back to the pool zeroed.
public class ChunkDataPoolingTests
{
    /// <summary>
    /// Cells in a chunk, 16 * 256 = 4096, which is also the length of an id array.
    /// </summary>
    private static readonly int N = ChunkData.SideLength * ChunkData.SquaredSideLength;

    [Fact]
    public void NewChunkSharesAirUntilTheFirstWriteTakesOneArrayOfEachKind()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        Assert.True(chunk.Empty);
        Assert.Same(ChunkData.ArrayAllocator.GetAllAir(), chunk.VoxelData.data);
        Assert.Same(ChunkData.ArrayAllocator.GetZeroRotation(), chunk.VoxelRotation.data);
        // Arrays still on their way back would raise the counts later and spoil the comparison
        // after the write.
        ChunkData.ArrayAllocator.WaitForReturns();
        var ids = ChunkData.ArrayAllocator.FreeVoxelArrays;
        var rotations = ChunkData.ArrayAllocator.FreeRotationArrays;

        chunk.SetVoxel(1, 2, 3, VoxelWorld.Stone, updateMesh: false, 1);

        Assert.Equal(ids - 1, ChunkData.ArrayAllocator.FreeVoxelArrays);
        Assert.Equal(rotations - 1, ChunkData.ArrayAllocator.FreeRotationArrays);
        Assert.False(chunk.Empty);
        Assert.Equal(VoxelWorld.Stone, chunk.GetVoxel(1, 2, 3));
        Assert.Equal(1, chunk.GetVoxelRotation(1, 2, 3));
        // The shared arrays must still be all zero, so the write went to a private copy.
        Assert.Equal(0, ChunkData.ArrayAllocator.GetAllAir().Max());
        Assert.Equal(0, ChunkData.ArrayAllocator.GetZeroRotation().Max());
    }

    [Fact]
    public void WritingIntoAnAllStoneChunkKeepsTheRestStone()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var stone = ChunkData.ArrayAllocator.GetFreeMemory();
        Array.Fill(stone, VoxelWorld.Stone);
        // Installing scans the array; as each cell is stone, the chunk takes the shared stone
        // array instead of this one.
        chunk.VoxelData.SetDataWithCheck(stone);
        Assert.Same(ChunkData.ArrayAllocator.GetAllStone(), chunk.VoxelData.data);

        chunk.SetVoxel(1, 1, 1, 0, updateMesh: false, 0);

        Assert.Equal(0, chunk.GetVoxel(1, 1, 1));
        // The private copy must start as stone, not as zeroed pool memory: 4096 - 1 = 4095 stones
        // remain around the new air cell.
        Assert.Equal(N - 1, chunk.VoxelData.data.Count(id => id == VoxelWorld.Stone));
        Assert.All(ChunkData.ArrayAllocator.GetAllStone(), id => Assert.Equal(VoxelWorld.Stone, id));
    }

    [Fact]
    public void ReleasingAnAllStoneChunkLeavesItAllAir()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var stone = ChunkData.ArrayAllocator.GetFreeMemory();
        Array.Fill(stone, VoxelWorld.Stone);
        chunk.VoxelData.SetDataWithCheck(stone);

        chunk.ClearVoxelData();

        Assert.True(chunk.Empty);
        // Release goes back to shared air whatever uniform array was held, so a reused chunk does
        // not start as stone.
        Assert.Same(ChunkData.ArrayAllocator.GetAllAir(), chunk.VoxelData.data);
        Assert.Equal(0, chunk.GetVoxel(3, 3, 3));
    }

    /// <summary>
    /// Columns are the content, whether a shared array replaces the installed one, and whether the
    /// chunk counts as empty. Stone is shared yet not empty.
    /// </summary>
    public static TheoryData<string, bool, bool> Installs => new()
    {
        { "air", true, true },
        { "stone", true, false },
        { "half", false, false },
    };

    [Theory]
    [MemberData(nameof(Installs))]
    public void InstallingAFilledArraySharesUniformContent(string content, bool shared, bool empty)
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var ids = ChunkData.ArrayAllocator.GetFreeMemory();
        if (content == "stone") Array.Fill(ids, VoxelWorld.Stone);
        // The first 2048 cells become stone and the rest stay air, as pool arrays arrive zeroed;
        // mixed content must keep its own array.
        if (content == "half") Array.Fill(ids, VoxelWorld.Stone, 0, N / 2);

        chunk.VoxelData.SetDataWithCheck(ids);

        Assert.Equal(shared, chunk.VoxelData.isDefault);
        Assert.Equal(empty, chunk.Empty);
        Assert.Equal(shared, chunk.VoxelData.data != ids);
    }

    [Fact]
    public void RotationsOfAllZeroShareTheZeroArray()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.VoxelRotation.SetDataWithCheck(ChunkData.ArrayAllocator.GetFreeMemoryRotation());
        Assert.True(chunk.VoxelRotation.isDefault);
        var turned = ChunkData.ArrayAllocator.GetFreeMemoryRotation();
        // A single turned cell is enough to keep the private array.
        turned[7] = 3;
        chunk.VoxelRotation.SetDataWithCheck(turned);
        Assert.Same(turned, chunk.VoxelRotation.data);
    }

    [Fact]
    public void ReleasedArraysComeBackZeroedAndSharedOnesNeverEnterThePool()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxel(0, 0, 0, VoxelWorld.Dirt, updateMesh: false, 2);
        // Held before Deactivate, because the chunk drops its reference and the zeroing could not
        // be seen otherwise.
        var privateIds = chunk.VoxelData.data;
        ChunkData.ArrayAllocator.WaitForReturns();
        var before = ChunkData.ArrayAllocator.FreeVoxelArrays;

        chunk.Deactivate();
        // Handing in the shared arrays must do nothing: pooled, they would be zeroed and given out
        // for writing while other chunks still read them.
        ChunkData.ArrayAllocator.ReturnToPool(ChunkData.ArrayAllocator.GetAllAir());
        ChunkData.ArrayAllocator.ReturnToPool(ChunkData.ArrayAllocator.GetAllStone());
        ChunkData.ArrayAllocator.WaitForReturns();

        // Only the chunk's private id array came back, so the count grows by one, not three.
        Assert.Equal(before + 1, ChunkData.ArrayAllocator.FreeVoxelArrays);
        Assert.Equal(0, privateIds.Max());
        Assert.True(chunk.Empty);
        Assert.True(chunk.InPool);
        Assert.False(ChunkManager.ChunkDatas.ContainsKey(new Index(0, 0, 0)));
        Assert.All(ChunkData.ArrayAllocator.GetAllStone(), id => Assert.Equal(VoxelWorld.Stone, id));
    }

    [Fact]
    public void ReuseChangesTheGenerationSoWorkersCanTellTheChunkMoved()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        // A worker can note this number when it starts and compare it later; the same object may
        // by then stand for another place, here (5, 0, 0).
        var generation = chunk.Generation;
        chunk.Deactivate();
        chunk.Activate();
        chunk.Init(new Index(5, 0, 0));
        Assert.NotEqual(generation, chunk.Generation);
    }
}
