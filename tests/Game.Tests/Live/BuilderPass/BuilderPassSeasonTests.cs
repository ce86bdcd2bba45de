/*
 * Seasons, daily draws, scoring and saving of the pass manager are checked here through its public
 * calls, without any screen. Each test builds its own PassWorld and reaches the manager through
 * the Pass property, which looks it up again on every use and so follows a restart to the new
 * manager. Tests about time away or saved state save or change something, call Restart with a
 * clock shift and compare what the new manager loaded. Those tests hold the first world without a
 * using, since Restart closes its game and they dispose the world it returns.
 */
using BuilderPass;
using Common.Behaviours;
using Common.Facts;
using Platform.Input;
using Platform.Storage;

namespace Game.Tests.Live.BuilderPass;

/// Seasons and daily draws follow the device clock across restarts, and challenge points pay golden blocks once.
public sealed class BuilderPassSeasonTests
{
    private static BuilderPassManager Pass => PassWorld.Pass;

    [Fact]
    public void AFreshInstallStartsTheFirstSeasonWithThreeDailyChallenges()
    {
        using var world = new PassWorld();

        Assert.True(Pass.IsEnabled);
        Assert.Equal(0, Pass.currentSeasonIndex);
        // The last argument is a tolerance of one second, which leaves room for time that runs off
        // while the world starts.
        Assert.Equal(PassWorld.Duration, Pass.TimeLeft, 1f);
        Assert.Equal(0, Pass.CurrentGoldenBlocks);
        // Three are drawn from the season's pool of four daily tasks.
        Assert.Equal(3, Pass.DailyChallenges.Count);
        Assert.Equal(3, Pass.DailyChallenges.Keys.Distinct().Count());
        Assert.Equal(BuilderPassManager.DailyDuration, Pass.DailyTimeLeft, 1f);
    }

    [Fact]
    public void TheSeasonsSkinsComeRightAfterTheFreeChoicesOfTheWardrobe()
    {
        // Declared outside the callback because the assertions need the same data objects that the
        // wardrobe was filled with.
        List<Gameplay.ChangeableGraphicsPartData> row = [];
        using var world = new PassWorld(extend: pass =>
        {
            var wardrobe = new GameObject("Wardrobe").AddComponent<Gameplay.ModernSkinList>();
            row = [.. Enumerable.Range(0, 6).Select(i =>
            {
                var data = DataAsset.Create<Gameplay.ChangeableMaterialPartData>();
                data.Name = "shirt" + i;
                return (Gameplay.ChangeableGraphicsPartData)data;
            })];
            wardrobe.changeableGraphicsPartWithDatas.Add(new() { ChangeableGraphicsPart = DataAsset.Create<Gameplay.ChangeableMaterialPart>(), changeableGraphicsPartDatas = row });
            // The last of six entries becomes a premium reward, so any move towards the front can
            // be seen in its index.
            var skin = new global::WeeklyEvents.SkinReward { partDatas = [row[5]] };
            pass.seasons[0].RewardList[1].PremiumReward = skin;
        });

        var shown = Gameplay.ModernSkinList.current!.GetVisiblePartsWithDatas()[0].changeableGraphicsPartDatas;
        // It stood last; it moves up to the end of the free choices, or as far as the row allows.
        Assert.InRange(shown.FindIndex(entry => entry.data == row[5]), 0, 4);
        // Still six entries: the skin was moved within the row, not added a second time.
        Assert.Equal(6, shown.Count);
    }

    /// <summary>
    /// The size of the clock's jump counts, not its direction: with 1000 seconds left, a restart at
    /// +30 or at -30 seconds leaves about 970. Turning the clock back therefore gains the player no
    /// time.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(-30)]
    public void TimeAwayIsTakenFromBothCountdownsToTheSecondEvenWhenTheClockWentBack(int seconds)
    {
        var world = new PassWorld();
        var (season, daily) = (Pass.TimeLeft, Pass.DailyTimeLeft);
        // Saved right after the countdowns are read, so the values the restart counts from match
        // the ones compared below.
        Pass.SaveAll();
        using var later = world.Restart(TimeSpan.FromSeconds(seconds));

        Assert.Equal(season - 30, Pass.TimeLeft, 0.5f);
        Assert.Equal(daily - 30, Pass.DailyTimeLeft, 0.5f);
    }

    /// <summary>
    /// An absence of ten season lengths moves on by a single season, and that season begins with
    /// its full 1000 seconds; the surplus is not taken from it.
    /// </summary>
    [Fact]
    public void ALongAbsencePassesOverOneSeasonAtMost()
    {
        var world = new PassWorld();
        Pass.SaveAll();
        using var later = world.Restart(TimeSpan.FromSeconds(PassWorld.Duration * 10));

        Assert.Equal(1, Pass.currentSeasonIndex);
        Assert.Equal(PassWorld.Duration, Pass.TimeLeft, 1f);
    }

    [Fact]
    public void AfterTheLastSeasonTheLastStartsAgainFromNothing()
    {
        using var world = new PassWorld();
        // The world has two seasons, so this first end leads to the last one, index 1. The second
        // end below finds no next season and starts index 1 again.
        Pass.EndSeason();
        // Ten points complete the block challenge and pay golden blocks, so the zeros checked
        // afterwards come from a real reset.
        Pass.AddScore(PassWorld.Blocks, 10);
        Pass.CurrentRewards[0].FreeClaimed = true;

        Pass.EndSeason();

        Assert.Equal(1, Pass.currentSeasonIndex);
        Assert.Equal(0, PassWorld.Record(PassWorld.Blocks).CurrentPoints);
        Assert.Equal(0, Pass.CurrentGoldenBlocks);
        Assert.All(Pass.CurrentRewards, r => Assert.False(r.FreeClaimed || r.PremiumClaimed));
    }

