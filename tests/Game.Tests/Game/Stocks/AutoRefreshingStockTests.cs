/*
 * Exercises stocks whose units come back with time. A stock is kept in Prefs as text,
 * "max;count;cooldown;stamp", where the stamp is the moment the current wait began. Reading the
 * count first adds the units due since the stamp. The tests hold the wall clock still, move it by
 * hand, and restart the host on the same data directory to see what survives in the store.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Game.Stocks;

/// Stocks that refill with wall-clock time, across restarts and clock changes.
public sealed class AutoRefreshingStockTests : IDisposable
{
    /// <summary>
    /// A fixed UTC moment, so that the stamps in the expected texts can be written out literally.
    /// </summary>
    private static readonly DateTime Start = new(2026, 12, 18, 8, 49, 27, DateTimeKind.Utc);
    private readonly string dir = Path.Combine(Path.GetTempPath(), "stocks-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost host;

    public AutoRefreshingStockTests()
    {
        host = Boot();
    }

    // The headless host drives the clock from its frames; these tests stand it still and move it by hand.
    private HeadlessHost Boot()
    {
        var booted = new HeadlessHost(new HostOptions { LogToFile = false, DataDir = dir });
        WallClock.Set(Start);
        return booted;
    }

    /// <summary>
    /// The new host reads the same directory, so stored stocks come back while loaded ones are
    /// gone. Boot puts the clock back to Start, so the wanted time has to be set after it.
    /// </summary>
    private void Restart(DateTime at)
    {
        host.Dispose();
        host = Boot();
        WallClock.Set(at);
    }

    /// <summary>
    /// The host is shut down before its directory is deleted. The clock is static and goes back to
    /// the host's usual start for the tests that follow.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        WallClock.Set(HeadlessHost.ClockStart);
        Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// The culture is named so that AM and PM do not depend on the machine's language.
    /// </summary>
    private static string Stamp(DateTime utc) => utc.ToString("M/d/yyyy h:mm:ss tt", System.Globalization.CultureInfo.GetCultureInfo("en-US"));

    private static string Stored(string key) => Prefs.GetString(AutoRefreshingStock.PREFIX + key, "");

    /// <summary>
    /// The arguments are cooldown, maximum and starting count; a starting count of -1 asks for a
    /// full stock, here 5.
    /// </summary>
    [Fact]
    public void AFreshStockStartsFullAndIsStoredInItsTextForm()
    {
        Assert.Equal(5, AutoRefreshingStock.GetStockCount("chest", 300, 5, -1));
        Assert.Equal("5;5;300;12/18/2026 8:49:27 AM", Stored("chest"));
    }

    /// <summary>
    /// The cooldown is 60 and the maximum 5. From 2, 150 seconds give two units and leave 30
    /// waited, so the stamp lies 30 seconds back. From 4, 600 seconds are cut off at 5 and the
    /// stamp moves to now, as a full stock saves up no time. From -2, two units only pay off the
    /// debt and reach 0.
    /// </summary>
    [Theory]
    [InlineData(2, 150, 4, 30)]
    [InlineData(4, 600, 5, 0)]
    [InlineData(0, 59, 0, 59)]
    [InlineData(-2, 120, 0, 0)]
    public void UnitsComeBackOnePerCooldownAndThePartOfOneAlreadyWaitedCarriesOver(int count, int secondsAgo, int expected, int stampAge)
    {
        AutoRefreshingStock.InitStockItem("teleport", 60, 5, count);
        WallClock.Advance(TimeSpan.FromSeconds(secondsAgo));
        Assert.Equal(expected, AutoRefreshingStock.GetStockCount("teleport"));
        Assert.EndsWith(";" + Stamp(WallClock.UtcNow.AddSeconds(-stampAge)), Stored("teleport"));
    }

    /// <summary>
    /// 100 - 10 leaves 90; 560 seconds at 180 each bring 3 units, so 93, with 20 seconds carried
    /// over.
    /// </summary>
    [Fact]
    public void AStockRefillsWhileTheGameIsClosed()
    {
        AutoRefreshingStock.GetStockCount("energy.resource", 180, 100, -1);
        AutoRefreshingStock.DecrementStockCount("energy.resource", 10, false);

        Restart(Start.AddSeconds(3 * 180 + 20));

        // HasItem answers for loaded stocks, so it is false until the next GetStockCount reads the
        // stored text.
        Assert.False(AutoRefreshingStock.HasItem("energy.resource"));
        Assert.Equal(93, AutoRefreshingStock.GetStockCount("energy.resource", 180, 50, -1));
        // The stored maximum wins over the 50 passed by the caller.
        Assert.Equal(100, AutoRefreshingStock.GetStockMaxCount("energy.resource"));
        Assert.EndsWith(";" + Stamp(Start.AddSeconds(3 * 180)), Stored("energy.resource"));
    }

    [Fact]
    public void ADaylightSavingChangeNeitherDoublesNorSkipsARefill()
    {
        // Summer time ends at 3:00 local on 25 October, which is 1:00 UTC. 0:30 UTC and 1:30 UTC
        // therefore both read 2:30 on the local clock, although an hour has passed.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Summer time", TimeSpan.FromHours(1), "Summer time", "Winter", "Summer",
            [TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 29),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 25))]);
        // Half an hour before the clocks go back an hour, with one unit due every hour.
        var before = new DateTime(2026, 10, 25, 0, 30, 0, DateTimeKind.Utc);
        Assert.True(zone.IsDaylightSavingTime(before));
        WallClock.Set(before);
        AutoRefreshingStock.InitStockItem("growth", 3600, 10, 0);
        AutoRefreshingStock.SetStockCount("growth", 0, false);

        // One real hour later the local clock reads the same hour as before; exactly one unit has come.
        Restart(before.AddHours(1));
        Assert.False(zone.IsDaylightSavingTime(before.AddHours(1)));
        Assert.Equal(1, AutoRefreshingStock.GetStockCount("growth", 3600, 10, 0));
        // The first unit moved the stamp on by an hour, so 59 minutes more are one short of the
        // second unit.
        Restart(before.AddHours(1).AddMinutes(59));
        Assert.Equal(1, AutoRefreshingStock.GetStockCount("growth", 3600, 10, 0));
    }

    /// <summary>
    /// The rows break the text as a whole, the count, and the date. The caller's -1 would mean full
    /// for a new stock, but here it gives 0, so a broken entry never hands out units.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("5;x;300;12/18/2026 8:49:27 AM")]
    [InlineData("5;5;300;not a date")]
    public void ADamagedStoredStockStartsAgainFromTheCallersValuesButNeverFull(string stored)
    {
        Prefs.SetString(AutoRefreshingStock.PREFIX + "hat.ads", stored);

        Assert.Equal(0, AutoRefreshingStock.GetStockCount("hat.ads", 60, 1, -1));
        Assert.StartsWith("1;0;60;", Stored("hat.ads"));
    }

    /// <summary>
    /// For an increment, true allows going over the maximum: 4 + 3 stops at 5 with false, then 5 +
    /// 3 gives 8 with true. The hour that follows neither adds to the 8 nor trims it. For a
    /// decrement, true stops at 0 and false lets the count go to -2.
    /// </summary>
    [Fact]
    public void OverflowDecrementAndSetFollowTheirFlags()
    {
        AutoRefreshingStock.InitStockItem("coins", 60, 5, 4);
        AutoRefreshingStock.IncrementStockCountByValue("coins", 3, false);
        Assert.Equal(5, AutoRefreshingStock.GetStockCount("coins"));
        AutoRefreshingStock.IncrementStockCountByValue("coins", 3, true);
        WallClock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(8, AutoRefreshingStock.GetStockCount("coins"));
        AutoRefreshingStock.SetStockCount("coins", 1, false);
        AutoRefreshingStock.DecrementStockCount("coins", 3, true);
        Assert.StartsWith("5;0;", Stored("coins"));
        AutoRefreshingStock.DecrementStockCount("coins", 2, false);
        Assert.StartsWith("5;-2;", Stored("coins"));
        AutoRefreshingStock.SetStockCount("coins", -5, false);
        Assert.StartsWith("5;-5;", Stored("coins"));
    }

    /// <summary>
    /// No waiting time reaches a NaN cooldown, so 30 days add nothing and the count changes by
    /// calls alone. The final stamp is Start plus 30 days, the time of those calls.
    /// </summary>
    [Fact]
    public void ANaNCooldownNeverRefillsButCanBeFilledAndEmptied()
    {
        AutoRefreshingStock.InitStockItem("key", float.NaN, 3, 0);
        WallClock.Advance(TimeSpan.FromDays(30));
        Assert.Equal(0, AutoRefreshingStock.GetStockCount("key"));
        AutoRefreshingStock.RefillStock("key");
        Assert.Equal(3, AutoRefreshingStock.GetStockCount("key"));
        AutoRefreshingStock.EmptyStock("key");
        Assert.Equal(0, AutoRefreshingStock.GetStockCount("key"));
        Assert.Equal("3;0;NaN;1/17/2027 8:49:27 AM", Stored("key"));
    }

    [Fact]
    public void NewLimitsReachAStoredStockOnlyThroughAnUpdateOrARemoval()
    {
        // For a key without a stored stock the update keeps the values in memory and writes
        // nothing; here -1 stays a plain count instead of meaning full.
        AutoRefreshingStock.UpdateStockItemWithValues("fresh", 60, 5, -1);
        Assert.Equal("", Stored("fresh"));
        Assert.Equal((5, -1), (AutoRefreshingStock.GetStockMaxCount("fresh"), AutoRefreshingStock.GetStockCount("fresh")));

        AutoRefreshingStock.GetStockCount("energy", 60, 5, -1);
        // For a stored stock the update raises the maximum to 8 and leaves the count at 5.
        AutoRefreshingStock.UpdateStockItemWithValues("energy", 60, 8, -1);
        Assert.Equal((5, 8), (AutoRefreshingStock.GetStockCount("energy"), AutoRefreshingStock.GetStockMaxCount("energy")));

        AutoRefreshingStock.RemoveItem("energy");
        Assert.Equal("", Stored("energy"));
        Assert.Equal(2, AutoRefreshingStock.GetStockCount("energy", 60, 2, -1));
    }

    /// <summary>
    /// Incrementing an unknown key must not create it, as there is no maximum or cooldown to give
    /// it.
    /// </summary>
    [Fact]
    public void AKeyNobodySetUpAnswersMinusOne()
    {
        Assert.Equal(-1, AutoRefreshingStock.GetStockCount("nothing"));
        Assert.Equal(-1, AutoRefreshingStock.GetStockMaxCount("nothing"));
        AutoRefreshingStock.IncrementStockCount("nothing", true);
        Assert.False(AutoRefreshingStock.HasItem("nothing"));
    }
}
