/*
 * Checks the blueprint file format, access to a blueprint's cells, the shipped blueprints and
 * capture from a world. A file is UTF-8 text in which each character is one number: width, height
 * and depth, then pairs of count and id until all cells are covered, then pairs of count and
 * rotation in the same way. Cells run with z fastest, then y, then x. Box builds blueprints from
 * functions, Bytes and Read build raw files, and RoundTrip with AssertSame compares what was
 * written with what is read back.
 */
using System.Text;
using Platform.Hosting;
using Tessaly;

namespace Game.Tests.Tessaly.Blueprints;

public sealed class BlueprintDataTests
{
    private static BlueprintData Box(int x, int y, int z, Func<int, int, int, ushort> id, Func<int, int, int, byte>? rotation = null)
    {
        var ids = BlueprintData.NewBox<ushort>(x, y, z);
        var rotations = BlueprintData.NewBox<byte>(x, y, z);
        for (var i = 0; i < x; i++)
            for (var j = 0; j < y; j++)
                for (var k = 0; k < z; k++)
                {
                    ids[i][j][k] = id(i, j, k);
                    // Without a rotation function each cell gets rotation 0.
                    rotations[i][j][k] = rotation?.Invoke(i, j, k) ?? 0;
                }
        return new BlueprintData(ids, rotations);
    }

    private static BlueprintData? Read(params ushort[] codes) => BlueprintData.Deserialize(new MemoryStream(Bytes(codes)));

    /// <summary>
    /// Each code becomes one character, however many bytes UTF-8 needs for it. Codes from 0xD800 to
    /// 0xDFFF would not survive the encoding, so the tests pass none of them here.
    /// </summary>
    private static byte[] Bytes(params ushort[] codes) => Encoding.UTF8.GetBytes(new string(codes.Select(c => (char)c).ToArray()));

    private static BlueprintData? RoundTrip(BlueprintData data) =>
        BlueprintData.Deserialize(new MemoryStream(Encoding.UTF8.GetBytes(data.Serialize())));

    private static void AssertSame(BlueprintData expected, BlueprintData? actual)
    {
        Assert.NotNull(actual);
        // Sizes are compared before cells because the walk below covers only the expected box;
        // extra cells in the actual one would otherwise go unnoticed.
        Assert.Equal((expected.width, expected.height, expected.depth), (actual.width, actual.height, actual.depth));
        expected.ForEachVoxel((id, x, y, z) =>
        {
            Assert.Equal(id, actual.GetVoxel(x, y, z, out var rotation));
            Assert.Equal(expected.rotationsArray[x][y][z], rotation);
        });
    }

    // x 2, y 1, z 2: (x0,z0) 5, (x0,z1) 5, (x1,z0) 0, (x1,z1) 5, all rotations 0.
    private static readonly byte[] WorkedExample = [0x02, 0x01, 0x02, 0x02, 0x05, 0x01, 0x00, 0x01, 0x05, 0x04, 0x00];

    [Fact]
    public void TheWorkedExampleIsWrittenAndReadByteForByte()
    {
        var data = Box(2, 1, 2, (x, _, z) => x == 1 && z == 0 ? (ushort)0 : (ushort)5);
        Assert.Equal(WorkedExample, Encoding.UTF8.GetBytes(data.Serialize()));
        AssertSame(data, BlueprintData.Deserialize(new MemoryStream(WorkedExample)));
        // Air is left out of the count: four cells, one of them 0, make 3 blocks.
        Assert.Equal(3, data.GetBlockCount());
    }

    [Fact]
    public void AnEmptyBoxIsOnePairOfIdsAndOneOfRotations()
    {
        var data = Box(3, 2, 4, (_, _, _) => 0);
        // The box has 3 * 2 * 4 = 24 cells, so the ids are the pair (24, 0) and the rotations
        // another (24, 0).
        Assert.Equal(new string([(char)3, (char)2, (char)4, (char)24, (char)0, (char)24, (char)0]), data.Serialize());
        AssertSame(data, RoundTrip(data));
    }

