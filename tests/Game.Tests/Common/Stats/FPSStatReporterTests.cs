/*
 * Checks the reporter that averages frame rates and hands over a report about every ten seconds. A
 * small component polls it each frame under a headless host, whose fixed frame lengths make the
 * averages exact. The time until the next report is shared by the game modes, while the sums
 * behind the average are kept per mode.
 */
using Common.Statistics;
using Platform.Hosting;

namespace Game.Tests.Common.Stats;

public class FPSStatReporterTests
{
    /// <summary>Polls the reporter once a frame, as the statistics manager does, and keeps what it hands over.</summary>
    private sealed class Poller : Behaviour
    {
        public FPSStatReporter Reporter = new();
        public readonly List<FPSStatReporter.FPSStat> Reports = [];

        protected override void Update()
        {
            // The report is fetched only in the frame in which the check says one is due.
            if (Reporter.UpdateAndCheck()) Reports.Add((FPSStatReporter.FPSStat)Reporter.GetStat());
        }
    }

    [Fact]
    public void TenSecondsAtFiftyFramesASecondReportFifty()
    {
        using var host = new HeadlessHost();
        var poller = new GameObject("poller").AddComponent<Poller>();
        poller.Reporter.SetGameMode(FPSStatReporter.GameMode.Gameplay);
        poller.Reporter.SetAdditionalData("world-42");
        // 502 frames of 0.02 s make 10.04 s, just past one reporting period and far from a second.
        host.StepFrames(502, 0.02f);
        var report = Assert.Single(poller.Reports);
        Assert.Equal("50.00", report.fps);
        Assert.Equal("Gameplay", report.game_mode_name);
        Assert.Equal("world-42", report.data);
        Assert.Equal("fpsAvg", report.serversideId);
    }

    [Fact]
    public void AReportInOneModeLeavesTheOtherModesSums()
    {
        using var host = new HeadlessHost();
        var poller = new GameObject("poller").AddComponent<Poller>();
        poller.Reporter.SetGameMode(FPSStatReporter.GameMode.Gameplay);
        host.StepFrames(100, 0.05f); // 5 s of gameplay at 20 fps
        poller.Reporter.SetGameMode(FPSStatReporter.GameMode.Interface);
        // Adds 6.5 s to the 5 s of gameplay. Neither mode reaches ten seconds alone, so the report
        // shows that the timer runs on across the switch.
        host.StepFrames(260, 0.025f); // then interface at 40 fps until a report falls due
        var first = Assert.Single(poller.Reports);
        Assert.Equal("Interface", first.game_mode_name);
        // Mixing in the gameplay frames would pull this below 40.
        Assert.Equal("40.00", first.fps);

        poller.Reporter.SetGameMode(FPSStatReporter.GameMode.Gameplay);
        host.StepFrames(205, 0.05f);
        var second = poller.Reports[1];
        Assert.Equal("Gameplay", second.game_mode_name);
        Assert.Equal("20.00", second.fps); // averages the earlier gameplay frames too
    }

    [Fact]
    public void FrameRatesUseDigitGroupingAndTwoDecimals()
    {
        using var host = new HeadlessHost();
        var poller = new GameObject("poller").AddComponent<Poller>();
        // A frame of 1/1024 s is exact in binary, and 10250 of them last about 10.01 s, enough for
        // one report.
        host.StepFrames(10250, 1f / 1024);
        Assert.Equal("1,024.00", poller.Reports[0].fps);
    }
}
