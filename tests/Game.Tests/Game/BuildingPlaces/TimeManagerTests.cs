/*
 * Checks how TimeManager fires events that have fallen due and which registration of an event
 * wins. The fixture starts a headless host, sets the wall clock and places the manager under a
 * container. Tests build events with Due, relative to the clock's present, register them, call
 * Tick by hand and read from the Recorder how often and with how many iterations each fired.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Game.BuildingPlaces;

public sealed class TimeManagerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly TimeManager time;

    /// Counts the iterations it was fired with.
    private sealed class Recorder : TimeEvent
    {
        public readonly List<int> fired = [];

        public override void MakeAction(int iterations) => fired.Add(iterations);
    }

    public TimeManagerTests()
    {
        WallClock.Set(HeadlessHost.ClockStart);
        time = NewTimeManager();
    }

    private static TimeManager NewTimeManager()
    {
        // The container is added last, so the manager already hangs below its root when the
        // container arrives.
        var root = new GameObject("Managers");
        var obj = new GameObject(nameof(TimeManager));
        obj.Transform.SetParent(root.Transform, false);
        var manager = obj.AddComponent<TimeManager>();
        root.AddComponent<ManagersContainer>();
        return manager;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A positive number puts the activation in the past, a negative one in the future: -100 is due
    /// in 100 seconds.
    /// </summary>
    private static Recorder Due(double secondsAgo, long period, bool repetitive = true) => new()
    {
        secondsInLoop = period,
        repetitive = repetitive,
        activationTime = WallClock.UtcNow.AddSeconds(-secondsAgo),
    };

    /// <summary>
    /// Iterations are the whole periods passed plus one: 1000 seconds over a period of 300 gives 3
    /// + 1 = 4, and the next firing comes at 1200 - 1000 = 200 seconds. A period of 0 counts as one
    /// second, so 10 seconds overdue gives 11.
    /// </summary>
    [Theory]
    [InlineData(1000, 300, 4, 200)]
    [InlineData(600, 300, 3, 300)]
    [InlineData(0.5, 300, 1, 299.5)]
    [InlineData(10, 0, 11, 1)]
    public void AnOverdueEventFiresOnceWithEveryPeriodThatPassed(double overdue, long period, int iterations, double nextInSeconds)
    {
        var e = Due(overdue, period);
        time.RegisterEvent(e, true, false);
        time.Tick();
        Assert.Equal([iterations], e.fired);
        Assert.Equal(nextInSeconds, e.timeLeftToActivate.TotalSeconds, 3);
        // The first tick moved the activation into the future, so a second one at the same time
        // adds nothing.
        time.Tick();
        Assert.Single(e.fired);
    }

    [Fact]
    public void AnEventAtExactlyNowIsNotDueYet()
    {
        var e = Due(0, 60);
        time.RegisterEvent(e, true, false);
        time.Tick();
        Assert.Empty(e.fired);
    }

    [Fact]
    public void AOneTimeEventFiresOnceAndIsForgotten()
    {
        var e = Due(5, 60, repetitive: false);
        time.RegisterEvent(e, true, false);
        time.Tick();
        Assert.Equal([1], e.fired);
        Assert.Empty(time.timeEvents);
    }

    [Fact]
    public void TheSavedScheduleWinsWhenTheEventRegistersAgainAfterARestart()
    {
        time.RegisterEvent(Due(-100, 300), true, false);
        var saved = time.GetTimeEvent<Recorder>()!.ticks;

        var restarted = new GameObject("Restarted").AddComponent<TimeManager>();
        restarted.Init();
        var fresh = Due(-300, 300);
        // The fresh event asks for 300 seconds ahead and is registered by force, yet takes over
        // the saved ticks of the one due in 100. Otherwise each restart would push the event back.
        restarted.RegisterEvent(fresh, true, true);
        Assert.Equal(saved, fresh.ticks);
    }

    [Fact]
    public void AUniqueEventIsReplacedOnlyWhenForced()
    {
        var first = Due(-10, 60);
        time.RegisterEvent(first, true, false);
        // Without force the event already registered stays and this one is dropped; the last
        // argument is what allows the replacement below.
        time.RegisterEvent(Due(-20, 60), true, false);
        Assert.Same(first, Assert.Single(time.timeEvents));
        var second = Due(-20, 60);
        time.RegisterEvent(second, true, true);
        Assert.Same(second, Assert.Single(time.timeEvents));
    }
}
