/*
 * Each test builds an AchievementsWorld, sends events to the manager by key, and reads the outcome
 * from the chest achievement, the banner, the gems and Prefs. Values that must be found at start
 * go in through the world's before and settings callbacks, because the manager is already set up
 * once the constructor returns. The chest achievement has steps at 10, 50 and 100, and most
 * expected values follow from those thresholds.
 */
using Common.Managers;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Live.Achievements;

/// Progress under an achievement's key unlocks its steps, shows their banners, and is kept between runs.
public sealed class AchievementManagerTests
{
    /// <summary>
    /// Evaluated at each use, so a test must have built its world before touching it.
    /// </summary>
    private static AchievementManager Achievements => AchievementsWorld.Achievements;

    [Fact]
    public void OneEventCanUnlockTwoStepsAndTheirBannersShowNewestFirstASecondApart()
    {
        using var world = new AchievementsWorld(before: () => AchievementsWorld.Stored("chests.found.progress", "9"));

        // 9 stored plus 45 makes 54, which passes the steps at 10 and 50 but not the one at 100.
        Achievements.RegisterEvent(AchievementsWorld.Chests, 45, null);

        Assert.Equal(54, world.Progress);
        Assert.Equal([true, true, false], AchievementsWorld.Chest.steps.Select(s => s.isUnlocked));
        Assert.Equal("true", Prefs.GetString("chests.found.1.isUnlocked"));
        var banner = world.Banner!;
        Assert.Equal(50, ((AchievementToast.AchievementUnlockedInformation)banner.current!).count);
        Assert.Equal("Open 50 chests", banner.descriptionText!.Value);
        // 25 frames of 0.1 s are 2.5 s, when the first banner is gone and the next has not begun;
        // 10 more frames reach 3.5 s, with the banner for 10 showing.
        world.World.Host.StepFrames(25, 0.1f);
        Assert.Null(banner.current);
        world.World.Host.StepFrames(10, 0.1f);
        Assert.Equal(10, ((AchievementToast.AchievementUnlockedInformation)banner.current!).count);
        // The progress is stored once the first banner's time is over.
        Assert.Equal("54", Prefs.GetString("chests.found.progress"));
    }

    [Fact]
    public void ProgressPastTheLastStepIsKeptOnceThenTheAchievementIsCompleteAndCutBack()
    {
        using var world = new AchievementsWorld();

        Achievements.RegisterEvent(AchievementsWorld.Chests, 120, null);
        Assert.Equal(120, world.Progress);
        Assert.All(AchievementsWorld.Chest.steps, s => Assert.True(s.isUnlocked));

        // The steps are all unlocked by now, so this event does not add up to 125: it brings
        // progress down to 100, the last threshold.
        Achievements.RegisterEvent(AchievementsWorld.Chests, 5, null);
        Assert.Equal(100, world.Progress);
    }

    [Theory]
    [InlineData("nothing.such", 1)]
    [InlineData("npc.pet", 1)]
    public void KeysOfNoEnabledAchievementAreIgnored(string key, double amount)
    {
        using var world = new AchievementsWorld();
        Achievements.RegisterEvent(key, amount, null);
        Assert.Equal(0, world.Progress);
        // The unknown keys must not add an entry either, so the chest achievement stays the only
        // one listed.
        Assert.Single(Achievements.configs);
    }

    [Fact]
    public void SwitchedOffAchievementsCountNothingAndKeepWhatWasStored()
    {
        using var world = new AchievementsWorld(settings: s => s.SetInt("achievements.enabled", 0),
            before: () => AchievementsWorld.Stored("chests.found.progress", "7"));

        Achievements.RegisterEvent(AchievementsWorld.Chests, 40, null);
        // An explicit save must leave the stored 7 alone, writing neither 0 nor 47 over it.
        Achievements.SavePrefs();

        Assert.Equal("7", Prefs.GetString("chests.found.progress"));
        Assert.All(AchievementsWorld.Chest.steps, s => Assert.False(s.isUnlocked));
    }

    /// <summary>
    /// A swap to 3 moves the achievement from its set group 2 to group 3, so the first step pays
    /// 30; with -1 or no swap it stays in group 2 and pays 20.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("-1", 2)]
    [InlineData(null, 2)]
    public void AGroupSwapGivesTheStepsTheRewardsOfAnotherGroup(string? swap, int used)
    {
        using var world = new AchievementsWorld(settings: s =>
        {
            s.SetString(AchievementsModule.keyAchievementGroup(AchievementsWorld.Chests), "2");
            s.SetString(AchievementsModule.GetKeyAchievementRewardAmount(2, 0), "20");
            s.SetString(AchievementsModule.GetKeyAchievementRewardAmount(3, 0), "30");
            if (swap != null) s.SetString(AchievementsModule.keyAchievementGroupSwap(2), swap);
        });

        Assert.Equal(used, AchievementsWorld.Chest.group);
        Assert.Equal(used * 10, AchievementsWorld.Chest.steps[0].rewardAmount);
    }

    /// <summary>
    /// "yes" reads as false and "abc" as 0, and neither stops the world from being set up.
    /// </summary>
    [Theory]
    [InlineData("true", "12.5", true, 12.5)]
    [InlineData("yes", "abc", false, 0)]
    public void StoredFlagsAndProgressAreReadBackAndNonsenseCountsAsNothing(string flag, string progress, bool unlocked, double read)
    {
        using var world = new AchievementsWorld(before: () =>
        {
            AchievementsWorld.Stored("chests.found.0.isUnlocked", flag);
            AchievementsWorld.Stored("chests.found.progress", progress);
        });

        Assert.Equal(unlocked, AchievementsWorld.Chest.steps[0].isUnlocked);
        Assert.Equal(read, world.Progress);
    }

    [Fact]
    public void ClaimingAStepPaysItsRewardInItsAmountAndCountsItsPoints()
    {
        using var world = new AchievementsWorld();
        Achievements.RegisterEvent(AchievementsWorld.Chests, 10, null);
        var step = AchievementsWorld.Chest.steps[0];
        var gems = world.World.Gems;

        Achievements.Claim(step);
        // Both claim calls come before the checks, and together they must add 2 gems, the step's
        // amount, not the 5 held by the reward.
        AchievementsWorld.Chest.ClaimAchievementStep(step);

        Assert.Equal(gems + 2, world.World.Gems);
        Assert.Equal("true", Prefs.GetString("chests.found.0.isClaimed"));
        // Only the first step is unlocked and claimed, so 2 of the 9 points count.
        Assert.Equal((2, 2 + 3 + 4), (Achievements.GetAchievedPoints(), Achievements.GetMaxPoints()));
        Assert.Equal(1, AchievementsWorld.Chest.GetCurrentStepIndex());
        // The shared reward keeps its own amount.
        Assert.Equal(5, step.reward!.amount);
    }

    [Fact]
    public void ADownloadRebuildsTheListWithoutListingAnAchievementTwiceOrLosingProgress()
    {
        using var world = new AchievementsWorld();
        Achievements.RegisterEvent(AchievementsWorld.Chests, 3, null);

        // Setting up twice in a row would show a list that grows by one each time, or progress
        // that falls back from 3 to 0.
        Achievements.SetupAchievements();
        Achievements.SetupAchievements();

        Assert.Single(Achievements.configs);
        Assert.Equal(3, world.Progress);
    }
}
