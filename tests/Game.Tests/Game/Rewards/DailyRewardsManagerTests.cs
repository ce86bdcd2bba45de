/*
 * Drives DailyRewardsManager through days of play by moving WallClock and calling Init again,
 * which stands for another start of the game. Boot switches the daily rewards on and counts as the
 * start of day one, so a streak of n needs n - 1 further starts. The manager turns the streak in
 * daysInRow into a reward day in daysInRowWrapped, and hasRewardToday tells whether that day pays.
 * The later tests read the settings module directly for the texts that hold days and rewards.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Common;
using Platform.Storage;

namespace Game.Tests.Game.Rewards;

/// The streak on a moving clock, how it wraps into reward days, claims, and the settings behind them.
public sealed class DailyRewardsManagerTests
{
    private static RewardsWorld Boot(Action<Settings>? settings = null) => new(s =>
    {
        s.SetBool(DailyRewardsModule.KeyEnable, true);
        settings?.Invoke(s);
    });

    private static DailyRewardsModule Module => Manager.Get<AbstractModelManager>()!.GetModule<DailyRewardsModule>()!;

    // Another start of the game, some days later.
    private static void StartAfter(RewardsWorld world, int days)
    {
        // The clock moves first, as Init compares the current day with the stored one; the world
        // and its prefs stay the same.
        WallClock.Advance(TimeSpan.FromDays(days));
        world.Daily.Init(Module);
    }

    [Fact]
    public void TheFirstStartIsDayOneAndConsecutiveDaysLoopThroughTheDefaultWeek()
    {
        using var world = Boot();
        Assert.Equal((1, TimeDaysUtilsToday()), (world.Daily.daysInRow, Prefs.GetString(DailyRewardsManager.KEY_LAST_LOG)));
        var wrapped = new List<int> { world.Daily.daysInRowWrapped };
        var rewarded = new List<bool> { world.Daily.hasRewardToday };
        for (var i = 0; i < 8; i++)
        {
            StartAfter(world, 1);
            wrapped.Add(world.Daily.daysInRowWrapped);
            rewarded.Add(world.Daily.hasRewardToday);
        }
        // Nine starts in all: the eighth wraps to day 1 and the ninth to day 2, the one day of the
        // default week without a reward.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1, 2], wrapped);
        Assert.Equal([true, false, true, true, true, true, true, true, false], rewarded);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(2, 1)]
    [InlineData(-1, 1)]
    public void AStartOnTheSameDayKeepsTheStreakTheNextRaisesItAndAGapOrABackwardClockRestartsIt(int days, int streak)
    {
        using var world = Boot();
        // Two further starts bring the streak to 3, so the rows read: same day 3, next day 4, a
        // gap or a step back 1.
        StartAfter(world, 1);
        StartAfter(world, 1);
        StartAfter(world, days);
        Assert.Equal(streak, world.Daily.daysInRow);
    }

    [Theory]
    [InlineData("Clamped", "1,2,3", 5, 3, true)]
    [InlineData("clamped", "1,2,3", 5, 3, true)]
    [InlineData("None", "1,2,3", 5, 5, false)]
    [InlineData("None", "1,5", 5, 5, true)]
    [InlineData("sideways", "1,2,3", 5, 2, true)]
    // Without a positive last day nothing rewards, instead of a division by zero.
    [InlineData("Loop", "0", 5, 0, false)]
    [InlineData("Loop", "", 5, 0, false)]
    public void WrappingModesMapTheStreakToARewardDay(string mode, string days, int streak, int wrapped, bool rewards)
    {
        using var world = Boot(s =>
        {
            s.SetString(DailyRewardsModule.KeyWrapping, mode);
            s.SetString(DailyRewardsModule.KeyDays, days);
        });
        for (var i = 1; i < streak; i++) StartAfter(world, 1);
        // For a streak of 5 and last day 3, Clamped stops at 3, None leaves 5, and an unknown mode
        // loops like 1, 2, 3, 1, 2 and gives 2.
        Assert.Equal((wrapped, rewards), (world.Daily.daysInRowWrapped, world.Daily.hasRewardToday));
    }

    [Fact]
    public void AClaimHoldsForTheRestOfTheDayAndMidnightBringsTheRewardBackWithoutARestart()
    {
        using var world = Boot();
        world.Daily.Claim();
        Assert.Equal((true, false), (world.Daily.hasClaimedToday, world.Daily.hasRewardToday));
        WallClock.Advance(TimeSpan.FromDays(2));
        // Init is not called here, so the streak stays 1 although two days passed; only the claim
        // has run out.
        Assert.Equal((false, 1), (world.Daily.hasClaimedToday, world.Daily.daysInRow));
        Assert.True(world.Daily.hasRewardToday);
    }

    [Theory]
    [InlineData(" 12 ; 5 ", 12, 5)]
    [InlineData("12", 0, 0)]
    [InlineData("x;5;9", 0, 5)]
    public void ADaysRewardIsAnIdAndACount(string text, int id, int count)
    {
        using var world = Boot(s => s.SetString("daily.rewards.rewards.3", text));
        var config = Module.RewardConfigForDay(3);
        // "12" lacks a count and gives an empty config with day 0, while "x;5;9" keeps its count
        // of 5 with id 0, ignores the 9 and stays day 3.
        Assert.Equal((id, count, id == 0 && count == 0 ? 0 : 3), (config.id, config.count, config.day));
        Assert.Equal(DailyRewardsModule.RewardConfig.Empty, Module.RewardConfigForDay(32));
    }

    [Fact]
    public void UnreadableDaysAreSkippedWithAWarningAndTheWatchAdBundleIsReadInPairs()
    {
        // Opened before the world, so warnings logged during its start are caught too.
        using var log = new LogCapture();
        using var world = Boot(s =>
        {
            s.SetString(DailyRewardsModule.KeyDays, "1,x,3");
            s.SetString(DailyRewardsModule.KeyRewardsForAd, "1;2;8;100;9");
        });
        Assert.Equal([1, 3], Module.RewardingDays());
        // The split is counted from zero: in "1,x,3" the x is number 1.
        Assert.Contains(log.Warnings, w => w.Contains("at split 1: given string is x", StringComparison.Ordinal));
        // 1;2 and 8;100 make two rewards, and the 9 left without a partner is dropped.
        Assert.Equal([new(1, 2, 0), new(8, 100, 0)], Module.GetRewardsForAd());
    }

    [Fact]
    public void ADamagedStoredDayCountsAsYesterdayAndTheFilteredListDropsEmptyDaysAndDaysPastTheCycle()
    {
        using var world = Boot(s =>
        {
            s.SetString("daily.rewards.rewards.1", "8;100");
            s.SetString("daily.rewards.rewards.4", "9;5");
            s.SetString("daily.rewards.rewards.9", "9;5");
        });
        Prefs.SetString(DailyRewardsManager.KEY_LAST_LOG, "31-2-2026");
        Prefs.SetInt(DailyRewardsManager.KEY_LOG_SPAN, 4);
        // Boot has already run Init, so the prefs written above take effect only with another one.
        world.Daily.Init(Module);
        // 31 February cannot be read as a date, so it counts as yesterday and the stored streak of
        // 4 becomes 5.
        Assert.Equal(5, world.Daily.daysInRow);
        // Day 9 lies past the default cycle of seven days, and the days without a reward text are
        // left out.
        Assert.Equal([1, 4], world.Daily.FiltredRewardConfigs()!.Select(c => c.day));
    }

    private static string TimeDaysUtilsToday() => global::Gameplay.TimeDaysUtils.GetTodayString();
}
