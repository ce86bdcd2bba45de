/*
 * Pins down the integer cell index: its hash, its equality, its conversions from floats and text,
 * and its step to a neighbouring cell. Most checks call Index directly with literal values; only
 * the bad-text test opens a VoxelWorld, to read the errors logged there.
 */
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Core;

public class IndexTests
{
    /// <summary>
    /// The hash is (x &lt;&lt; 20) ^ (y &lt;&lt; 10) ^ z, so a unit step in x gives 1048576 and one
    /// in y gives 1024.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1048576)]
    [InlineData(0, 1, 0, 1024)]
    [InlineData(0, 0, 1, 1)]
    [InlineData(-1, 0, 0, -1048576)]
    [InlineData(3, -1, 12, (3 << 20) ^ (-1 << 10) ^ 12)]
    public void HashIsTheShiftedXorThatTerrainSeedsRelyOn(int x, int y, int z, int hash) =>
        Assert.Equal(hash, new Index(x, y, z).GetHashCode());

    [Fact]
    public void EqualHashesStayDistinctKeys()
    {
        // Both keys hash to 1048576, since 1 << 20 equals 1024 << 10, so only the comparer's
        // equality check keeps them apart.
        var table = new Dictionary<Index, string>(Index.equalityComparer) { [new Index(1, 0, 0)] = "a", [new Index(0, 1024, 0)] = "b" };
        Assert.Equal(new Index(1, 0, 0).GetHashCode(), new Index(0, 1024, 0).GetHashCode());
        Assert.Equal(2, table.Count);
        Assert.Equal("b", table[new Index(0, 1024, 0)]);
    }

    /// <summary>
    /// This differs from the engine's point conversion, which rounds: -0.7 becomes 0 here and -1
    /// there.
    /// </summary>
    [Fact]
    public void FloatsTruncateTowardZero() => Assert.Equal(new Index(0, 1, -2), new Index(new Vector3(-0.7f, 1.9f, -2.5f)));

    /// <summary>
    /// -7 / 2 gives -3 where flooring would give -4, so plain division does not find the chunk of a
    /// negative cell.
    /// </summary>
    [Fact]
    public void DivisionTruncatesTowardZero() => Assert.Equal(new Index(-3, 3, -4), new Index(-7, 7, -8) / 2);

    /// <summary>
    /// Text after the third number is ignored, and both ends of the int range are accepted.
    /// </summary>
    [Theory]
    [InlineData("3,-1,12", 3, -1, 12)]
    [InlineData("1,2,3,4", 1, 2, 3)]
    [InlineData("-2147483648,0,2147483647", int.MinValue, 0, int.MaxValue)]
    public void FromStringReadsTheFirstThreeNumbers(string text, int x, int y, int z) =>
        Assert.Equal(new Index(x, y, z), Index.FromString(text));

    [Theory]
    [InlineData("1,2")]
    [InlineData("a,2,3")]
    [InlineData("")]
    public void FromStringOfBadTextGivesZeroAndOneError(string text)
    {
        using var world = new VoxelWorld();
        Assert.Equal(Index.zero, Index.FromString(text));
        Assert.Single(world.Errors, e => e.Contains("Index.FromString: Invalid format"));
    }

    [Theory]
    [InlineData(3, -1, 12, "3,-1,12")]
    [InlineData(0, 0, 0, "0,0,0")]
    [InlineData(int.MinValue, int.MaxValue, -10, "-2147483648,2147483647,-10")]
    public void TextFormHasCommasAndNoSpaces(int x, int y, int z, string text)
    {
        Assert.Equal(text, new Index(x, y, z).ToString());
        Assert.Equal(new Index(x, y, z), Index.FromString(text));
    }

    /// <summary>
    /// A value outside the table, such as 12, gives the zero index and not the starting cell (5, 5,
    /// 5).
    /// </summary>
    [Theory]
    [InlineData(Direction.backleft, 4, 5, 4)]
    [InlineData(Direction.up, 5, 6, 5)]
    [InlineData(Direction.forwardright, 6, 5, 6)]
    [InlineData((Direction)12, 0, 0, 0)]
    public void AdjacentIndexFollowsTheDirectionTable(Direction direction, int x, int y, int z) =>
        Assert.Equal(new Index(x, y, z), new Index(5, 5, 5).GetAdjacentIndex(direction));

    /// <summary>
    /// Equality also holds through the IVector3Index interface, while null and the matching text
    /// count as unequal.
    /// </summary>
    [Fact]
    public void EqualsAcceptsOtherIndexShapes()
    {
        IVector3Index boxed = new Index(1, 2, 3);
        Assert.True(new Index(1, 2, 3).Equals(boxed));
        Assert.False(new Index(1, 2, 3).IsEqual(null));
        Assert.False(new Index(1, 2, 3).Equals("1,2,3"));
    }
}
