/*
 * Checks that logged errors and exceptions are counted across threads and handed to the stats
 * manager as one record with their total. Start brings up the managers on a test backend, and the
 * tests step frames until a report is due.
 */
using Common.Managers;
using Game.Tests.Common.Connection;
using Platform.Diagnostics;

namespace Game.Tests.Common.Managers;

public class ErrorsTrackerManagerTests
{
    private static (StatsManager, ErrorsTrackerManager) Start(BackendTestHost env)
    {
        var root = env.StartManagers(typeof(ConnectionInfoManager), typeof(StatsManager), typeof(ErrorsTrackerManager));
        return (root.GetComponentInChildren<StatsManager>()!, root.GetComponentInChildren<ErrorsTrackerManager>()!);
    }

    [Fact]
    public void ErrorsFromAnyThreadAreReportedAsOneCount()
    {
        using var env = new BackendTestHost();
        var (stats, tracker) = Start(env);
        env.Host.Step();
        // Start-up may already have logged errors, so the counts are taken relative to this.
        var baseline = tracker.ErrorsPending;
        var worker = new Thread(() =>
        {
            for (var i = 0; i < 3; i++) Log.Error("worker failure " + i);
        });
        worker.Start();
        worker.Join();
        Log.Exception(new InvalidOperationException("main thread failure"));
        Log.Warning("not counted");
        Log.Info("not counted");
        // Three worker errors and one exception; the warning and the info add nothing.
        Assert.Equal(baseline + 4, tracker.ErrorsPending);
        // Emptied so that the single record found below comes from the coming report.
        stats.statsQueue!.Clear();
        env.Host.StepFrames(60 * 5 + 2);
        var record = Assert.Single(stats.statsQueue.OfType<StatsManager.ErrorsOccurredStat>());
        Assert.Equal(baseline + 4, record.count);
        Assert.Equal(0, tracker.ErrorsPending);
        Assert.True(env.LoggedContaining(LogLevel.Info, "successfully tracked"));
    }

    [Fact]
    public void WithoutErrorsNothingIsQueued()
    {
        using var env = new BackendTestHost();
        var (stats, _) = Start(env);
        // Runs past the 302 frames that suffice for a report above, so the empty queue is not just
        // an early look.
        env.Host.StepFrames(60 * 6);
        Assert.Empty(stats.statsQueue!.OfType<StatsManager.ErrorsOccurredStat>());
        Assert.False(env.LoggedContaining(LogLevel.Info, "successfully tracked"));
    }
}
