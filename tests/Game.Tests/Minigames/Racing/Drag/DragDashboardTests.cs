using DragMinigame;
using Platform.Hosting;

namespace Game.Tests.Minigames.Racing.Drag;

/// The dashboard's needle past the dial's end and its rev and speed texts.
public sealed class DragDashboardTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, 117f)]
    [InlineData(100f, -119f)]
    [InlineData(150f, -237f)]
    [InlineData(50f, -1f)]
    public void NeedleKeepsTurningPastTheDialsEnd(float speed, float angle)
    {
        var tacho = new GameObject("Dash").AddComponent<Tachometer>();
        Assert.Equal(angle, tacho.NeedleAngle(100, speed), 3);
    }

    [Theory]
    [InlineData(-0.3f, "0000")]
    [InlineData(8f, "8000")]
    [InlineData(3.4567f, "3457")]
    public void RevsShowAsFourDigits(float revs, string text) => Assert.Equal(text, Tachometer.FormatRevs(revs));

    [Theory]
    [InlineData(-2.4f, "0")]
    [InlineData(87.6f, "88")]
    public void SpeedNeverShowsBelowZero(float speed, string text) => Assert.Equal(text, Speedometer.FormatSpeed(speed));
}
