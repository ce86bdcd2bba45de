/*
 * Runs the overlay's frame-rate average at several time scales, including a stopped game, with
 * fixed 0.05 s host steps.
 */
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Dev;

/// The developer overlay's frame rate.
public sealed class FPSDisplayTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose()
    {
        Time.TimeScale = 1;
        host.Dispose();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void TheAverageCountsTheFramesDrawnInFiveSecondsWhateverTheGamesPace(float pace)
    {
        var display = new GameObject("Overlay").AddComponent<FPSDisplay>();
        Time.TimeScale = pace;
        for (var i = 0; i < 50; i++) host.Step(0.05f);
        Time.TimeScale = 1;
        // The 102 steps add up to 5.1 s, just past the five-second window, and 1 / 0.05 gives 20.
        for (var i = 0; i < 52; i++) host.Step(0.05f);
        Assert.EndsWith("avg fps: 20.00", display.text, StringComparison.Ordinal);
    }
}
