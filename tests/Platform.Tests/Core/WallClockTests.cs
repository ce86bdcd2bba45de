/*
 * Checks the static WallClock: setting and advancing it by hand, converting between local and UTC
 * time, and its use by HeadlessHost and the log. The clock is shared state that outlives a test,
 * so the class resets it after each one.
 */
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Tests.Storage;

namespace Platform.Tests.Core;

public sealed class WallClockTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so no test leaves its
    /// own instant behind for the next.
    /// </summary>
    public void Dispose() => WallClock.Set(HeadlessHost.ClockStart);

    [Fact]
    public void ASetClockStandsStillUntilAdvanced()
    {
        var instant = new DateTime(2030, 7, 4, 8, 30, 0, DateTimeKind.Utc);
        WallClock.Set(instant);
        Assert.Equal(instant, WallClock.UtcNow);
        Assert.Equal(instant, WallClock.UtcNow);

        WallClock.Advance(TimeSpan.FromMinutes(90));
        Assert.Equal(instant.AddMinutes(90), WallClock.UtcNow);
        Assert.Equal((instant.AddMinutes(90) - DateTime.UnixEpoch).TotalSeconds, WallClock.UnixSeconds);
    }

    [Fact]
    public void ALocalTimeReadsBackAsTheSameLocalTime()
    {
        var local = new DateTime(2030, 1, 15, 9, 0, 0, DateTimeKind.Local);
        WallClock.Set(local);
        Assert.Equal(local, WallClock.Now);
        Assert.Equal(DateTimeKind.Local, WallClock.Now.Kind);
        Assert.Equal(local.ToUniversalTime(), WallClock.UtcNow);
    }

    [Fact]
    public void AHeadlessHostStartsAtItsInstantMovesWithItsFramesAndGivesTheClockBack()
    {
        var before = new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Utc);
        WallClock.Set(before);
        using (var host = new HeadlessHost(new HostOptions { LogToFile = false }))
        {
            Assert.Equal(HeadlessHost.ClockStart, WallClock.UtcNow);
            host.StepFrames(30, 0.1f);
            // 30 frames of 0.1 seconds make 3 seconds; the millisecond of tolerance absorbs the
            // rounding of 0.1 as a float.
            Assert.Equal(HeadlessHost.ClockStart.AddSeconds(3), WallClock.UtcNow, TimeSpan.FromMilliseconds(1));
        }
        // Disposing the host restores the instant that was set before it started, not the real
        // time.
        Assert.Equal(before, WallClock.UtcNow);
    }

    [Fact]
    public void TheLogStampsItsLinesWithTheClock()
    {
        using var folder = new TempFolder();
        // This block ends the host before the log file is read, while the outer using keeps the
        // folder in place.
        using (new HeadlessHost(new HostOptions { DataDir = folder.Path }))
        {
            WallClock.Set(new DateTime(2032, 12, 31, 23, 59, 58, DateTimeKind.Utc));
            Log.Info("stamped");
        }
        Assert.Contains("2032-12-31 23:59:58.000 INFO  stamped", File.ReadAllText(folder.File(AppIdentity.Unnamed.Name + ".log")));
    }
}
