/*
 * Calls RaceSummaryState.Book directly, without the screen, and checks its three results: the
 * figures to show, the money paid and the rewards handed back for later. Coin rewards pay into one
 * shared test wallet, so its amount is what Book really paid. The two fractions passed in are the
 * bonus per perfect start and per perfect shift, as shares of the prize.
 */
using Game.Tests.Economy.Currencies;
using Gameplay;
using Minigames.Racing;
using Platform.Storage;

namespace Game.Tests.Minigames.Racing;

/// What the summary of a finished drag race pays, what it shows, and which rewards wait for the world.
public sealed class RaceSummaryTests : IDisposable
{
    private readonly RaceWorld world = new();
    private readonly TestWallet wallet = new();

    public void Dispose() => world.Dispose();

    private MinigameReward Coins(int amount) => new() { reward = Coin(), amount = amount };

    /// <summary>
    /// Each call makes a new asset over the same wallet. Book's choice of what to leave for later
    /// can turn on the asset, so tests share or separate these on purpose.
    /// </summary>
    private CurrencyReward Coin()
    {
        var coin = DataAsset.Create<CurrencyReward>();
        coin.currency = wallet;
        return coin;
    }

    /// <summary>
    /// Bonuses lose their fraction: a prize of 33 gives 9.9 for one start, paid as 9, and 4.95 for
    /// one shift, paid as 4. Three shifts on 100 give 45.
    /// </summary>
    [Theory]
    // prize, won, perfect starts, perfect shifts, shown and paid
    [InlineData(100, true, 1, 3, 100, 30, 45, 175)]
    [InlineData(33, true, 1, 0, 33, 9, 0, 42)]
    [InlineData(33, true, 0, 1, 33, 0, 4, 37)]
    [InlineData(100, false, 1, 3, 0, 0, 0, 0)]
    public void AWonRacePaysItsPrizeWithTruncatedBonusesAndALostOneNothing(int amount, bool won, int starts, int shifts,
        int prize, int startBonus, int shiftBonus, int total)
    {
        var race = RaceWorld.Race<Race>("Sprint");
        race.rewards = [Coins(amount)];

        var shown = RaceSummaryState.Book(race, won, starts, shifts, 0.3f, 0.15f, out _);

        Assert.Equal((prize, startBonus, shiftBonus, total), (shown.prize, shown.startBonus, shown.shiftBonus, shown.total));
        Assert.Equal(total, wallet.amount);
        Assert.Equal(won ? 1 : 0, Prefs.GetInt("race.completed.Sprint", 0));
    }

    [Fact]
    public void WinningASeriesStagePaysThatStagesRewardsThoughTheSeriesMovesOn()
    {
        var series = RaceWorld.Series<RaceSeriesGang>("Gang", 3);
        var medal = Coin();
        // Stage 1 pays 200 coins and 2 medals. Had the rewards been read after the series moved
        // on, 300 and 3 would show up instead.
        for (var i = 0; i < 3; i++) series.raceStages[i].rewards = [Coins(100 * (i + 1)), new MinigameReward { reward = medal, amount = i + 1 }];
        series.currentStageIndex = 1;

        var shown = RaceSummaryState.Book(series, true, 0, 0, 0.3f, 0.15f, out var later);

        Assert.Equal(200, shown.total);
        // The medal pays into this wallet too, so exactly 200 shows that Book left it unpaid.
        Assert.Equal(200, wallet.amount);
        Assert.Equal(2, series.currentStageIndex);
        Assert.Equal(2, Assert.Single(later).amount);
    }

    [Fact]
    public void OnlyTheFirstEntryOfTheMoneysAssetIsLeftOutOfTheLaterRewards()
    {
        var race = RaceWorld.Race<Race>("Sprint");
        var coin = Coin();
        race.rewards = [new MinigameReward { reward = coin, amount = 50 }, new MinigameReward { reward = coin, amount = 7 }];

        RaceSummaryState.Book(race, true, 0, 0, 0, 0, out var later);

        // The 50 was paid as the prize. The 7 must survive although it shares the asset, so
        // leaving out every entry of that asset would lose it.
        Assert.Equal(7, Assert.Single(later).amount);
    }

    [Fact]
    public void ALostRaceIsFailedAndLeavesNothingForLater()
    {
        var series = RaceWorld.Series<RaceSeriesTournament>("Cup", 3);
        // Starting at the last stage makes the fall back to 0 visible.
        series.currentStageIndex = 2;

        RaceSummaryState.Book(series, false, 1, 1, 0.3f, 0.15f, out var later);

        Assert.Empty(later);
        Assert.Equal(0, series.currentStageIndex);
        Assert.Equal(0, wallet.amount);
    }
}
