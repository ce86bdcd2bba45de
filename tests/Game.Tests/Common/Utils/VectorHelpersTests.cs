/*
 * Pins down the arithmetic of the vector, rectangle, grid and rounding helpers with small exact
 * numbers. The methods are pure apart from the grid scaling, which changes its array in place, so
 * no set-up or clean-up is needed. Many cases sit on ties, empty input or invalid values, where a
 * different but plausible rule would give another answer.
 */
using Common.Utils;
namespace Game.Tests.Common.Utils;

public class VectorHelpersTests
{
    /// <summary>
    /// A half goes to the even neighbour: 0.5 becomes 0 but 1.5 becomes 2, and 2.5 becomes 2 but
    /// 3.5 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.5f, -0.5f, 0, 2, 0)]
    [InlineData(2.5f, 3.5f, -2.5f, 2, 4, -2)]
    [InlineData(1.4f, -1.6f, 7f, 1, -2, 7)]
    public void ToVector3IntRoundsHalvesToEven(float x, float y, float z, int ex, int ey, int ez)
    {
        Assert.Equal(new Vector3Int(ex, ey, ez), new Vector3(x, y, z).ToVector3Int());
    }

    /// <summary>
    /// The component with the largest magnitude wins and is returned with its sign. On a tie the
    /// earlier axis is kept: 3 and -3 give 3, while -3 in y and 3 in z give -3.
    /// </summary>
    [Theory]
    [InlineData(3f, -3f, 1f, 3f)]
    [InlineData(1f, -3f, 3f, -3f)]
    [InlineData(1f, -5f, 2f, -5f)]
    [InlineData(0f, 0f, -0.5f, -0.5f)]
    public void FarestAxisKeepsTheSignAndPrefersEarlierAxesOnTies(float x, float y, float z, float expected)
    {
        Assert.Equal(expected, new Vector3(x, y, z).FarestAxis());
        Assert.Equal(MathF.Abs(expected), new Vector3(x, y, z).FarestAxisAbs());
    }

    [Fact]
    public void ClampHasUpperBoundsOnly()
    {
        // This overload limits from above: 5 drops to 2 while -5 passes unchanged. The overload
        // below also raises low values, taking x from -4 to 1 and y from 9 to 3.
        Assert.Equal(new Vector2(2, -5), new Vector2(5, -5).Clamp(2, 2));
        Assert.Equal(new Vector2(1, 3), new Vector2(-4, 9).Clamp(new Vector2(1, 2), new Vector2(0, 3)));
    }

    [Fact]
    public void InvalidVectorsBecomeZero()
    {
        // One infinite or NaN component discards the whole vector, not just that component.
        Assert.Equal(Vector3.Zero, new Vector3(1, float.PositiveInfinity, 2).Valid());
        Assert.Equal(Vector2.Zero, new Vector2(float.NaN, 1).Valid());
        Assert.Equal(new Vector3(1, 2, 3), new Vector3(1, 2, 3).Valid());
    }

    [Fact]
    public void QuarterTurnsAboutTheVerticalAxis()
    {
        var v = new Vector3(1, 2, 3);
        Assert.Equal(new Vector3(-1, 2, -3), v.Rotate180());
        // y is untouched. A left turn maps (x, z) to (-z, x), so (1, 3) becomes (-3, 1); a right
        // turn maps it to (z, -x), giving (3, -1).
        Assert.Equal(new Vector3(-3, 2, 1), v.Rotate90left());
        Assert.Equal(new Vector3(3, 2, -1), v.Rotate90right());
        Assert.Equal(v, v.Rotate90left().Rotate90right());
    }

