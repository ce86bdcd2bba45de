/*
 * Checks a waypoint path that is sampled by distance, and a dolly that travels along it. Path
 * builds the component from local waypoints, and the path tests then query its length, points and
 * tangents directly, without stepping the host. The dolly tests step 60 frames, one second in all,
 * and compare the distance travelled with where the object was placed.
 */
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public class CameraPathTests
{
    private static CameraPath Path(bool looped, params Vector3[] points)
    {
        var path = new GameObject("path").AddComponent<CameraPath>();
        path.Waypoints = points;
        path.Looped = looped;
        return path;
    }

    /// <summary>
    /// Points go round from +X towards +Z at equal angles, 45 degrees apart for 8 points. The first
    /// is not repeated at the end, so the looped path has to close the gap itself.
    /// </summary>
    private static Vector3[] Circle(int points, float radius) =>
        [.. Enumerable.Range(0, points).Select(i => new Vector3(MathF.Cos(i * MathF.Tau / points), 0, MathF.Sin(i * MathF.Tau / points)) * radius)];

    [Fact]
    public void ATwoPointPathIsTheStraightLineBetweenThem()
    {
        using var host = new HeadlessHost();
        var path = Path(false, new Vector3(0, 0, 0), new Vector3(6, 0, 8));

        // The legs 6 and 8 give a length of 10, so distance 5 is the midpoint and the unit
        // direction is (0.6, 0, 0.8).
        Assert.Equal(10f, path.Length, 4);
        var middle = path.PointAt(5f);
        Assert.True(Vector3.Distance(new Vector3(3, 0, 4), middle) < 1e-4f, $"middle at {middle}");
        Assert.True(Vector3.Distance(new Vector3(0.6f, 0, 0.8f), path.TangentAt(5f)) < 1e-4f);
        // Past either end an open path holds the end.
        Assert.Equal(new Vector3(6, 0, 8), path.PointAt(25f));
        Assert.Equal(Vector3.Zero, path.PointAt(-3f));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(16)]
    public void ALoopedCircleMeasuresItsCircumference(int points)
    {
        using var host = new HeadlessHost();
        var path = Path(true, Circle(points, 10f));

        // The circumference is about 62.83. Straight chords between 8 points would add up to about
        // 61.2, outside the 0.1% tolerance, so the path has to curve between its waypoints.
        Assert.InRange(path.Length, MathF.Tau * 10f * 0.999f, MathF.Tau * 10f * 1.001f);
        // Every point along it lies on the circle, and a position past the length goes round again.
        for (var d = 0f; d < path.Length; d += 1.3f)
            Assert.InRange(path.PointAt(d).Length(), 9.98f, 10.02f);
        Assert.True(Vector3.Distance(path.PointAt(3f), path.PointAt(3f + path.Length)) < 1e-3f);
    }

    [Fact]
    public void ThePathFollowsItsObject()
    {
        using var host = new HeadlessHost();
        var path = Path(false, Vector3.Zero, new Vector3(0, 0, 4));
        path.Transform.Position = new Vector3(10, 0, 0);
        path.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);

        // A quarter turn about Y takes local +Z to world +X, so the local end (0, 0, 4) lands at
        // 10 + 4 = 14 on X.
        Assert.True(Vector3.Distance(new Vector3(14, 0, 0), path.PointAt(4f)) < 1e-4f, $"{path.PointAt(4f)}");
        Assert.True(Vector3.Distance(Vector3.UnitX, path.TangentAt(2f)) < 1e-4f);
    }

    [Theory]
    [InlineData(DollyUpdate.EachFrame)]
    [InlineData(DollyUpdate.EachFixedStep)]
    [InlineData(DollyUpdate.AfterEachFrame)]
    public void ADollyAtSpeedFiveMovesFiveUnitsInASecondInEachMode(DollyUpdate mode)
    {
        using var host = new HeadlessHost();
        var path = Path(false, Vector3.Zero, new Vector3(20, 0, 0));
        var dolly = new GameObject("cart").AddComponent<CameraDolly>();
        dolly.Path = path;
        dolly.Speed = 5f;
        dolly.UpdateMode = mode;
        var moves = 0;
        dolly.Moved += _ => moves++;

        host.StepFrames(60);

        Assert.Equal(5f, dolly.Position, 3);
        Assert.Equal(5f, dolly.Transform.Position.X, 3);
        // The same second holds 60 frames but 50 fixed steps, so Moved is raised once per update
        // of the chosen mode while the distance stays equal.
        Assert.Equal(mode == DollyUpdate.EachFixedStep ? 50 : 60, moves);
        Assert.True(Vector3.Distance(Vector3.UnitX, dolly.Transform.Rotation.Rotate(Vector3.UnitZ)) < 1e-3f, "faces along the path");
    }

    [Fact]
    public void PastTheEndTheDollyHoldsTheEndAndKeepsCounting()
    {
        using var host = new HeadlessHost();
        var dolly = new GameObject("cart").AddComponent<CameraDolly>();
        dolly.Path = Path(false, Vector3.Zero, new Vector3(4, 0, 0));
        dolly.Speed = 5f;

        host.StepFrames(60);

        // Speed 5 for one second counts to 5 although the path is 4 long; the limit applies to the
        // placement, not to the counter.
        Assert.Equal(5f, dolly.Position, 3);
        Assert.Equal(new Vector3(4, 0, 0), dolly.Transform.Position);
    }
}
