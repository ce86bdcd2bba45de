/*
 * Checks the depth, normal, point and axis parameter that CapsuleContacts reports for a sphere or
 * a capsule beside an upright capsule. Both kinds go through Touch and must give the same figures.
 */
using Platform.Physics.Controller;
using Platform.Physics.Geometry;

namespace Platform.Tests.Physics;

/// <summary>Contacts of an upright capsule with the rounded shapes (spheres and capsules) beside it.</summary>
public sealed class RoundedContactTests
{
    // Axis from y 0.5 to 1.5, radius 0.5.
    private static readonly Capsule Upright = new(new Vector3(0, 0.5f, 0), new Vector3(0, 1.5f, 0), 0.5f);

    /// <summary>
    /// The second capsule lies along z from −1 to 1, so its nearest point is at z 0, where the
    /// sphere has its centre.
    /// </summary>
    private static bool Touch(bool sphere, float x, float y, out CapsuleContact contact) => sphere
        ? CapsuleContacts.Sphere(Upright, new Vector3(x, y, 0), 0.5f, 0.1f, out contact)
        : CapsuleContacts.Capsule(Upright, new Vector3(x, y, -1), new Vector3(x, y, 1), 0.5f, 0.1f, out contact);

    [Theory]
    [InlineData(true, 1f, 0.5f)]
    [InlineData(true, 1.25f, 0.75f)]
    [InlineData(false, 1f, 0.5f)]
    [InlineData(false, 1.25f, 0.75f)]
    public void ARoundedShapeOverlappingTheSideGivesItsDepthNormalPointAndHeight(bool sphere, float y, float axisParameter)
    {
        // The radii add up to 1, so a distance of 0.9 leaves a depth of 0.1. The point lies on the
        // other shape's surface, at 0.9 − 0.5 = 0.4, and height 1.25 is 0.75 of the way up the
        // axis.
        Assert.True(Touch(sphere, 0.9f, y, out var contact));

        Assert.Equal(0.1f, contact.Depth, 4);
        Assert.Equal(-1f, contact.Normal.X, 4);
        Assert.Equal(contact.Normal, contact.Surface);
        Assert.Equal(0.4f, contact.Point.X, 4);
        Assert.Equal(y, contact.Point.Y, 4);
        Assert.Equal(axisParameter, contact.AxisParameter, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGapWithinTheMarginIsANegativeDepthAndBeyondItNoContact(bool sphere)
    {
        Assert.True(Touch(sphere, 1.05f, 1f, out var near));
        Assert.Equal(-0.05f, near.Depth, 4);

        Assert.False(Touch(sphere, 1.2f, 1f, out _));
    }
}
