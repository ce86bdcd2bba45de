/*
 * Checks that a CharacterMotor lets its body fall only while the CharacterController on the same
 * object is enabled. The host runs one frame, then the test calls UpdateStep by hand for 20 steps
 * of 0.02 s.
 */
using Platform.Hosting;
using Platform.Physics;

namespace Platform.Tests.Physics;

public sealed class CharacterMotorTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ASwitchedOffControllerHoldsTheBodyWhereItIs(bool controllerOn, bool falls)
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var body = new GameObject("Body");
        body.Transform.Position = new Vector3(0, 50, 0);
        body.AddComponent<CharacterController>().Enabled = controllerOn;
        var motor = body.AddComponent<CharacterMotor>();
        host.Step();
        for (var i = 0; i < 20; i++) motor.UpdateStep(0.02f);
        Assert.Equal(falls, body.Transform.Position.Y < 49.9f);
        // A held body must gather no speed either, or it would drop with a jolt once the
        // controller is enabled again.
        if (!falls) Assert.Equal(Vector3.Zero, motor.velocity);
    }
}
