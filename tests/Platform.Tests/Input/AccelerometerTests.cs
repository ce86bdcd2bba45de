/*
 * Checks that a simulated acceleration takes effect at the next host step, stays until replaced,
 * and does not carry over to a new host.
 */
using Platform.Hosting;

namespace Platform.Tests.Input;

public class AccelerometerTests
{
    [Fact]
    public void ASimulatedTiltReadsBackFromTheNextFrame()
    {
        using var host = new HeadlessHost();
        host.Step();
        var tilt = new Vector3(-0.3f, 0f, -1f);
        Platform.Input.Input.SimulateAcceleration(tilt);
        // Still zero, because a value set between frames waits for the next step.
        Assert.Equal(Vector3.Zero, Platform.Input.Input.Acceleration);
        host.Step();
        Assert.Equal(tilt, Platform.Input.Input.Acceleration);
        host.Step();
        Assert.Equal(tilt, Platform.Input.Input.Acceleration);
    }

    [Fact]
    public void ANewHostStartsLevel()
    {
        using (var first = new HeadlessHost())
        {
            Platform.Input.Input.SimulateAcceleration(Vector3.UnitX);
            // The step makes the tilt current, so there is something for the second host to clear.
            first.Step();
        }
        using var second = new HeadlessHost();
        second.Step();
        Assert.Equal(Vector3.Zero, Platform.Input.Input.Acceleration);
    }
}
