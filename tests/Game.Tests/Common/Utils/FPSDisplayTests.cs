/*
 * Steps a headless host by fixed frame times and checks the smoothed figures and the text that
 * FPSDisplay writes to the Text on its own object.
 */
using Common.Utils;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Common.Utils;

/// The plain frame-rate text: the smoothed frame time with its frames per second, blank while the game is stopped.
public sealed class FPSDisplayTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose()
    {
        // TimeScale is static, so the pace set by one case must not carry over to later tests.
        Time.TimeScale = 1;
        host.Dispose();
    }

    [Theory]
    [InlineData(1f, "20.0 ms (50 fps)")]
    [InlineData(0.5f, "20.0 ms (50 fps)")]
    [InlineData(0f, "")]
    public void TheTextShowsTheSmoothedFrameTimeOfTheFramesDrawnAndIsBlankWhileTheGameIsStopped(float pace, string shown)
    {
        var holder = new GameObject("Frame rate");
        var text = holder.AddComponent<Text>();
        var display = holder.AddComponent<FPSDisplay>();
        Time.TimeScale = pace;
        // Enough frames for the smoothed value to settle at 20 ms. Halving the pace leaves it
        // unchanged, so real frame time is measured.
        for (var i = 0; i < 200; i++) host.Step(0.02f);
        Assert.Equal(shown, text.Value);
        Assert.Equal(50f, display.fps, 1);
    }

    [Fact]
    public void OneSlowFrameMovesTheFigureATenthOfTheWay()
    {
        var display = new GameObject("Frame rate").AddComponent<FPSDisplay>();
        for (var i = 0; i < 300; i++) host.Step(0.02f);
        // From 20 ms, a 120 ms frame gives 20 + 0.1 * (120 - 20) = 30.
        host.Step(0.12f);
        Assert.Equal(30f, display.msec, 1);
    }
}
