/*
 * Tests the dashboard's conversions from revs and speed to an angle, a text or a colour. The
 * needle, text and colour cases are plain input and output; the gauge tests build the image,
 * slider and text that the gauge writes to and read them back after ShowProgress.
 */
using DragMinigame;
using Platform.Hosting;

namespace Game.Tests.Minigames.Racing.Drag;

/// The dashboard's needle past the dial's end, its rev and speed texts, and a plain gauge coloured by the zones.
public sealed class DragDashboardTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The dial sweeps 236 degrees, from 117 down to -119. The angle is not held at the end: 1.5
    /// times the full speed gives 117 - 354 = -237.
    /// </summary>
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

    /// <summary>
    /// Revs are in thousands, rounded to whole numbers and padded to four digits; values below zero
    /// show as zero.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, "0000")]
    [InlineData(8f, "8000")]
    [InlineData(3.4567f, "3457")]
    public void RevsShowAsFourDigits(float revs, string text) => Assert.Equal(text, Tachometer.FormatRevs(revs));

    [Theory]
    [InlineData(-2.4f, "0")]
    [InlineData(87.6f, "88")]
    public void SpeedNeverShowsBelowZero(float speed, string text) => Assert.Equal(text, Speedometer.FormatSpeed(speed));

    private static readonly DragPlayerConfig.ZoneValues Zones = new() { minAcceptableValue = 2, minPerfectValue = 4, maxPerfectValue = 5, maxAcceptableValue = 7 };

    /// <summary>
    /// The edges differ: 4 and 5 belong to the perfect zone, while 2 and 7 lie outside the yellow
    /// bands and stay white.
    /// </summary>
    [Theory]
    [InlineData(1f, "white")]
    [InlineData(2f, "white")]
    [InlineData(3f, "yellow")]
    [InlineData(4f, "green")]
    [InlineData(4.5f, "green")]
    [InlineData(5f, "green")]
    [InlineData(6f, "yellow")]
    [InlineData(7f, "white")]
    [InlineData(8f, "white")]
    public void GaugeIsGreenInThePerfectZoneAndYellowStrictlyInsideTheBands(float revs, string colour)
    {
        // Attribute arguments must be constants, so the cases name their colours and are
        // translated here.
        var expected = colour switch { "green" => Color.Green, "yellow" => Color.Yellow, _ => Color.White };
        var gauge = new GameObject("Gauge").AddComponent<Progressmeter>();
        gauge.sliderImage = new GameObject("Fill").AddComponent<Platform.UI.Image>();
        gauge.ShowProgress(revs, Zones);
        Assert.Equal(expected, gauge.sliderImage.Color);
    }

    [Fact]
    public void GaugeSliderRunsOnTheTachometersScale()
    {
        var gauge = new GameObject("Gauge").AddComponent<Progressmeter>();
        gauge.testSlider = new GameObject("Slider").AddComponent<Platform.UI.Slider>();
        gauge.valueText = new GameObject("Value").AddComponent<Platform.UI.Text>();
        // Init sets the slider's upper end to 8, so it must run before the value is shown.
        gauge.Init(Zones, 8);
        gauge.currentValue = 6.5f;
        gauge.ShowProgress(6.5f, Zones);
        Assert.Equal((8f, 6.5f, "6.5"), (gauge.testSlider.MaxValue, gauge.testSlider.Value, gauge.valueText.Value));
    }
}
