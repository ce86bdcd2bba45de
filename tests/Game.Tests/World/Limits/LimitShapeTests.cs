/*
 * Checks the arithmetic of the limit shapes without a world or barrier, so sizes stay as the tests
 * set them. Boxes are tested per axis through MinMax in whole chunks, with and without the
 * correction that draws the bounds in by one chunk; spheres are tested with world positions in
 * blocks.
 */
using LimitWorld;
using Platform.Core;
using Index = Tessaly.Index;

namespace Game.Tests.World.Limits;

public sealed class LimitShapeTests
{
    private static LimitRect3D Box(float side, Vector3 centre = default)
    {
        var box = DataAsset.Create<LimitRect3D>();
        box.size = new Vector3(side);
        box.center = centre;
        return box;
    }

    /// <summary>
    /// Both chunks must be inside for a true row. Half of 3.5 is 1.75, so the box spans chunks -1
    /// to 1, and only chunk 0 with correction.
    /// </summary>
    [Theory]
    [InlineData(false, -1, 1, true)]
    [InlineData(false, 2, 2, false)]
    [InlineData(true, 0, 0, true)]
    [InlineData(true, 1, 1, false)]
    public void ABoxOfThreeAndAHalfChunksSpansOneChunkLessOnEachSideWithCorrection(bool cc, int lowChunk, int highChunk, bool inside)
    {
        var box = Box(3.5f);
        Assert.Equal(inside, box.Contains(new Index(lowChunk, 0, 0), cc) && box.Contains(new Index(highChunk, 0, 0), cc));
    }

    [Fact]
    public void BoundaryChunksLieOnTheOuterRingAndMoveInWithCorrection()
    {
        var box = Box(3.5f);
        Assert.Equal((-1, 1), (box.x.Lo(false), box.x.Hi(false)));
        Assert.Equal((0, 0), (box.x.Lo(true), box.x.Hi(true)));
        Assert.True(box.IsBoundary(new Index(-1, 0, 0), false));
        Assert.False(box.IsBoundary(new Index(0, 0, 0), false));
        Assert.True(box.IsBoundary(new Index(0, 0, 0), true));
        // The bound is in blocks and includes the last one: -1 × 16 = -16, and 1 × 16 + 15 = 31.
        Assert.Equal(new Vector2(-16, 31), box.x.GetBound(false));
    }

    /// <summary>
    /// The low bound 0 moves out to -1, while the high bound 4 moves in to 3.
    /// </summary>
    [Fact]
    public void ABoundOfZeroIsCorrectedToMinusOne()
    {
        var axis = new MinMax(0, 4);
        Assert.True(axis.InBounds(-1, true));
        Assert.False(axis.InBounds(-2, true));
        Assert.True(axis.InBounds(3, true));
        Assert.False(axis.InBounds(4, true));
    }

    /// <summary>
    /// Lo rounds -1.95 to -2, yet the containment test compares with -1.95 itself, so that chunk is
    /// outside.
    /// </summary>
    [Fact]
    public void ANegativeBoundPastPointNineHasItsBoundaryChunkOutsideTheBox()
    {
        var axis = new MinMax(-1.95f, 1.95f);
        Assert.Equal(-2, axis.Lo(false));
        Assert.False(axis.InBounds(-2, false));
    }

    /// <summary>
    /// Half of 5 is 2.5, so the chunks run from -2 to 2 and this one is at the low end of X and the
    /// high end of Z.
    /// </summary>
    [Fact]
    public void ACornerChunkHasTwoBoundaryFaces()
    {
        var box = Box(5);
        var faces = box.GetBoundaryAxis(new Index(-2, 0, 2), false);
        Assert.Equal([LimitRect3D.PAIRS[0], LimitRect3D.PAIRS[3]], faces);
    }

    [Fact]
    public void TheSphereVolumeUsesItsOwnConstantAndItsWorldTestIsStrict()
    {
        var sphere = DataAsset.Create<LimitSphere3D>();
        sphere.radius = 1;
        sphere.center = new Vector3(0, 40, 0);
        // Compared without a tolerance, so a more exact value of 4/3 π would fail.
        Assert.Equal(4.1887894f, sphere.GetAreaSize());
        Assert.Equal(Vector3.Zero, sphere.center);
        // A radius of 1 chunk is 16 blocks, and a point exactly on the surface is outside.
        Assert.False(sphere.Contains(new Vector3(16, 0, 0), false));
        Assert.True(sphere.Contains(new Vector3(15.9f, 0, 0), false));
    }

    /// <summary>
    /// The distance is x / 16 less (radius - 1): with radius 2, x 40 gives 2.5 - 1 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, -1f)]
    [InlineData(16, 0f)]
    [InlineData(32, 1f)]
    [InlineData(40, 1.5f)]
    public void TheSphereDistanceIsZeroAChunkInsideAndOneAtTheEdge(float x, float expected)
    {
        var sphere = DataAsset.Create<LimitSphere3D>();
        sphere.radius = 2;
        Assert.Equal(expected, sphere.GetDistanceToLimit(new Vector3(x, 0, 0), false), 3);
    }
}
