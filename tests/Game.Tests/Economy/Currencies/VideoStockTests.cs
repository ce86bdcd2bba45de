/*
 * Follows the stock of coin videos held by PlayerPurchases: viewing one pays coins and queues a
 * restore time, and reading the stock drops the restores that are due. RewardsWorld sets the
 * limits through its settings callback and fixes the clock at Start, so time moves just when a
 * test calls WallClock.Set.
 */
using Game.Tests.Game.Rewards;
using Gameplay;

namespace Game.Tests.Economy.Currencies;

/// The free coin videos on a fake clock: used ones come back one reset period after another.
public class VideoStockTests
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void UsedVideosComeBackOneAfterAnother()
    {
        using var world = new RewardsWorld(s => s.SetInt(global::Common.Managers.VideoPackageModule.keyTimeToResetCounter(), 60), now: Start);
        var stock = new PlayerPurchases();
        // A full stock has nothing to wait for and reports -1 seconds.
        Assert.Equal((10, -1d), (stock.GetVideoInformation().numberOfAds, stock.GetVideoInformation().seconds));
        var coins = world.Coins;
        for (var i = 0; i < 3; i++) Assert.True(stock.ViewVideoForCurrency(50));
        Assert.Equal(coins + 150, world.Coins);
        // Restore times are seconds since the Unix epoch. Each new one is placed 60 seconds after
        // the previous one, not after the viewing, so three views at the same moment give 60, 120
        // and 180.
        Assert.Equal([60d, 120d, 180d], stock.timesOfRestores.Select(t => t - Start.Subtract(DateTime.UnixEpoch).TotalSeconds));
        // After 130 seconds the restores at 60 and 120 are due and the one at 180 is not, so the
        // stock goes from 7 to 9.
        WallClock.Set(Start.AddSeconds(130));
        var info = stock.GetVideoInformation();
        Assert.Equal(9, info.numberOfAds);
        Assert.Single(stock.timesOfRestores);
        // A new instance sees the same pending restore, so the list is kept outside the object.
        Assert.Single(new PlayerPurchases().timesOfRestores);
    }

    [Fact]
    public void AnEmptyStockPaysNothing()
    {
        using var world = new RewardsWorld(s => s.SetInt(global::Common.Managers.VideoPackageModule.keyMaxNumberOfAds(), 1), now: Start);
        var stock = new PlayerPurchases();
        Assert.True(stock.ViewVideoForCurrency(50));
        var coins = world.Coins;
        // The single video is used up and the clock has not moved, so the view is refused and pays
        // nothing.
        Assert.False(stock.ViewVideoForCurrency(50));
        Assert.Equal(coins, world.Coins);
    }
}
