/*
 * Every test builds a ProgressWorld, grants experience through IncreaseExperience and checks the
 * level, the remainder and the running total, or the events in the order they were raised.
 * Settings that shape the curve are passed in as the world is built, so they are in place before
 * the first level's need is worked out. The storage tests give the world a data folder and tell
 * apart values held in Prefs from values already written to the file, which happens when the host
 * steps.
 */
using Common.Gameplay;
using Common.Managers;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Game.Progress;

/// The level curve, level-ups and where the experience is kept.
public class ProgressManagerTests
{
    private sealed class CountedReward : Reward
    {
        public int claimed;
        public override void ClaimReward() => claimed++;
    }

    /// <summary>
    /// The figures fit 300 * 1.15^(level - 1) with the fraction cut off: level 3 comes to 396.75
    /// and needs 396. Level 2 lands on the whole number 345, where a slightly different rounding
    /// could cut it to 344.
    /// </summary>
    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 345)]
    [InlineData(3, 396)]
    [InlineData(5, 524)]
    [InlineData(10, 1055)]
    public void TheDefaultCurveGrowsByItsMultiplierInSinglePrecision(int level, int needed)
    {
        using var world = new ProgressWorld();
        Assert.Equal(needed, world.Progress.NeededExperienceFor(level));
    }

    [Fact]
    public void TheAdditiveCurveAndAPerLevelOverrideTakeTheirPlace()
    {
        using var world = new ProgressWorld(s =>
        {
            s.SetBool("player.experience.use.additive", true);
            s.SetInt("player.experience.additive", 50);
            s.SetString("player.experience.level.4", "1000");
        });
        // Two steps above level 1 give 300 + 2 * 50 = 400. Level 5 gives 300 + 4 * 50 = 500, so
        // the override on level 4 does not carry into the levels after it.
        Assert.Equal(400, world.Progress.NeededExperienceFor(3));
        Assert.Equal(1000, world.Progress.NeededExperienceFor(4));
        Assert.Equal(500, world.Progress.NeededExperienceFor(5));
    }

    [Fact]
    public void AppliedProgressSettingsGiveTheLevelManagerTheirCurveAtOnce()
    {
        using var world = new ProgressWorld();
        var module = Manager.Get<ModelManager>()!.GetModule<ProgressModule>()!;
        module.settings.SetInt("player.experience.base", 500);
        // The new base takes effect through this call; the test does not initialise the manager
        // again.
        module.OnModelDownloaded();
        Assert.Equal(500, world.Progress.experienceNeededToNextLevel);
    }

    /// <summary>
    /// Levels 1 and 2 need 300 + 345 = 645 together, so 645 reaches level 3 with nothing left and
    /// 700 leaves 55. The total keeps the full grant.
    /// </summary>
    [Theory]
    [InlineData(299, 1, 299)]
    [InlineData(300, 2, 0)]
    [InlineData(645, 3, 0)]
    [InlineData(700, 3, 55)]
    public void AGrantLevelsUpAtTheExactThresholdAndCarriesTheSurplus(int amount, int level, int experience)
    {
        using var world = new ProgressWorld();
        world.Progress.IncreaseExperience(amount);
        Assert.Equal((level, experience, amount), (world.Progress.level, world.Progress.experience, world.Progress.experienceAll));
    }

    [Fact]
    public void TwoLevelsInOneGrantRaiseTheExperienceFirstThenEachLevelAndClaimEachLevelsRewards()
    {
        using var world = new ProgressWorld();
        var reward = new CountedReward();
        world.Progress.everyLevelRewards.Add(new ProgressManager.RewardToAmount { reward = reward, amount = 2 });
        var callbacks = 0;
        world.Progress.onLevelUpCallbacks.Add(() => callbacks++);

        world.Progress.IncreaseExperience(700);

        // The experience event carries the full 700, not the 55 left over, so it is raised before
        // the levels are taken off.
        Assert.Collection(world.Raised,
            e => Assert.Equal(700, Assert.IsType<Events.ExpEvent>(e).currentExp),
            e => Assert.Equal(2, Assert.IsType<Events.LevelupEvent>(e).currentLevel),
            e => Assert.Equal(3, Assert.IsType<Events.LevelupEvent>(e).currentLevel));
        // Two levels at an amount of 2 claim the reward four times.
        Assert.Equal(4, reward.claimed);
        Assert.Equal(2, callbacks);
    }

    /// <summary>
    /// A need of zero or less would be met again and again, so it stops the climb instead: the
    /// second grant stays whole as 5000 at level 2, and the total still grows to 5300.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    public void ALevelThatNeedsNothingIsTheLastLevelAndGrantsStillCount(string needed)
    {
        using var world = new ProgressWorld(s => s.SetString("player.experience.level.2", needed));
        world.Progress.IncreaseExperience(300);
        world.Progress.IncreaseExperience(5000);
        Assert.Equal((2, 5000, 5300), (world.Progress.level, world.Progress.experience, world.Progress.experienceAll));
    }

    [Fact]
    public void AGrantIsStoredAtOnceAndReadBackAfterARestart() => InADataFolder(dir =>
    {
        // The first world has to be disposed before the second opens the same folder, which is
        // what makes it a restart.
        using (var world = new ProgressWorld(dataDir: dir))
        {
            world.Progress.IncreaseExperience(310);
            Assert.Equal((2, 10), (Prefs.GetInt(ProgressManager.LevelKey), Prefs.GetInt(ProgressManager.ExperienceKey)));
        }
        using var again = new ProgressWorld(dataDir: dir);
        Assert.Equal((2, 10, 310, 345), (again.Progress.level, again.Progress.experience, again.Progress.experienceAll, again.Progress.experienceNeededToNextLevel));
    });

    // Every placed block is a grant (of nothing, for plain blocks): a disk write for each made building wait on the disk.
    [Fact]
    public void TheFramesGrantsReachTheDiskTogetherAtItsEndNotEachByItself() => InADataFolder(dir =>
    {
        using var world = new ProgressWorld(dataDir: dir);
        world.Progress.IncreaseExperience(310);
        for (var i = 0; i < 100; i++) world.Progress.IncreaseExperience(0);
        // The grants are already in Prefs here, but the file has neither key until the host steps.
        Assert.Equal((0, 0), OnDisk(dir));
        world.Host.Step();
        // What a game started after a crash now would read.
        Assert.Equal((2, 310), OnDisk(dir));
    });

    [Fact]
    public void AGrantOfNothingStillTellsItsListenersAndWritesNothingToDisk() => InADataFolder(dir =>
    {
        using var world = new ProgressWorld(dataDir: dir);
        var counter = ProgressCounter.GetKey(ProgressCounter.Countables.BLOCK_PLACED);
        // This value is a probe: it waits unsaved in Prefs, so if a grant of nothing caused a
        // write, it would reach the file too.
        Prefs.SetInt(counter, 5);
        for (var i = 0; i < 100; i++) world.Progress.IncreaseExperience(0);
        world.Host.Step();
        Assert.Equal(100, world.Raised.Count);
        using var stored = new PrefsStore(Path.Combine(dir, Prefs.FileName));
        Assert.False(stored.HasKey(counter));
    });

    /// <summary>
    /// Gives the test a folder of its own and removes it even when the test fails. The tests
    /// dispose their world and stores before returning, so the files are closed by the time the
    /// folder is deleted.
    /// </summary>
    private static void InADataFolder(Action<string> test)
    {
        var dir = Path.Combine(Path.GetTempPath(), "progress-" + Guid.NewGuid().ToString("N"));
        try
        {
            test(dir);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Opens a second store on the file, so it sees what was written and not what the running game
    /// holds in memory. A missing key reads as 0.
    /// </summary>
    private static (int Level, int All) OnDisk(string dir)
    {
        using var stored = new PrefsStore(Path.Combine(dir, Prefs.FileName));
        return (stored.GetInt(ProgressManager.LevelKey, 0), stored.GetInt(ProgressManager.ExperienceAllKey, 0));
    }

    [Fact]
    public void ALevelsOwnEntryReplacesTheEveryLevelEntryForTheSameReward()
    {
        using var world = new ProgressWorld();
        var coins = new CountedReward();
        var gems = new CountedReward();
        var nothing = new CountedReward();
        world.Progress.everyLevelRewards.Add(new ProgressManager.RewardToAmount { reward = coins, amount = 1 });
        world.Progress.everyLevelRewards.Add(new ProgressManager.RewardToAmount { reward = gems, amount = 1 });
        world.Progress.everyLevelRewards.Add(new ProgressManager.RewardToAmount { reward = nothing, amount = 0 });
        world.Progress.levelSpecificRewards.Add(new ProgressManager.LevelToRewards
        {
            level = 2, rewards = [new ProgressManager.RewardToAmount { reward = coins, amount = 5 }],
        });
        // A reward is listed once per unit. Level 2's own entry of five coins replaces the single
        // coin, gems stay and come first, and an amount of 0 adds no entry.
        Assert.Equal([gems, coins, coins, coins, coins, coins], world.Progress.GetRewardsForLevel(2));
        Assert.Equal([coins, gems], world.Progress.GetRewardsForLevel(3));
    }
}
