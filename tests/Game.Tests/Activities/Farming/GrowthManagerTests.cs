/*
 * Checks how crops grow through GrowthManager on a headless host, with the wall clock moved by
 * hand. The constructor sets the clock, empties the world prefs and builds the managers; Crop
 * makes a growable whose callbacks write to the shared list, and Away moves the clock and runs a
 * growth check. Most tests register a crop, let time pass and compare its stage, the time left or
 * the list. The others cover stored timers, saved records and durations read from settings.
 */
using Common.Managers;
using Common.Model;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Activities.Farming;

/// Stages on wall-clock timers: due stages grow in order, bonuses shorten what is left, records stay per world.
public sealed class GrowthManagerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly GrowthManager growth;
    private readonly GameCallbacksManager callbacks;
    private readonly List<string> grown = [];

    public GrowthManagerTests()
    {
        // The clock starts from the same instant in each test, before any manager exists or a
        // timer is written.
        WallClock.Set(HeadlessHost.ClockStart);
        // A fresh world: nothing of another test's world prefs, kept copies included.
        WorldPrefs.get.ClearAll();
        var root = new GameObject("Managers");
        callbacks = Child<GameCallbacksManager>(root);
        growth = Child<GrowthManager>(root);
        // The container comes last, when both managers already hang under its root.
        root.AddComponent<ManagersContainer>();
    }

    public void Dispose() => host.Dispose();

    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }

    /// Stages of 10 s that write down each step with the stage that was running.
    private GrowableInfo Crop(string key, int stages = 3)
    {
        var info = new GrowableInfo("crop", null, () => key);
        // The stage number is read when the callback runs, not when the crop is made, so the list
        // shows which stage was still running at each step.
        info.grow = () => grown.Add(key + " grew at " + info.CurrentStageNumber());
        info.growStages = [.. Enumerable.Range(0, stages).Select(i => new GrowthStage(() => grown.Add("stage " + i), 10))];
        return info;
    }

    private void Away(double seconds)
    {
        // Moving the clock grows nothing by itself here; the check that follows finds the stages
        // that have fallen due.
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        growth.UpdateGrowth();
    }

    [Fact]
    public void StagesOfTenSecondsFallDueAtTenTwentyAndThirtyAndAnAbsenceGrowsEveryDueStageInOrder()
    {
        growth.Register(Crop("a"), "", 0);
        Away(9.9);
        Assert.Equal(0, growth.GetGrowthStage("a"));
        Away(0.1);
        Assert.Equal(1, growth.GetGrowthStage("a"));

        // 25 s have now passed in all: stage 1 fell due at 20 s, stage 2 is due only at 30 s.
        Away(15);
        Assert.Equal(2, growth.GetGrowthStage("a"));
        // For each step the crop's own callback runs first, still under the old number, then the
        // callback of the stage that ended.
        Assert.Equal(["a grew at 0", "stage 0", "a grew at 1", "stage 1"], grown);
        Away(5);
        Assert.Equal(3, growth.GetGrowthStage("a"));
        Assert.Equal(0, growth.TimeToFullyGrown("a"));
    }

    [Fact]
    public void TwentyFiveSecondsAwayGrowsTwiceInTheFirstCheck()
    {
        growth.Register(Crop("a"), "", 0);
        Away(25);
        Assert.Equal(2, growth.GetGrowthStage("a"));
        // The last stage is due at 30 s, so 30 - 25 leaves 5.
        Assert.Equal(5, growth.TimeToFullyGrown("a"));
    }

    [Fact]
    public void FastForwardFifteenLeavesTimersOfZeroFiveAndFifteen()
    {
        growth.Register(Crop("a"), "", 0);
        // The stages were due in 10, 20 and 30 s; 15 s off each leaves 0, 5 and 15, and the first
        // grows at once, without a call to Away.
        growth.FastForward(15);
        Assert.Equal(1, growth.GetGrowthStage("a"));
        Away(4.9);
        Assert.Equal(1, growth.GetGrowthStage("a"));
        Away(0.1);
        Assert.Equal(2, growth.GetGrowthStage("a"));
        Away(9.9);
        Assert.Equal(2, growth.GetGrowthStage("a"));
        Away(0.1);
        Assert.Equal(3, growth.GetGrowthStage("a"));
    }

    [Fact]
    public void GrowingOnceFinishesTheRunningStageAndBringsEveryLaterOneForward()
    {
        var info = Crop("a");
        // The stages run one after another, so they fall due at 50 s and 60 s.
        info.growStages = [new GrowthStage(50), new GrowthStage(10)];
        growth.Register(info, "", 0);
        Away(10);
        growth.GrowOnce("a");
        Assert.Equal(1, growth.GetGrowthStage("a"));
        // Stage 1 was due 60 s after registering; 40.1 s came off it.
        Assert.Equal(9, growth.TimeToFullyGrown("a"));
    }

    [Fact]
    public void AGrownCropHasNoRunningStageAndOneMoreStepRaisesItPastTheStageCountWithoutCallbacks()
    {
        var info = Crop("a");
        // Three stages are numbered 0 to 2, so a crop registered at 3 is already fully grown.
        growth.Register(info, "", 3);
        Assert.Null(info.CurrentStage());
        growth.ForceGrow("a");
        Assert.Equal(4, growth.GetGrowthStage("a"));
        // The crop's own callback still runs; only a stage callback is absent, as there is no
        // stage 3.
        Assert.Equal(["a grew at 3"], grown);
        Assert.Equal(0, growth.TimeToFullyGrown("a"));
        // An unknown key also gives 0 seconds left, so only the stage of -1 tells it from a grown
        // crop.
        Assert.Equal(0, growth.TimeToFullyGrown("unknown"));
        Assert.Equal(-1, growth.GetGrowthStage("unknown"));
    }

    [Fact]
    public void UnregisteringRemovesTheTimersOfEveryStageAndTwoMoreAndClearingAHundred()
    {
        growth.Register(Crop("a"), "", 0);
        var timers = Enumerable.Range(0, 3).Select(i => AutoRefreshingStock.PREFIX + GrowthManager.TimerName("a", i)).ToList();
        Assert.All(timers, t => Assert.True(Prefs.HasKey(t)));
        // The crop's stages use timers 0 to 2; two more makes 4 the last one that unregistering
        // has to remove.
        Prefs.SetString(AutoRefreshingStock.PREFIX + GrowthManager.TimerName("a", 4), "1;0;1;1/1/2025 11:00:00 AM");
        // Nothing is registered under b: Clear works from the key alone, and 99 is the last of a
        // hundred timers counted from 0.
        Prefs.SetString(AutoRefreshingStock.PREFIX + GrowthManager.TimerName("b", 99), "1;0;1;1/1/2025 11:00:00 AM");

        growth.Unregister("a");
        growth.Clear("b");

        Assert.All(timers, t => Assert.False(Prefs.HasKey(t)));
        Assert.False(Prefs.HasKey(AutoRefreshingStock.PREFIX + GrowthManager.TimerName("a", 4)));
        Assert.False(Prefs.HasKey(AutoRefreshingStock.PREFIX + GrowthManager.TimerName("b", 99)));
        Assert.Null(growth.GetGrowthData("a"));
    }

    [Theory]
    [InlineData("12.7", 12)]
    [InlineData("30", 30)]
    [InlineData("soon", 60)]
    public void AStageDurationSentAsTextIsCutToWholeSeconds(string text, int seconds)
    {
        var settings = new Settings();
        settings.SetString(GrowthModule.keyGrowthDuration("carrot", 1), text);
        var module = new GrowthModule { settings = settings };
        // The 60 passed here is the fallback, returned when the text is no number, as with "soon".
        Assert.Equal(seconds, module.GetGrowthDuration("carrot", 1, 60));
    }

    [Fact]
    public void RecordsAreSavedWithTheWorldAndReadBackAtGameplayStart()
    {
        growth.Register(Crop("a"), "carrot", 2);
        callbacks.InFrequentSave();
        callbacks.Restart();
        // The restart has emptied the records in memory, so what is found after the next start
        // must come from the saved world.
        Assert.Null(growth.GetGrowthData("a"));

        callbacks.GameplayStarted();
        var record = growth.GetGrowthData("a")!;
        Assert.Equal(("carrot", 2, false), (record.id, record.currentStage, record.boosted));
    }

    [Theory]
    [InlineData("{ \"a\" : 5 }")]
    [InlineData("[1, 2]")]
    [InlineData("not json")]
    public void DamagedRecordsStartTheWorldEmptyAndKeepTheirText(string text)
    {
        // The three texts fail in different ways: an entry that is not a record, a list in place
        // of an object, and no JSON at all.
        WorldPrefs.get.SetString(GrowthManager.DATA_KEY, text);
        callbacks.GameplayStarted();
        Assert.Empty(growth.growthData);
        // The unreadable text is kept word for word under a second key, so starting empty does not
        // lose it.
        Assert.Equal(text, WorldPrefs.get.GetString(GrowthManager.DAMAGED_DATA_KEY));
    }

    [Fact]
    public void ATimerFromBeforeTimersCarriedTheWorldIsTakenOverOnce()
    {
        var worlds = new GameObject("Worlds").AddComponent<SavedWorldManager>();
        // The world's folder name is what timer names begin with, as the last check shows.
        worlds.worlds = [new WorldData("w1", "One", "", true, true, 0, false, false, "") { folderName = "one" }];
        // An old timer that was due already.
        Prefs.SetString(AutoRefreshingStock.PREFIX + "a.0", "1;1;10;1/1/2025 11:00:00 AM");

        // Registering finds the timer under its old name without the world; as it is already due,
        // the crop reaches stage 1 with no time passing.
        growth.Register(Crop("a"), "", 0);

        Assert.Equal(1, growth.GetGrowthStage("a"));
        // With the old key gone, a later registration has nothing left to take over.
        Assert.False(Prefs.HasKey(AutoRefreshingStock.PREFIX + "a.0"));
        Assert.StartsWith("one/", GrowthManager.TimerName("a", 0), StringComparison.Ordinal);
    }
}
