/*
 * Checks how DinoHabitatIncomeManager turns guests and elapsed time into soft currency and bones.
 * A test writes the saved guests, pools and last tick into Prefs, calls Start to bring the manager
 * up, and reads the pools it credited. The wall clock and Prefs are shared between tests, so the
 * constructor resets the clock and both ends of a test clear the saved keys.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using UEM;

namespace Game.Tests.Creatures.DinoPark;

/// The park's pools: what the guests earn while the game is closed and while it runs, and the guest count.
public sealed class DinoIncomeTests : IDisposable
{
    private const string Prefix = "dino.habitat.earnings.";
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public DinoIncomeTests()
    {
        // One test moves this static clock ahead by ten seconds, so it is put back before each
        // test.
        WallClock.Set(HeadlessHost.ClockStart);
        Clear();
    }

    public void Dispose()
    {
        Clear();
        host.Dispose();
    }

    private static void Clear()
    {
        foreach (var key in Prefs.KeysStartingWith(Prefix).ToList()) Prefs.DeleteKey(key);
    }

    /// <summary>
    /// Saved values must be in Prefs before this call: the manager reads them while it comes up,
    /// and the tests look at the result without stepping the host.
    /// </summary>
    private static DinoHabitatIncomeManager Start()
    {
        var root = new GameObject("Managers");
        var obj = new GameObject(nameof(DinoHabitatIncomeManager));
        obj.Transform.SetParent(root.Transform, false);
        var income = obj.AddComponent<DinoHabitatIncomeManager>();
        root.AddComponent<ManagersContainer>();
        return income;
    }

    /// <summary>
    /// Uses the manager's own format and the invariant culture, so the text matches what it stores
    /// whatever the machine's locale.
    /// </summary>
    private static string Stamp(DateTime utc) => utc.ToString(DinoHabitatIncomeManager.TIME_FORMAT, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void TheFirstStartEverStartsTheClockAndCreditsNothing()
    {
        var income = Start();
        Assert.Equal(Stamp(WallClock.UtcNow), Prefs.GetString(Prefix + "last.tick"));
        Assert.Equal((0, 0, 0), (income.CurrentSoft, income.CurrentSoftFactory, income.CurrentBones));
    }

    [Fact]
    public void ThreeHoursClosedWithFourGuestsPayHalfTheHourlyRates()
    {
        Prefs.SetInt(Prefix + "guests", 4);
        Prefs.SetString(Prefix + "last.tick", Stamp(WallClock.UtcNow.AddHours(-3)));

        var income = Start();

        // At the full rate of 50 bones per guest and hour, 4 guests in 3 hours make 600, and the
        // closed park pays half, 300. Each soft pool earns half as much as the bones, so 150.
        Assert.Equal((150, 150, 300), (income.CurrentSoft, income.CurrentSoftFactory, income.CurrentBones));
    }

    [Fact]
    public void EveryTenSecondsOfPlayTheGuestsFillThePoolsAtTheFullRate()
    {
        Prefs.SetInt(Prefix + "guests", 4);
        var income = Start();

        WallClock.Advance(TimeSpan.FromSeconds(10));
        // 42 steps of 0.25 seconds make 10.5 seconds of play, which is enough for one ten-second
        // tick and too short for a second.
        for (var i = 0; i < 42; i++) host.Step(0.25f);

        // Ten seconds are 1/360 of an hour, so 4 guests at 50 bones an hour give about 0.556,
        // which is paid as 1 whole bone.
        Assert.Equal(4 * 50 / 360f, income.CurrentGeneratedBoneAmount, 3);
        Assert.Equal(1, income.CurrentBones);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(0.556f, 1)]
    public void PoolsArePaidWholeWithHalvesToTheEvenNeighbour(float pool, int paid) => Assert.Equal(paid, DinoHabitatIncomeManager.Whole(pool));

    [Fact]
    public void AClockSetBackCreditsNothingAndRestartsFromTheEarlierTime()
    {
        Prefs.SetInt(Prefix + "guests", 4);
        Prefs.SetFloat(Prefix + "bones", 100);
        // The saved tick lies two hours ahead of the clock, so the elapsed time is negative: the
        // 100 saved bones must neither grow nor shrink.
        Prefs.SetString(Prefix + "last.tick", Stamp(WallClock.UtcNow.AddHours(2)));

        var income = Start();

        Assert.Equal(100, income.CurrentBones);
        Assert.Equal(Stamp(WallClock.UtcNow), Prefs.GetString(Prefix + "last.tick"));
    }

    /// <summary>
    /// The second text has the shape of a time but a month, day and hour that don't exist, so it
    /// fails on its values and not on its form.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("2026-13-45 99:00:00")]
    public void AnUnreadableTickTimeStartsTheClockNowInsteadOfStoppingThePark(string stored)
    {
        Prefs.SetString(Prefix + "last.tick", stored);
        var income = Start();
        Assert.Equal(WallClock.UtcNow, income.LastTickTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void TheGuestCountNeverFallsBelowNothingAndEveryChangeIsAnnounced()
    {
        var income = Start();
        income.CurrentGuests = 3;
        var heard = new List<int>();
        void Listen(EventContext c) => heard.Add(((GuestCountChangedEvent)c.EventObject!).currentGuests);
        UniversalEventsMagistral.Instance.RegisterForEvent<GuestCountChangedEvent>(Listen, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);

        // 3 - 5 stops at 0 and not at -2, so the next change by 2 gives 2; both new counts are
        // announced.
        income.ChangeGuestCount(-5);
        income.ChangeGuestCount(2);
        // The listener sits on the shared Instance with the Game lifetime, so the test takes it
        // off itself.
        UniversalEventsMagistral.Instance.UnregisterForEvent<GuestCountChangedEvent>(Listen);

        Assert.Equal([0, 2], heard);
        Assert.Equal(2, income.CurrentGuests);
    }

    [Fact]
    public void AHugeCrowdFillsThePoolsInsteadOfWrappingAround()
    {
        Prefs.SetInt(Prefix + "guests", int.MaxValue);
        Prefs.SetString(Prefix + "last.tick", Stamp(WallClock.UtcNow.AddHours(-1)));
        var income = Start();
        // 2147483647 guests at 25 bones for the closed hour give about 5.4e10, far beyond an int,
        // so the sum has to be done in floating point.
        Assert.True(income.CurrentGeneratedBoneAmount > 1e10f);
    }
}