    /// <summary>
    /// The challenge needs 10 points and pays 30 blocks. 7 + 5 is cut to 10 and pays once, taking
    /// 80 blocks to 110 and past the step at 100, which raises one event. The last 5 points change
    /// nothing, as the challenge is already complete.
    /// </summary>
    [Fact]
    public void PointsPastTheRequirementPayOnceAndAnnounceAReachedStep()
    {
        using var world = new PassWorld();
        var ready = 0;
        UEM.UniversalEventsMagistral.Instance.RegisterForEvent<Events.BuilderPassRewardReadyEvent>(_ => ready++,
            UEM.UniversalEventsMagistral.EventLifeTime.All, UEM.UniversalEventsMagistral.ListenerLifeTime.Game);
        Pass.CurrentGoldenBlocks = 80;

        Pass.AddScore(PassWorld.Blocks, 7);
        Pass.AddScore(PassWorld.Blocks, 5);
        Pass.AddScore(PassWorld.Blocks, 5);

        Assert.Equal(10, PassWorld.Record(PassWorld.Blocks).CurrentPoints);
        Assert.Equal(110, Pass.CurrentGoldenBlocks);
        Assert.Equal(1, ready);
    }

    /// <summary>
    /// While the tutorial fact is present AddScore is ignored, but SetScore still writes. A
    /// challenge that is set to an absolute value, such as a level, thus keeps up during a
    /// tutorial.
    /// </summary>
    [Fact]
    public void ATutorialStopsAddedPointsButNotSetOnes()
    {
        using var world = new PassWorld();
        GameplayFacts.get!.AddFact(Fact.IN_TUTORIAL, null);
        var level = Pass.CurrentSeason!.SeasonChallenges[1];

        Pass.AddScore(PassWorld.Blocks, 3);
        Pass.SetScore(level, 4);

        Assert.Equal(0, PassWorld.Record(PassWorld.Blocks).CurrentPoints);
        Assert.Equal(4, PassWorld.Record(level).CurrentPoints);
    }

    [Fact]
    public void ARestartKeepsTheSeasonItsProgressGoldenBlocksAndClaims()
    {
        var world = new PassWorld();
        // Moving to the second season first makes the saved index differ from a fresh install's 0,
        // so a lost save would show.
        Pass.EndSeason();
        Pass.AddScore(PassWorld.Blocks, 4);
        Pass.CurrentGoldenBlocks = 120;
        Pass.CurrentRewards[0].ClaimFreeReward();
        // Names are kept instead of the challenge objects, because the restart builds new assets.
        var daily = Pass.DailyChallenges.Keys.Select(c => c.Name).ToList();
        // The frequent save alone must be enough to carry this state over; SaveAll is not called
        // here.
        Pass.OnGameSavedFrequent();

        // Five minutes is 300 seconds, well inside the 1000-second season, so no season change
        // interferes.
        using var later = world.Restart(TimeSpan.FromMinutes(5));

        Assert.Equal(1, Pass.currentSeasonIndex);
        Assert.Equal(4, PassWorld.Record(PassWorld.Blocks).CurrentPoints);
        Assert.Equal(120, Pass.CurrentGoldenBlocks);
        Assert.True(Pass.CurrentRewards[0].FreeClaimed);
        Assert.False(Pass.CurrentRewards[0].PremiumClaimed);
        Assert.Equal(daily, Pass.DailyChallenges.Keys.Select(c => c.Name));
    }

    [Fact]
    public void ALaterSettingsDownloadKeepsTheProgressSinceTheLastSave()
    {
        using var world = new PassWorld(settings: s => s.SetString("builder.pass.reward.requirements.list", "{\"Items\":[50,0,400]}"));
        Pass.SaveAll();
        // Scored after the save, so these 6 points exist in memory only. Reloading the stored
        // state on a download would lose them.
        Pass.AddScore(PassWorld.Blocks, 6);

        var module = world.World.Model.GetModule<BuilderPassModelModule>()!;
        // The new list names the first step only. The others return to their default requirements,
        // so the third is 500 again and does not keep the 400 from the earlier settings.
        module.settings.SetString(module.rewardRequirementsListKey, "{\"Items\":[60]}");
        module.OnModelDownloaded();

        Assert.Equal(6, PassWorld.Record(PassWorld.Blocks).CurrentPoints);
        Assert.Equal([60, 250, 500], Pass.CurrentRewards.Select(r => r.Requirement));
    }

    [Fact]
    public void SwitchedOffThePassCountsAndStoresNothing()
    {
        using var world = new PassWorld(enabled: false);
        // The challenge is made on the spot, so the test does not depend on a current season while
        // the pass is off.
        Pass.AddScore(PassWorld.Challenge<AnyBlockPlacedChallenge>("blocks", 10, 30), 3);
        Pass.OnGameSavedFrequent();

        Assert.False(Pass.IsEnabled);
        // Checks the whole key prefix, so anything the pass might store under it would fail the
        // test.
        Assert.Empty(Prefs.KeysStartingWith("builder.pass."));
    }

    /// <summary>
    /// The same key press adds DeveloperStep blocks in developer mode and none outside it.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, BuilderPassManager.DeveloperStep)]
    public void TheGoldenBlockKeysActOnlyInDeveloperMode(bool developer, int added)
    {
        using var world = new PassWorld();
        DeveloperModeBehaviour.get!.isDeveloper = developer;

        // The key is held across one host step, because input is read while a frame runs.
        Input.Virtual!.PressKey(KeyCode.U);
        world.World.Host.Step();
        Input.Virtual.ReleaseKey(KeyCode.U);

        Assert.Equal(added, Pass.CurrentGoldenBlocks);
    }
}
