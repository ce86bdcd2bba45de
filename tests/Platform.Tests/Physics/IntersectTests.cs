/*
 * Checks the ray and closest-point functions against distances worked out by hand. Intersect takes
 * a ray and a shape and gives the distance along the ray, and for boxes also the normal; Closest
 * gives a squared distance and the nearest point on each shape. The functions work on plain
 * vectors, so no host or scene is needed. Directions are unit length here, which makes the
 * returned value a distance in world units.
 */
using Platform.Physics.Geometry;

namespace Platform.Tests.Physics;

public class IntersectTests
{
    [Theory]
    [InlineData(-5f, 0f, 4f)]     // straight at the centre: 5 − 1
    [InlineData(-5f, 0.6f, 4.2f)] // off centre: 5 − √(1 − 0.36)
    public void RayMeetsSphere(float startX, float offsetY, float expected)
    {
        Assert.True(Intersect.RaySphere(new Vector3(startX, offsetY, 0), Vector3.UnitX, Vector3.Zero, 1f, out var t));
        Assert.Equal(expected, t, 4);
    }

    [Fact]
    public void RaysFromInsideOrPointingAwayMissPrimitives()
    {
        // A start inside the shape counts as a miss; the far side, where the ray would leave, is
        // not reported.
        Assert.False(Intersect.RaySphere(Vector3.Zero, Vector3.UnitX, Vector3.Zero, 1f, out _));
        // The sphere lies wholly behind this start, so the solution with a negative distance must
        // be rejected.
        Assert.False(Intersect.RaySphere(new Vector3(3, 0, 0), Vector3.UnitX, Vector3.Zero, 1f, out _));
        Assert.False(Intersect.RayOrientedBox(Vector3.Zero, Vector3.UnitX, Vector3.Zero, Quaternion.Identity, Vector3.One, out _, out _));
        Assert.False(Intersect.RayCapsule(Vector3.Zero, Vector3.UnitX, -Vector3.UnitY, Vector3.UnitY, 0.5f, out _));
    }

    [Fact]
    public void RayMeetsTurnedBoxOnItsCorner()
    {
        // A unit cube turned 45° about y shows its edge to a ray along +x: the edge sits √0.5 from the centre.
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
        Assert.True(Intersect.RayOrientedBox(new Vector3(-3, 0, 0.1f), Vector3.UnitX, Vector3.Zero, rotation, new Vector3(0.5f), out var t, out var normal));
        // The faces meet the ray at 45°, so going 0.1 off the edge in z moves the hit 0.1 further
        // along x: 3 − 0.707 + 0.1 ≈ 2.393. The offset also avoids the edge itself, where two
        // faces tie.
        Assert.Equal(3f - MathF.Sqrt(0.5f) + 0.1f, t, 3);
        Assert.True(normal.X < 0);
        Assert.Equal(1f, normal.Length(), 4);
    }

    [Theory]
    [InlineData(0f, 4.5f)]   // the straight part
    [InlineData(0.9f, 4.5f)] // still the straight part, near its top end
    [InlineData(1.3f, 4.6f)] // the top cap: centre at 1, 0.3 above it the cap is √(0.25 − 0.09) = 0.4 wide
    public void RayMeetsCapsule(float height, float expected)
    {
        // The segment from −1 to 1 is the capsule's axis; with the radius of 0.5 the whole shape
        // reaches from −1.5 to 1.5 in height.
        Assert.True(Intersect.RayCapsule(new Vector3(-5, height, 0), Vector3.UnitX, new Vector3(0, -1, 0), new Vector3(0, 1, 0), 0.5f, out var t));
        Assert.Equal(expected, t, 3);
    }

    [Fact]
    public void RayAlongTheCapsuleAxisMeetsTheNearCap()
    {
        // A ray parallel to the axis never crosses the straight side, so the hit has to come from
        // the cap: 5 − 1.5 = 3.5.
        Assert.True(Intersect.RayCapsule(new Vector3(0, 5, 0), -Vector3.UnitY, new Vector3(0, -1, 0), new Vector3(0, 1, 0), 0.5f, out var t));
        Assert.Equal(3.5f, t, 4);
    }

    [Fact]
    public void SegmentThroughATriangleIsAtDistanceZero()
    {
        Vector3 a = new(-1, 0, -1), b = new(1, 0, -1), c = new(0, 0, 1);
        // The triangle lies in the plane y = 0 around the origin, and the segment crosses it
        // exactly there.
        Assert.Equal(0f, Closest.SegmentTriangle(new Vector3(0, -1, 0), new Vector3(0, 1, 0), a, b, c, out var s, out _));
        Assert.Equal(Vector3.Zero, s);
        var d2 = Closest.SegmentTriangle(new Vector3(0, 2, 0), new Vector3(0, 3, 0), a, b, c, out s, out var onTriangle);
        // The result is squared: the segment's lower end is 2 above the triangle, which gives 4.
        Assert.Equal(4f, d2, 4);
        Assert.Equal(new Vector3(0, 2, 0), s);
        Assert.Equal(Vector3.Zero, onTriangle);
    }
}
