/*
 * Checks the smoothed frame-rate text and the screen rectangle it is drawn in.
 */
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Dev;

/// The frame-rate line across the top of the screen.
public sealed class FrameRateDisplayTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheLineShowsTheWholeSmoothedFramesPerSecond()
    {
        var display = new GameObject("Frame rate").AddComponent<FrameRateDisplay>();
        // Enough equal frames for the smoothing to settle at 0.03 s; 1 / 0.03 = 33.3 shows as 33.
        for (var i = 0; i < 300; i++) host.Step(0.03f);
        Assert.Equal("33 fps", display.Label);
        host.Step(0.13f);
        // A tenth of the way to the slow frame: 0.04 s.
        Assert.Equal("25 fps", display.Label);
    }

    /// <summary>
    /// Heights are cut down, not rounded: 1024 / 50 = 20.48 gives 20, 99 / 50 = 1.98 gives 1, and a
    /// height under 50 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024, 20)]
    [InlineData(800, 99, 1)]
    [InlineData(640, 49, 0)]
    public void TheLineIsAsWideAsTheScreenAndAFiftiethOfItsHeightInWholePixels(int width, int height, int tall)
    {
        var area = FrameRateDisplay.Area(width, height);
        Assert.Equal((0f, 0f, (float)width, (float)tall), (area.X, area.Y, area.Width, area.Height));
    }
}
