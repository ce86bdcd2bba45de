/*
 * Checks how SurvivalAnalogInput limits an angle and how far a held touch turns the view in one
 * second.
 */
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Creatures.Survival;

/// Aiming with the on-screen stick: limits on looking up and down, and a steady turn for a held offset.
public sealed class AnalogLookTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Angles are written from 0 to 360, so 350 stands for -10 and passes, while 200 stands for
    /// -160 and stops at -90, which reads as 270.
    /// </summary>
    [Theory]
    [InlineData(350f, 350f)]
    [InlineData(120f, 90f)]
    [InlineData(200f, 270f)]
    [InlineData(30f, 30f)]
    public void PitchStaysWithinAQuarterTurnEitherWay(float angle, float clamped) =>
        Assert.Equal(clamped, SurvivalAnalogInput.ClampAngle(angle, -90f, 90f), 3);

    [Fact]
    public void AFingerATenthOfTheScreenRightTurnsTheViewAboutNinetyDegreesASecond()
    {
        var look = new GameObject("Body").AddComponent<SurvivalAnalogInput>();
        var finger = new Vector2(0.1f * Screen.Width, 0f);

        // Sixty steps of a sixtieth make one second, so the yaw read afterwards is also the rate
        // in degrees per second.
        for (var frame = 0; frame < 60; frame++)
        {
            look.OnTouchContinue(finger);
            look.Ease(1f / 60f);
        }

        Assert.InRange(look.Transform.LocalEulerAngles.Y, 85f, 95f);
    }
}