    [Fact]
    public void ARunAcrossRowsAndLayersIsOnePair()
    {
        // The last cell of z row 0 through the first cell of the next x slice share one id.
        var data = Box(2, 2, 2, (x, y, z) => (x, y, z) is (0, 0, 0) ? (ushort)1 : (x, y, z) is (1, 1, 1) ? (ushort)3 : (ushort)7,
            (x, _, _) => (byte)x);
        var text = data.Serialize();
        // After the sizes 2, 2, 2 come the ids (1, 1), (6, 7), (1, 3), covering 8 cells, then the
        // rotations (4, 0) and (4, 1), since each x slice holds four cells.
        Assert.Equal(new ushort[] { 2, 2, 2, 1, 1, 6, 7, 1, 3, 4, 0, 4, 1 }, text.Select(c => (ushort)c).ToArray());
        AssertSame(data, RoundTrip(data));
    }

    /// <summary>
    /// The rotations are all 0 and run over the whole box, while the long id run is one cell
    /// shorter. 256 * 256 = 65536 is one more than a character can hold, and 4 * 13849 = 55396 lies
    /// in the surrogate range that starts at 55296.
    /// </summary>
    [Theory]
    [InlineData(256, 256)]
    [InlineData(700, 100)]
    [InlineData(4, 13849)]
    public void LongRunsAreSplitIntoPairsThatReadBack(int width, int depth)
    {
        // All cells but the last share one id: 65536, 70000 and 55396 equal cells.
        var data = Box(width, 1, depth, (x, _, z) => x == width - 1 && z == depth - 1 ? (ushort)9 : (ushort)4);
        var text = data.Serialize();
        // A lone surrogate can't be written as UTF-8 and would read back as another character, so
        // no count may be one.
        Assert.DoesNotContain(text, c => char.IsSurrogate(c));
        AssertSame(data, RoundTrip(data));
    }

    [Fact]
    public void ASizeThatCannotBeStoredIsRefusedWhenWriting()
    {
        // 55296 is 0xD800, the first surrogate. A run can be split over several pairs but a size
        // is a single character, so writing throws.
        Assert.Throws<InvalidOperationException>(() => Box(55296, 1, 1, (_, _, _) => 0).Serialize());
    }

    [Fact]
    public void AFirstPairWithCountZeroIsSkippedAndALaterOneCoversTheRest()
    {
        // Ids: (0, 8) skipped, then (1, 2), then (0, 3) covers the three cells left; rotations (4, 1).
        var data = Read(4, 1, 1, 0, 8, 1, 2, 0, 3, 4, 1);
        Assert.NotNull(data);
        Assert.Equal(new ushort[] { 2, 3, 3, 3 }, Enumerable.Range(0, 4).Select(x => data.GetVoxel(x, 0, 0)).ToArray());
        // The zero count filled the ids up to the fourth cell, so the next pair, (4, 1), is
        // already read as rotations.
        Assert.All(Enumerable.Range(0, 4), x => Assert.Equal(1, data.rotationsArray[x][0][0]));
    }

    /// <summary>
    /// Each row breaks one rule of the format. Sizes 2, 1, 2 need four cells, so three ids are too
    /// few and four ids still need rotations after them. 65535 * 65535 * 2 is 8589672450, past the
    /// range of an int, and the byte 0xFF never occurs in UTF-8.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "nothing", [] },
        { "sizes only", Bytes(2, 1, 2) },
        { "ids end early", Bytes(2, 1, 2, 3, 5) },
        { "no rotations", Bytes(2, 1, 2, 4, 5) },
        { "zero size", Bytes(0, 1, 2, 0, 5, 0, 0) },
        { "too many cells", Bytes(65535, 65535, 2, 1, 1, 1, 1) },
        { "bad UTF-8", [0x02, 0x01, 0x02, 0xFF, 0x05, 0x04, 0x00] },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsAMissingBlueprint(string damage, byte[] bytes)
    {
        Assert.True(BlueprintData.Deserialize(new MemoryStream(bytes)) is null, damage);
    }

