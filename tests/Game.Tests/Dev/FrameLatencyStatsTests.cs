/*
 * Checks how frame phases are timed, from a lone stopwatch up to the statistics behaviour that
 * switches counters on and prints them. The headless host supplies exact frame lengths, so
 * durations can be compared in milliseconds. A probe behaviour, added before the statistics, reads
 * the running stopwatches from inside its own callbacks.
 */
using Common.Utils;
using Platform.Hosting;
using Tessaly;
using Counter = Common.Utils.FrameLatencyStats.Counter;

namespace Game.Tests.Dev;

public sealed class FrameLatencyStatsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    // Before the statistics, so its update comes first.
    private readonly Probe probe = new GameObject("Probe").AddComponent<Probe>();
    private readonly FrameLatencyStats stats = new GameObject("Stats").AddComponent<FrameLatencyStats>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void OneMeasurementOfTwentyMillisecondsFromNothingSmoothsTheAverageToOne()
    {
        var stopwatch = new FrameLatencyStats.MyStopwatch { isActive = true };
        stopwatch.Start();
        // The average moves a twentieth of the way to each measurement: 0 + (20 - 0) / 20 = 1.
        host.Step(0.02f);
        stopwatch.StopAndReset();
        Assert.Equal(20, stopwatch.lastDuration, 3);
        Assert.Equal(1, stopwatch.averageDuration, 3);
        Assert.Equal(0, stopwatch.currentDuration);
    }

    [Fact]
    public void AnInactiveStopwatchIgnoresEveryCall()
    {
        // isActive is left unset here, so Start, Restart and StopAndReset must all leave the three
        // durations at zero.
        var stopwatch = new FrameLatencyStats.MyStopwatch();
        stopwatch.Start();
        host.Step(0.02f);
        stopwatch.Restart();
        host.Step(0.02f);
        stopwatch.StopAndReset();
        Assert.Equal((0d, 0d, 0d), (stopwatch.currentDuration, stopwatch.lastDuration, stopwatch.averageDuration));
    }

    [Fact]
    public void TheLogsListTheActiveCountersInValueOrderWithTheFrameRate()
    {
        // The rate is derived from the average: 1000 / 16.7 = 59.88, printed as 59.9.
        stats.GetCounter(Counter.FRAME).averageDuration = 16.7;
        Assert.Equal("FRAME: 16.7 ms (59.9 fps)\n", stats.GetLogs());

        // The counters are passed in reverse to show that the listing follows the enum's order,
        // and FRAME is listed although it isn't passed.
        stats.SetActiveCounters(Counter.POST_PROCESS, Counter.UPDATE);
        stats.GetCounter(Counter.UPDATE).averageDuration = 2.25;
        stats.GetCounter(Counter.POST_PROCESS).averageDuration = 0.5;
        Assert.Equal("UPDATE: 2.3 ms\nFRAME: 16.7 ms (59.9 fps)\nPOST_PROCESS: 0.5 ms", stats.GetLogs());
    }

    [Fact]
    public void TheWholeFrameStaysTimedForTheChunkSpawnerWhateverIsSwitchedOn()
    {
        global::Common.Managers.GameAreas.Join();
        stats.SetActiveCounters(Counter.UPDATE);
        host.StepFrames(5, 0.02f);
        // FRAME was not asked for, yet it must keep running because ChunkManager.FrameTimes reads
        // its 20 ms.
        Assert.True(stats.GetCounter(Counter.FRAME).isActive);
        Assert.Equal(20, ChunkManager.FrameTimes().Last, 3);
        Assert.False(stats.GetCounter(Counter.PHYSICS).isActive);
        Assert.Equal(0, stats.GetCounter(Counter.PHYSICS).lastDuration);
    }

    /// Looks at the stopwatches from inside its own update and late update.
    private sealed class Probe : Behaviour
    {
        public FrameLatencyStats? stats;
        public bool updateTimed, lateUpdateTimed;

        /// <summary>
        /// Must see UPDATE running even though this behaviour updates before the statistics do.
        /// </summary>
        protected override void Update() => updateTimed = stats!.GetCounter(Counter.UPDATE).IsRunning;

        /// <summary>
        /// By late update the UPDATE stopwatch must have stopped and RENDER_WHOLE must have taken
        /// over.
        /// </summary>
        protected override void LateUpdate() =>
            lateUpdateTimed = !stats!.GetCounter(Counter.UPDATE).IsRunning && stats.GetCounter(Counter.RENDER_WHOLE).IsRunning;
    }

    [Fact]
    public void TheUpdatesAreTimedWhicheverBehaviourCameFirst()
    {
        // Set before the first step, because both probe callbacks dereference it.
        probe.stats = stats;
        stats.SetActiveCounters(Counter.UPDATE, Counter.RENDER_WHOLE);
        host.StepFrames(2, 0.02f);
        Assert.True(probe.updateTimed);
        Assert.True(probe.lateUpdateTimed);
    }
}
