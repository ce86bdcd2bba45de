/*
 * Checks the camera maths in Projection against positions that can be worked out by hand. Most
 * tests build a view and a projection matrix with the Perspective helper, send a world point to
 * the 800 × 600 Screen, and compare the pixel or turn it back into a point or a ray. The
 * conventions they pin are that +Z is forward, that screen origin is the lower left, and that the
 * screen Z is the depth in world units. The last two tests cover culling planes and transformed
 * boxes.
 */
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public class ProjectionTests
{
    private static readonly Rect Screen = new(0, 0, 800, 600);

    /// <summary>
    /// The aspect must match Screen's 800 to 600, or a point on the side edge of the view would not
    /// land on pixel 0 or 800.
    /// </summary>
    private static (Matrix4x4 View, Matrix4x4 Proj) Perspective(Vector3 position, Quaternion rotation) =>
        (Projection.View(position, rotation), Projection.Perspective(60, 800f / 600f, 0.3f, 1000f));

    [Theory]
    [InlineData(0, 0, 400, 300)]
    [InlineData(1, 0, 800, 300)]
    [InlineData(-1, 0, 0, 300)]
    [InlineData(0, 1, 400, 600)]
    [InlineData(0, -1, 400, 0)]
    public void ForwardIsTheCentreRightIsRightAndUpIsUpFromTheLowerLeft(float right, float up, float sx, float sy)
    {
        var (view, proj) = Perspective(Vector3.Zero, Quaternion.Identity);
        // At depth 10 a 60° vertical view reaches 10·tan 30° up and that times the aspect across.
        float halfHeight = 10 * MathF.Tan(30 * Mathf.Deg2Rad);
        // For right = 1 this gives 5.77 · 4/3 ≈ 7.70 units across at depth 10, which is exactly
        // the right edge, so x becomes 800 while y stays at 300.
        var world = new Vector3(right * halfHeight * 800f / 600f, up * halfHeight, 10);
        var screen = Projection.WorldToScreen(world, view, proj, Screen);
        Assert.Equal(sx, screen.X, 2);
        Assert.Equal(sy, screen.Y, 2);
        Assert.Equal(10f, screen.Z, 3);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 0)]
    [InlineData(-20, 200, 10)]
    public void WorldToScreenAndBackRoundTrips(float pitch, float yaw, float roll)
    {
        var (view, proj) = Perspective(new Vector3(3, 7, -4), Quaternion.Euler(pitch, yaw, roll));
        var cameraForward = Quaternion.Euler(pitch, yaw, roll).Rotate(Vector3.UnitZ);
        // The point lies 12 units ahead of the camera and is then nudged off the centre ray, so a
        // mistake in either screen axis shows up on the way back.
        var world = new Vector3(3, 7, -4) + cameraForward * 12 + new Vector3(1.5f, -0.5f, 0.25f);
        var screen = Projection.WorldToScreen(world, view, proj, Screen);
        var back = Projection.ScreenToWorld(screen, view, proj, Screen);
        Assert.Equal(world.X, back.X, 3);
        Assert.Equal(world.Y, back.Y, 3);
        Assert.Equal(world.Z, back.Z, 3);
    }

    [Fact]
    public void RayThroughAProjectedPointHitsIt()
    {
        var rotation = Quaternion.Euler(25, -60, 0);
        var (view, proj) = Perspective(new Vector3(0, 10, 0), rotation);
        var target = new Vector3(-14, 2, 9);
        var screen = Projection.WorldToScreen(target, view, proj, Screen);
        var ray = Projection.ScreenToRay(new Vector2(screen.X, screen.Y), view, proj, Screen);
        var toTarget = Vector3.Normalize(target - ray.Origin);
        // Both directions have unit length, so their dot product is the cosine of the angle
        // between them and comes close to 1 when the ray passes through the target.
        Assert.True(Vector3.Dot(toTarget, ray.Direction) > 0.99999f);
        // The ray starts on the near plane, 0.3 in front of the camera.
        Assert.Equal(0.3f, Vector3.Dot(ray.Origin - new Vector3(0, 10, 0), rotation.Rotate(Vector3.UnitZ)), 3);
    }

    [Fact]
    public void CentreRayOfARotatedCameraIsItsForward()
    {
        // A yaw of 90° turns +Z into +X, hence the expected direction of (1, 0, 0).
        var rotation = Quaternion.Euler(0, 90, 0);
        var (view, proj) = Perspective(Vector3.Zero, rotation);
        var ray = Projection.ScreenToRay(new Vector2(400, 300), view, proj, Screen);
        Assert.Equal(1f, ray.Direction.X, 4);
        Assert.Equal(0f, ray.Direction.Z, 4);
    }

    [Fact]
    public void OrthographicShowsItsHalfHeightAboveTheCentreAndKeepsRaysParallel()
    {
        var view = Projection.View(Vector3.Zero, Quaternion.Identity);
        var proj = Projection.Orthographic(5, 800f / 600f, 0.3f, 100f);
        // With a half height of 5, a point at y = 5 sits on the top edge whatever its depth, here
        // 50.
        Assert.Equal(600f, Projection.WorldToScreen(new Vector3(0, 5, 50), view, proj, Screen).Y, 3);
        var ray = Projection.ScreenToRay(new Vector2(0, 0), view, proj, Screen);
        Assert.Equal(Vector3.UnitZ, ray.Direction);
        // Pixel (0, 0) is the lower left corner. Its ray keeps the camera's direction, and the
        // corner shows in its origin instead: x = -5 · 4/3 ≈ -6.67.
        Assert.Equal(-5f * 800f / 600f, ray.Origin.X, 3);
    }

    [Fact]
    public void ViewportOffsetsScreenPositions()
    {
        var (view, proj) = Perspective(Vector3.Zero, Quaternion.Identity);
        var screen = Projection.WorldToScreen(new Vector3(0, 0, 10), view, proj, new Rect(400, 0, 400, 300));
        // The centre of the viewport is 400 + 400/2 = 600 across and 300/2 = 150 up, so the
        // viewport's own offset is part of the result.
        Assert.Equal(new Vector2(600, 150), new Vector2(screen.X, screen.Y));
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, -10, false)]
    [InlineData(0, 0, 2000, false)]
    [InlineData(500, 0, 10, false)]
    [InlineData(8, 0, 10, true)]
    public void FrustumKeepsBoxesInViewAndDropsOthers(float x, float y, float z, bool visible)
    {
        var (view, proj) = Perspective(Vector3.Zero, Quaternion.Identity);
        // The view matrix comes first in the product because these matrices transform row vectors.
        var planes = Projection.FrustumPlanes(view * proj);
        Assert.Equal(visible, Projection.Intersects(planes, new Bounds(new Vector3(x, y, z), Vector3.One)));
    }

    [Fact]
    public void TransformedBoxEnclosesTheRotatedCorners()
    {
        var box = new Bounds(Vector3.Zero, new Vector3(1, 2, 3));
        // The turn is applied before the move, so the centre ends at x = 10. A quarter turn about
        // Y swaps the X and Z half sizes, (1, 2, 3) to (3, 2, 1), and rounding hides the small
        // error left by the float value of π/2.
        var moved = Projection.Transform(box, Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(10, 0, 0));
        Assert.Equal(10f, moved.Center.X, 4);
        Assert.Equal(new Vector3(3, 2, 1), new Vector3(MathF.Round(moved.Extents.X, 4), MathF.Round(moved.Extents.Y, 4), MathF.Round(moved.Extents.Z, 4)));
    }
}
