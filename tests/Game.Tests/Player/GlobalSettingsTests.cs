/*
 * Checks the global moving mode, the flying time left and the flag for a changed time of day, on a
 * bare host without a world. Flying time is worked out from a stored start, a length and the wall
 * clock, so the checks allow a range of a few seconds. Mode changes reach listeners through the
 * gameplay facts.
 */
using Common.Facts;
using Gameplay;
using Platform.Hosting;
using States;

namespace Game.Tests.Player;

/// The moving mode and the timed flying periods kept in the preferences.
public sealed class GlobalSettingsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With nothing stored the time left is about minus 100 hours (-360000 seconds), far enough
    /// below zero to read as run out.
    /// </summary>
    [Fact]
    public void WithoutAStoredPeriodNoFlyingTimeIsLeft() =>
        Assert.InRange(GlobalSettings.GetFlyingModeTimeLeft(), -100 * 3600 - 5, -100 * 3600 + 5);

    [Fact]
    public void AGrantWithoutALengthStartsTheConfiguredPeriodNow()
    {
        // NaN stands for "no length given" and falls back to the configured 600 seconds.
        GlobalSettings.StartFlyingForTime(float.NaN);

        Assert.InRange(GlobalSettings.GetFlyingModeTimeLeft(), 598, 600);
        Assert.Equal(600, GlobalSettings.lastMaxFlyTime);
        Assert.InRange((WallClock.Now - GlobalSettings.flyingModeStartTime).TotalSeconds, 0, 2);
    }

    [Fact]
    public void AGrantDuringARunningPeriodAddsToItAndKeepsItsStart()
    {
        GlobalSettings.StartFlyingForTime(100);
        var start = GlobalSettings.flyingModeStartTime;

        GlobalSettings.StartFlyingForTime(600);

        // The 100 seconds still running and the 600 granted make 700. The start stays put, so it
        // is the length that grows.
        Assert.InRange(GlobalSettings.GetFlyingModeTimeLeft(), 698, 700);
        Assert.InRange(GlobalSettings.lastMaxFlyTime, 698, 700);
        Assert.Equal(start, GlobalSettings.flyingModeStartTime);
    }

    private sealed class Listener : IFactChangedListener
    {
        public int Calls;

        public void OnFactsChanged(HashSet<Fact> facts) => Calls++;
    }

    [Fact]
    public void SettingTheSameModeAgainStillTellsTheListeners()
    {
        var listener = new Listener();
        GameplayFacts.get!.RegisterFactChangedListener(listener, [Fact.MOVE_MODE]);
        GlobalSettings.mode = GlobalSettings.MovingMode.WALKING;
        // A step follows each assignment, so the two changes are told apart and the count reaches
        // 2.
        host.Step();
        GlobalSettings.mode = GlobalSettings.MovingMode.WALKING;
        host.Step();

        Assert.Equal(2, listener.Calls);
        Assert.Equal(GlobalSettings.MovingMode.WALKING, GameplayFacts.get.GetFactContext<MoveModeContext>(Fact.MOVE_MODE)!.mode);
    }

    [Fact]
    public void ATimeOfDayIsDirtyOnlyWhenItDiffersFromTheStoredOne()
    {
        GlobalSettings.timeChanged = false;
        GlobalSettings.SetTimeOfDayDirty(GlobalSettings.timeOfDay);
        Assert.False(GlobalSettings.timeChanged);
        GlobalSettings.SetTimeOfDayDirty(GlobalSettings.TimeOfDay.NIGHT);
        Assert.True(GlobalSettings.timeChanged);
        // Loading takes the stored settings again, which clears the flag.
        GlobalSettings.LoadSettings();
        Assert.False(GlobalSettings.timeChanged);
    }
}
