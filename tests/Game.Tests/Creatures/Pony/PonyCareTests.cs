/*
 * Checks the pony's numbers without the full game, on a headless host, a clock moved by hand and
 * the managers that Start builds. The constructor sets the clock and clears the stored keys before
 * it calls Start, and Dispose clears them again, so one test does not read what another saved. The
 * restart tests write through petValues, destroy the managers' root and put the result of a second
 * Start into care. Stat searches care at each call and so follows the new manager.
 */
using Common.Managers;
using Game.Tests.Live.Notifications;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Creatures.Pony;

/// The pony's care: the write rule of a stat, experience into levels, the loss while closed and the stored record.
public sealed class PonyCareTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    /// <summary>
    /// Replaced by the restart tests. A template taken from the old manager does not belong to the
    /// new one, so fetch it again through Stat after a restart.
    /// </summary>
    private PetSystemManager care;

    public PonyCareTests()
    {
        WallClock.Set(HeadlessHost.ClockStart);
        Prefs.DeleteKey(PonyContent.PREF_KEY);
        Prefs.DeleteKey(PushNotificationsManager.savedNotificationsKey);
        care = Start();
    }

    public void Dispose()
    {
        Prefs.DeleteKey(PonyContent.PREF_KEY);
        Prefs.DeleteKey(PushNotificationsManager.savedNotificationsKey);
        host.Dispose();
    }

    /// The game's own pony set-up under fresh managers, as a new run of the game makes it.
    private static PetSystemManager Start()
    {
        // One root holds all the managers, which lets a restart take them down together through
        // the parent of care.
        var root = new GameObject("Managers");
        var callbacks = new GameObject(nameof(GameCallbacksManager));
        callbacks.Transform.SetParent(root.Transform, false);
        callbacks.AddComponent<GameCallbacksManager>();
        var obj = new GameObject(nameof(PetSystemManager));
        obj.Transform.SetParent(root.Transform, false);
        var manager = obj.AddComponent<PetSystemManager>();
        PonyContent.Fill(manager);
        NotificationManagers.AddPush(root);
        NotificationManagers.AddSwitchedOnModel(root);
        // Added last, when the managers already hang under the root.
        root.AddComponent<ManagersContainer>();
        return manager;
    }

    private PetStatTemplate Stat(string name) => care.petStatTemplates.Single(t => t.name == name);

    [Fact]
    public void TheHudsLevelBarShowsOnlyWhileThePlayerHasAPony()
    {
        var bar = new GameObject("LevelBar").AddComponent<PetSystemLevelBarModule>();
        bar.Init();
        Assert.False(bar.GameObject.ActiveSelf);
        care.petValues!.petSpawned = true;
        // No frame is stepped here, so the changed fact is handed to the bar directly.
        bar.OnFactsChanged([global::Common.Facts.Fact.STATE_CHANGED]);
        Assert.True(bar.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheWalkingHudHasTheWayHomeOnceThePlayerHasAPony()
    {
        global::Scenes.PonyViews.Register();
        Assert.Contains(global::Scenes.PonyViews.TELEPORT, global::Scenes.ShellViews.WalkingModules);
        var home = EngineObject.Instantiate(Resources.Load<GameObject>(global::States.ModuleLoader.FOLDER_PATH + global::Scenes.PonyViews.TELEPORT)!);
        var module = home.GetComponent<PetSystemTeleportModule>()!;

        module.Init();
        Assert.False(home.ActiveSelf);
        // Exactly one listener: with none a tap would do nothing, with two it would act twice.
        Assert.Equal(1, home.GetComponent<global::Platform.UI.Button>()!.OnClick.RuntimeListenerCount);

        care.petValues!.petSpawned = true;
        module.OnFactsChanged([global::Common.Facts.Fact.STATE_CHANGED]);
        Assert.True(home.ActiveSelf);
    }

    /// <summary>
    /// Experience is 5 for each point the stored value rises, counted after the limit of 0 to 100.
    /// Writing 150 over 90 stores 100, a rise of 10 worth 50; writing 115 over 95 rises by 5, worth
    /// 25. A fall earns nothing.
    /// </summary>
    [Theory]
    [InlineData(90, 150, 100, 50)]
    [InlineData(95, 115, 100, 25)]
    [InlineData(50, 40, 40, 0)]
    [InlineData(50, -5, 0, 0)]
    public void AWriteKeepsTheStatInRangeAndOnlyTheRiseEarnsExperience(int from, int written, int stored, int experience)
    {
        var hunger = Stat(PonyContent.HUNGER);
        // Set on the data itself and not through StatValue, as the way up from 50 would earn
        // experience of its own.
        hunger.statData!.value = from;
        var heard = new List<int>();
        hunger.onValueChanged = heard.Add;

        hunger.StatValue = written;

        Assert.Equal(stored, hunger.StatValue);
        Assert.Equal(experience, care.petExp);
        // Listeners hear the number as written, 150 and not the stored 100. A write below zero is
        // stored as 0 but not announced.
        Assert.Equal(written < 0 ? [] : new[] { written }, heard);
    }

    /// <summary>
    /// The rows fit a line from 100 at level 1 to 5000 at level 9, which is 612.5 a level. Level 2
    /// gives 712.5 and rounds to 710, level 4 gives 1937.5 and rounds to 1940. Level 3 falls on the
    /// tie 1325 and goes down to 1320. Level 0 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 100)]
    [InlineData(2, 710)]
    [InlineData(3, 1320)]
    [InlineData(4, 1940)]
    [InlineData(9, 5000)]
    public void TheExperienceOfALevelFollowsTheCurveRoundedToTens(int level, int experience)
    {
        care.SetupLevel();
        Assert.Equal(experience, care.EvaluateExpForNextLevel(level));
    }

    [Fact]
    public void AThousandAtOnceLiftsAFreshPonyToLevelThreeAndQueuesBothPopups()
    {
        // A fresh pony is at level 1. The gain passes 100 and 710 but not 1320, so it ends at
        // level 3 with one queued reward for each of the two levels gained.
        care.AddExp(1000);

        Assert.Equal((3, 1000, 710, 1320), (care.petLevel, care.petExp, care.expForCurrentLvl, care.expForNextLvl));
        Assert.Equal(2, care.queuedRewards.Count);
    }

    [Fact]
    public void AtTheTopLevelExperienceStopsAtItsThreshold()
    {
        // Far beyond the last threshold: experience is cut to 5000, the amount that leads from
        // level 9 to 10, and later gains add nothing.
        care.AddExp(100000);
        Assert.Equal((10, 5000), (care.petLevel, care.petExp));
        care.AddExp(10);
        Assert.Equal(5000, care.petExp);
    }

    [Fact]
    public void TheShippedLevelsReachAtLeastThree() => Assert.True(PonyContent.Settings().maxLvl >= 3);

    /// <summary>
    /// The rate is points per hour, and parts of a point are dropped: 359 minutes at rate 1 are
    /// 5.98 and cost 5, at rate 2 they are 11.97 and cost 11. A negative time away means a save
    /// dated after now.
    /// </summary>
    [Theory]
    [InlineData(359, 1, 5)]
    [InlineData(359, 2, 11)]
    [InlineData(-120, 1, 0)]
    [InlineData(30, 0, 0)]
    public void TheLossWhileClosedCountsWholePointsAndAFutureSaveCostsNothing(double minutesAway, int rate, int loss) =>
        Assert.Equal(loss, PetValues.CalculateStatLoss(WallClock.Now.AddMinutes(-minutesAway), rate));

    [Fact]
    public void NothingStoredMeansNoLossAtTheFirstStart()
    {
        // The frames let the start-up run. With no saved time to count from, it must leave the
        // stats at their starting 50.
        host.StepFrames(2);
        Assert.All(care.petStatTemplates, t => Assert.Equal(50, t.StatValue));
    }

    [Fact]
    public void StatsLevelAndTutorialsLiveThroughARestartAndTheTimeAwayCosts()
    {
        host.StepFrames(2);
        Stat(PonyContent.HUNGER).StatValue = 80;
        care.AddExp(150);
        care.SetTutorialPlayed(PonyContent.CLEANLINESS);
        // What going to the background does: the snapshot, then the write.
        care.SetNotifications();
        care.petValues!.WriteData();
        // Takes down the whole root and steps once, so that the old managers are gone before the
        // second set starts.
        EngineObject.Destroy(care.Transform.Parent!.GameObject);
        host.Step();

        WallClock.Advance(TimeSpan.FromHours(3));
        care = Start();
        host.StepFrames(2);

        // 80 less one point for each of the three hours away.
        Assert.Equal(77, Stat(PonyContent.HUNGER).StatValue);
        // 150 earned by the 30 points of hunger, 150 given.
        Assert.Equal((2, 300), (care.petLevel, care.petExp));
        Assert.True(care.CheckIfTutorialWasPlayed(PonyContent.CLEANLINESS));
        Assert.False(care.CheckIfTutorialWasPlayed(PonyContent.HUNGER));
    }

    [Fact]
    public void GoingAwaySchedulesACallBackForWhenAStatReachesThirtyAndComingBackCancelsIt()
    {
        // Only hunger stands above 30 and can still fall to it: from 60, at one point an hour,
        // that takes 30 hours. The other two are at or under 30 already and must not add an entry,
        // which Assert.Single would catch.
        Stat(PonyContent.HUNGER).statData!.value = 60;
        Stat(PonyContent.CLEANLINESS).statData!.value = 30;
        Stat(PonyContent.HAPPINESS).statData!.value = 10;

        care.SetNotifications();

        var entry = Assert.Single(Platform.Notifications.LocalNotifications.Pending);
        Assert.Equal(Stat(PonyContent.HUNGER).notification!.body, entry.Body);
        Assert.Equal(WallClock.Now.AddHours(30), entry.DeliveryTime, TimeSpan.FromSeconds(1));
        care.LoadLoss();
        Assert.Empty(Platform.Notifications.LocalNotifications.Pending);
    }

    [Fact]
    public void AStatThatLosesNothingWhileClosedSchedulesNoCallBack()
    {
        // Hunger alone is above 30, and at a rate of 0 it does not get there. The other two start
        // below 30, so an entry could come only from hunger.
        Stat(PonyContent.HUNGER).statData!.value = 90;
        Stat(PonyContent.HUNGER).offlineStatLoseRate = 0;
        Stat(PonyContent.CLEANLINESS).statData!.value = 20;
        Stat(PonyContent.HAPPINESS).statData!.value = 20;

        care.SetNotifications();

        Assert.Empty(Platform.Notifications.LocalNotifications.Pending);
    }

    [Fact]
    public void AStoredRecordWithoutAStatGetsAFreshOneForIt()
    {
        host.StepFrames(2);
        Stat(PonyContent.HAPPINESS).StatValue = 70;
        // Leaves the saved record without hunger, so the next start meets a stat it has no data
        // for. The clock stands still between the runs, which is why happiness comes back as
        // exactly 70.
        care.petValues!.statDatas.RemoveAll(d => d.name == PonyContent.HUNGER);
        care.petValues.ApplyData();
        care.petValues.WriteData();
        EngineObject.Destroy(care.Transform.Parent!.GameObject);
        host.Step();

        care = Start();
        host.StepFrames(2);

        Assert.Equal(70, Stat(PonyContent.HAPPINESS).StatValue);
        Assert.NotNull(Stat(PonyContent.HUNGER).statData);
        Assert.Equal(Stat(PonyContent.HUNGER).statsStartValue, Stat(PonyContent.HUNGER).StatValue);
        // A write must hold as well, which shows that the fresh data is really joined to the
        // template.
        Stat(PonyContent.HUNGER).StatValue = 60;
        Assert.Equal(60, Stat(PonyContent.HUNGER).StatValue);
    }

    [Fact]
    public void InPlayAStatLosesAPointEverySixMinutesButNotWhileItIsCaredFor()
    {
        care.OnGameplayStarted();
        var hunger = Stat(PonyContent.HUNGER);
        // A point goes after each 360 seconds, so 361 take 50 to 49. The second run makes 722
        // seconds in all and would give 48 if the minigame flag did not stop the loss.
        Play(361);
        Assert.Equal(49, hunger.StatValue);

        care.inMinigame = true;
        Play(361);
        Assert.Equal(49, hunger.StatValue);
    }

    private void Play(float seconds)
    {
        // Advances in quarter seconds, as play does in short frames: 361 seconds are 1444 steps. A
        // remainder under a quarter still costs a whole step.
        for (var left = seconds; left > 0; left -= 0.25f) host.Step(0.25f);
    }

    [Fact]
    public void FoodCountsBelongToHungerAndUnknownNamesChangeNothing()
    {
        // A fresh pony has 2 apples, so three more make 5. The unknown food gets no entry, and the
        // unknown stat neither throws nor earns experience.
        care.AddSubValue(PonyContent.HUNGER, "Apple", 3);
        care.AddSubValue(PonyContent.HUNGER, "Carrot", 3);
        care.AddStatValue("Thirst", 10);

        Assert.Equal(5, care.GetSubValue(PonyContent.HUNGER, "Apple")!.value);
        Assert.Null(care.GetSubValue(PonyContent.HUNGER, "Carrot"));
        Assert.Equal(0, care.petExp);
    }
}