    [Fact]
    public void ProjectionsOntoAxisAndLine()
    {
        // The axis has length 2, yet the result is 5 along z, so the projection must not depend on
        // the axis's length.
        Assert.Equal(new Vector3(0, 0, 5), new Vector3(0, 0, 2).NearestPointOnAxis(new Vector3(3, 4, 5)));
        // The receiver is the line's direction, followed by the point to project and a point on
        // the line. The line runs along x at y = 1, so (3, 7, 0) lands on (3, 1, 0).
        Assert.Equal(new Vector3(3, 1, 0), Vector3.UnitX.NearestPointOnLine(new Vector3(3, 7, 0), new Vector3(0, 1, 0), true));
    }

    [Fact]
    public void OverlapOfRectanglesIsNotClamped()
    {
        var r = new Rect(0, 0, 2, 2).GetOverlappingRect(new Rect(3, 0, 2, 2));
        Assert.Equal(3, r.X);
        // The left edge is max(0, 3) = 3 and the right edge min(2, 5) = 2, so the width is -1.
        // Callers can recognise separate rectangles by a negative size.
        Assert.Equal(-1, r.Width);
        Assert.Equal(new Rect(1, 1, 1, 1), new Rect(0, 0, 2, 2).GetOverlappingRect(new Rect(1, 1, 5, 5)));
    }

    [Fact]
    public void CornersAndEdgeCentresComeInTheirFixedOrder()
    {
        var r = new Rect(0, 0, 4, 2);
        // Corners run along x first, then y. Edge centres come as lowest y, highest x, lowest x,
        // highest y, which is not a walk around the rectangle, so code that indexes them relies on
        // this order.
        Assert.Equal(new[] { new Vector2(0, 0), new Vector2(4, 0), new Vector2(0, 2), new Vector2(4, 2) }, r.GetCorners());
        Assert.Equal(new[] { new Vector2(2, 0), new Vector2(4, 1), new Vector2(0, 1), new Vector2(2, 2) }, r.GetEdgesCenter());
    }

    [Fact]
    public void GridHelpersVisitEveryCell()
    {
        var grid = new float[,] { { 1, 2, 3 }, { 4, 5, 6 } };
        grid.MultiplyScalar(2);
        Assert.Equal(new float[,] { { 2, 4, 6 }, { 8, 10, 12 } }, grid);
        Assert.True(grid.All(v => v > 0));
        Assert.False(grid.Any(v => v > 12));
        // An empty grid satisfies All and fails Any, whatever the predicate says.
        Assert.True(new float[0, 0].All(_ => false));
        Assert.False(new float[0, 0].Any(_ => true));
    }

    [Fact]
    public void EqualityComparerMatchesExactComponents()
    {
        var set = new HashSet<Vector3>(VectorExtensionMethods.Vector3EqualityComparerInstance) { new(1, 2, 3) };
        Assert.Contains(new Vector3(1, 2, 3), set);
        // There is no tolerance: a difference of 0.0001 in one component makes another key.
        Assert.DoesNotContain(new Vector3(1, 2, 3.0001f), set);
    }

    /// <summary>
    /// 15 and 25 both give 20, as a half goes to the even multiple of ten; -15 and -25 mirror this.
    /// </summary>
    [Theory]
    [InlineData(14, 10)]
    [InlineData(15, 20)]
    [InlineData(25, 20)]
    [InlineData(35, 40)]
    [InlineData(-15, -20)]
    [InlineData(-25, -20)]
    [InlineData(5, 0)]
    public void RoundOffGoesToTheNearestTenWithHalvesToEven(int value, int expected)
    {
        Assert.Equal(expected, value.RoundOff());
    }

    /// <summary>
    /// Values are passed as text because attribute arguments cannot be decimal, and a double could
    /// not hold 2.345 exactly on the halfway point.
    /// </summary>
    [Theory]
    [InlineData("2.345", "2.35")]
    [InlineData("-2.345", "-2.35")]
    [InlineData("2.344", "2.34")]
    public void RoundedSendsHalvesAwayFromZero(string value, string expected)
    {
        Assert.Equal(decimal.Parse(expected, System.Globalization.CultureInfo.InvariantCulture),
            decimal.Parse(value, System.Globalization.CultureInfo.InvariantCulture).Rounded(2));
    }
}
