/*
 * Pins the rotation conventions of the quaternion helpers: degrees, a left-handed world and the
 * order Z, X, Y. Results are compared by the vectors they rotate, not by components, since q and
 * -q are the same rotation. Near does the comparing within a small distance.
 */
namespace Platform.Tests.Mathematics;

public class QuaternionExtensionsTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]    // yaw right turns forward to +X
    [InlineData(90, 0, 0, 0, -1, 0)]   // pitch down turns forward to -Y
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void EulerTurnsForwardAsTheLeftHandedWorldExpects(float x, float y, float z, float fx, float fy, float fz) =>
        Near(new Vector3(fx, fy, fz), Quaternion.Euler(x, y, z).Rotate(Vector3.Forward));

    [Fact]
    public void EulerAppliesZThenXThenY()
    {
        var combined = Quaternion.Euler(30, 40, 50);
        var stepwise = Quaternion.AngleAxis(40, Vector3.Up) * Quaternion.AngleAxis(30, Vector3.Right) * Quaternion.AngleAxis(50, Vector3.Forward);
        var v = new Vector3(0.3f, -0.7f, 0.2f);
        // The innermost transform runs first, so this spells out Z, then X, then Y. The product in
        // stepwise reads the other way: its rightmost factor acts first.
        Near(Vector3.Transform(Vector3.Transform(Vector3.Transform(v, Quaternion.AngleAxis(50, Vector3.Forward)), Quaternion.AngleAxis(30, Vector3.Right)), Quaternion.AngleAxis(40, Vector3.Up)), combined.Rotate(v));
        Near(stepwise.Rotate(v), combined.Rotate(v));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 5, 270)]
    [InlineData(45, 200, 0)]
    [InlineData(90, 30, 0)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var q = Quaternion.Euler(x, y, z);
        // The angles themselves may come back different, above all at a pitch of 90 where yaw and
        // roll turn about the same axis, so only the resulting rotation is compared.
        var back = Quaternion.Euler(q.EulerAngles());
        var v = new Vector3(0.1f, 0.5f, 0.9f);
        Near(q.Rotate(v), back.Rotate(v));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(0.3f, -0.5f, 0.8f)]
    [InlineData(0, 1, 0)]
    public void LookRotationPointsForwardAlongTheDirection(float x, float y, float z)
    {
        var dir = Vector3.Normalize(new Vector3(x, y, z));
        var q = Quaternion.LookRotation(dir);
        Near(dir, q.Rotate(Vector3.Forward));
        Assert.True(MathF.Abs(Vector3.Dot(q.Rotate(Vector3.Right), Vector3.Up)) < 1e-4f, "right stays level");
    }

    [Fact]
    public void FromToRotationTurnsOneDirectionIntoTheOther()
    {
        var from = new Vector3(1, 2, 3);
        var to = new Vector3(-2, 0.5f, 1);
        Near(Vector3.Normalize(to), Quaternion.FromToRotation(from, to).Rotate(Vector3.Normalize(from)));
        // Opposite directions have a zero cross product, so the turning axis cannot come from it
        // and any perpendicular one will do.
        Near(-Vector3.UnitX, Quaternion.FromToRotation(Vector3.UnitX, -Vector3.UnitX).Rotate(Vector3.UnitX));
    }
}