    [Fact]
    public void AByteOrderMarkIsSkipped()
    {
        AssertSame(BlueprintData.Deserialize(new MemoryStream(WorkedExample))!,
            BlueprintData.Deserialize(new MemoryStream([0xEF, 0xBB, 0xBF, .. WorkedExample])));
    }

    /// <summary>
    /// The rows fit cell = floor(x + size / 2) with a whole-number half. For size 5, x = 0.9 gives
    /// floor(2.9) = 2, while x = -2.1 gives floor(-0.1) = -1 and is outside; cutting off the
    /// fraction instead would wrongly hit cell 0.
    /// </summary>
    [Theory]
    [InlineData(5, -2f, 0)]
    [InlineData(5, -1f, 1)]
    [InlineData(5, 0f, 2)]
    [InlineData(5, 0.9f, 2)]
    [InlineData(5, 2.99f, 4)]
    [InlineData(5, -2.1f, -1)]
    [InlineData(5, 3f, -1)]
    [InlineData(4, -2f, 0)]
    [InlineData(4, 1.5f, 3)]
    [InlineData(4, 2f, -1)]
    public void CentredAccessAddressesTheCellAroundTheOrigin(int size, float x, int expectedCell)
    {
        // Ids and rotations are the cell number plus one, so a hit in cell 0 can be told from the
        // 0 returned outside the box.
        var data = Box(size, 1, 1, (i, _, _) => (ushort)(i + 1), (i, _, _) => (byte)(i + 1));
        var id = data.GetVoxel(new System.Numerics.Vector3(x, 0f, 0f), out var rotation);
        Assert.Equal(expectedCell < 0 ? 0 : expectedCell + 1, id);
        Assert.Equal(expectedCell < 0 ? 0 : expectedCell + 1, rotation);
    }

    [Fact]
    public void ShippedBlueprintsLoadAndAMissingNameIsNull()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var house = BlueprintDataFiles.ReadDataFromResources("house");
        Assert.NotNull(house);
        Assert.Equal(40, house.GetBlockCount());
        Assert.Null(BlueprintDataFiles.ReadDataFromResources("no such blueprint"));
        // A name that climbs out of the blueprint folder counts as missing as well.
        Assert.Null(BlueprintDataFiles.ReadDataFromResources("../Blocks/blocks"));
    }

    [Fact]
    public void ShippedBlueprintFilesMatchTheirDrawings()
    {
        var assets = Path.Combine(Repository.Root, "assets");
        var generated = BlueprintSources.Generate(assets);
        // Checking for a known name keeps the loop below from passing on an empty set.
        Assert.Contains("Palm", generated.Keys);
        foreach (var (name, bytes) in generated)
            Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(BlueprintSources.FilePath(assets, name))),
                $"Blueprints/{name} differs from its drawing: run the game with --write-blueprints assets.");
    }

    [Fact]
    public void ACapturedBoxOfTheWorldHoldsItsCells()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        // The full global name is needed because Tessaly alone means this test's own namespace
        // here, and Index alone could mean the one in System.
        chunk.SetVoxel(new global::Tessaly.Index(1, 0, 0), VoxelWorld.Bricks, false, 2);
        // The cells are nested as x, then y, then z, the same order the blueprint's arrays use:
        // two cells wide, one high and one deep.
        var cells = Enumerable.Range(0, 2).Select(x => Enumerable.Range(0, 1).Select(y =>
            Enumerable.Range(0, 1).Select(z => new VoxelInfo(x, y, z, chunk)).ToArray()).ToArray()).ToArray();
        var data = BlueprintData.CreateBlueprint(cells);
        Assert.Equal(0, data.GetVoxel(0, 0, 0));
        Assert.Equal(VoxelWorld.Bricks, data.GetVoxel(1, 0, 0, out var rotation));
        Assert.Equal(2, rotation);
    }
}
