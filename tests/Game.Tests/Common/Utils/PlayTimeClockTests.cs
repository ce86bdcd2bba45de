/*
 * Runs the play-time clock in a headless host by fixed frame steps and reads the stored integers
 * back from Prefs. xUnit builds a new instance per test, so each test has its own host.
 */
using Common.Utils;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Common.Utils;

public sealed class PlayTimeClockTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void FirstSaveComesAfterMoreThanASecondAndStoresWholeSeconds()
    {
        new GameObject("clock").AddComponent<TimeController>();
        host.StepFrames(35, 0.1f);
        // 35 frames of 0.1 s make about 3.5 s, stored as 3. The default of -1 tells a missing key
        // from a stored zero.
        Assert.Equal(3, Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, -1));
        Assert.Equal(3, Prefs.GetInt(TimeController.SCALED_TIME_KEY, -1));
    }

    [Fact]
    public void StoppedClockKeepsCountingRealTimeOnly()
    {
        new GameObject("clock").AddComponent<TimeController>();
        host.StepFrames(15, 0.1f);
        TimeScaleHelper.value = 0f;
        host.StepFrames(30, 0.1f);
        // Real time reaches about 4.5 s and is stored as 4; scaled time halts at about 1.5 s and
        // is stored as 1.
        Assert.Equal(4, Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, -1));
        Assert.Equal(1, Prefs.GetInt(TimeController.SCALED_TIME_KEY, -1));
        Assert.Equal(0.02f, Time.FixedDeltaTime);
    }

    [Fact]
    public void ReloadedClockDoesNotCountTheRunsRealTimeAgain()
    {
        var first = new GameObject("clock").AddComponent<TimeController>();
        host.StepFrames(50, 0.1f);
        EngineObject.DestroyImmediate(first.GameObject);
        new GameObject("clock again").AddComponent<TimeController>();
        host.StepFrames(20, 0.1f);
        // 5 s plus 2 s is about 7. Counting the first clock's 5 s twice would give about 12.
        Assert.InRange(Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, -1), 6, 7);
    }

    [Fact]
    public void SessionCounterStartsAtZeroAndCountsUp()
    {
        Assert.Equal(0, PlayerSession.GetSessionNo());
        PlayerSession.IncrementSessionNo();
        Assert.Equal(1, Prefs.GetInt(PlayerSession.SESSION_NO_ID, 0));
    }
}
