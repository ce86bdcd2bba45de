/*
 * Checks the text form of a chunk from both sides: CompressData turns the id and rotation arrays
 * into pairs of run length and value, and DecompressData fills a chunk from such text. The tests
 * build chunks in a throwaway VoxelWorld, or write the text by hand as UTF-16 units, and compare
 * units or arrays exactly. The two halves of a text stand one after the other with no mark between
 * them, so the id half ends where its run lengths add up to N. Text that breaks this sum must
 * leave the chunk's arrays as they were.
 */
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Chunks;

/// A chunk's slot text: run-length pairs of ids, then of rotations, one number per UTF-16 unit.
public class ChunkStringTests
{
    /// <summary>
    /// Cells in one chunk, and so the sum that the run lengths of a complete half must reach.
    /// </summary>
    private static readonly int N = ChunkData.SideLength * ChunkData.SquaredSideLength;

    private static ushort[] Units(string text) => text.Select(c => (ushort)c).ToArray();

    [Fact]
    public void ThreeBlocksOneTurnedEncodeAsTwelveUnits()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxelSimple(10, VoxelWorld.Grass);
        chunk.SetVoxelSimple(11, VoxelWorld.Grass);
        chunk.SetVoxelSimple(12, VoxelWorld.Grass);
        chunk.SetRotation(11, 1);

        var text = ChunkDataFiles.CompressData(chunk);

        // Ids: cells 0 to 9 are air (10, 0), cells 10 to 12 are grass (3, 2), and N - 13 cells of
        // air remain. Rotations: 11 zeros, a single 1 at cell 11, then N - 12 zeros.
        Assert.Equal(new ushort[] { 10, 0, 3, 2, (ushort)(N - 13), 0, 11, 0, 1, 1, (ushort)(N - 12), 0 }, Units(text));
    }

    [Fact]
    public void EmptyChunkEncodesAsOneAirRunWhateverItsArraysHold()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxelSimple(5, VoxelWorld.Dirt);
        // The flag must win over the dirt in cell 5, which would otherwise split the id run in
        // three.
        chunk.Empty = true;
        Assert.Equal(new ushort[] { (ushort)N, 0, (ushort)N, 0 }, Units(ChunkDataFiles.CompressData(chunk)));
    }

    [Fact]
    public void UniformChunkEncodesItsIdsAsOnePair()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var ids = ChunkData.ArrayAllocator.GetFreeMemory();
        Array.Fill(ids, VoxelWorld.Stone);
        chunk.VoxelData.SetDataWithCheck(ids);
        Assert.Equal(new ushort[] { (ushort)N, VoxelWorld.Stone, (ushort)N, 0 }, Units(ChunkDataFiles.CompressData(chunk)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomChunksComeBackCellForCell(int seed)
    {
        using var world = new VoxelWorld();
        var random = new Random(seed);
        var source = world.Chunk(0, 0, 0);
        for (var i = 0; i < N; i++)
        {
            // Seed 0 fills every cell with a different neighbour; the others leave runs of air between blocks.
            if (seed == 0 || random.Next(3) == 0) source.SetVoxelSimple(i, (ushort)random.Next(1, ChunkData.FirstUnstorableId));
            // Seed 2 draws from the whole byte range 0 to 255; the other seeds stay within 0 to 3.
            source.SetRotation(i, (byte)random.Next(seed == 2 ? 256 : 4));
        }
        var text = ChunkDataFiles.CompressData(source);
        var target = world.Chunk(5, 0, 0);

        ChunkDataFiles.DecompressData(target, text);

        Assert.Equal(source.VoxelData.data, target.VoxelData.data);
        Assert.Equal(source.VoxelRotation.data, target.VoxelRotation.data);
        Assert.False(target.Empty);
        // A lone surrogate has no UTF-8 form and U+FFFF separates the slots of a region file, so
        // either one in the text would damage the stored region.
        Assert.DoesNotContain(text, c => char.IsSurrogate(c) || c == '\uFFFF');
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void AirMarkerTextsLeaveTheChunkEmptyAndItsArraysAlone(int length)
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        // Length 2 keeps just the id pair, length 4 the rotation pair as well; both mean a chunk
        // of air.
        var text = new string([(char)N, '\0', (char)N, '\0'], 0, length);
        ChunkDataFiles.DecompressData(chunk, text);
        Assert.True(chunk.Empty);
        Assert.True(chunk.VoxelData.isDefault);
    }

    [Fact]
    public void TextWithoutRotationsKeepsThePreviousRotations()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetRotation(3, 2);
        // The id run already covers N cells and the text ends there, so the rotation set on cell 3
        // has nothing to replace it.
        ChunkDataFiles.DecompressData(chunk, new string([(char)N, (char)VoxelWorld.Dirt]));
        Assert.Equal(VoxelWorld.Dirt, chunk.GetVoxelSimple(0));
        Assert.Equal(2, chunk.GetVoxelRotationSimple(3));
    }

    [Fact]
    public void AllZeroRotationsStayOnTheSharedArray()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        ChunkDataFiles.DecompressData(chunk, new string([(char)N, (char)VoxelWorld.Dirt, (char)N, '\0']));
        // Compares references, not contents: a private array full of zeros would fail here.
        Assert.Same(ChunkData.ArrayAllocator.GetZeroRotation(), chunk.VoxelRotation.data);
    }

    [Fact]
    public void BlueprintCellsAskForMeshingOnTheMainThread()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var blueprint = (char)Engine.usefulIDs.blueprintID;
        ChunkDataFiles.DecompressData(chunk, new string([(char)1, blueprint, (char)(N - 1), '\0']));
        Assert.True(chunk.rebuildOnMainThread);
    }

    /// <summary>
    /// Run lengths that miss N: (N - 1) + 2 is one cell too many, 100 is too few, and the rotation
    /// runs N - 1 and 2 overrun in the second half, after valid ids. The other two rows have
    /// correct lengths but a bad value, such as 300 where a rotation ends at 255.
    /// </summary>
    public static TheoryData<string, ushort[]> CorruptTexts => new()
    {
        { "ids overrun the chunk", [(ushort)(N - 1), 1, 2, 5] },
        { "ids end early", [100, 1] },
        { "id that no file can hold", [(ushort)N, 0xFFFD] },
        { "rotations overrun the chunk", [(ushort)N, 1, (ushort)(N - 1), 0, 2, 1] },
        { "rotation above a byte", [(ushort)N, 1, (ushort)N, 300] },
    };

    [Theory]
    [MemberData(nameof(CorruptTexts))]
    public void CorruptTextIsReportedAndTheChunkKeepsWhatItHad(string what, ushort[] units)
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxelSimple(7, VoxelWorld.Glass);
        // Copies, so that a decoder writing into the chunk's own arrays before it finds the error
        // is caught below.
        var ids = chunk.VoxelData.data.ToArray();
        var rotations = chunk.VoxelRotation.data.ToArray();

        ChunkDataFiles.DecompressData(chunk, new string(units.Select(u => (char)u).ToArray()));

        Assert.True(chunk.storedDataUnreadable, what);
        Assert.Single(world.Errors, e => e.Contains("Corrupt chunk data for chunk: 0,0,0"));
        Assert.Equal(ids, chunk.VoxelData.data);
        Assert.Equal(rotations, chunk.VoxelRotation.data);
    }
}
