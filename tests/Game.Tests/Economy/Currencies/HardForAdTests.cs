/*
 * Checks when free gems are on offer and how the wait for the next ad is written. The first test
 * leaves the settings alone and looks at the button's picture; the second switches the offer on,
 * empties the stock and reads the wait.
 */
using Common.Managers;
using Game.Tests.Game.Rewards;
using Gameplay;
using Platform.UI;

namespace Game.Tests.Economy.Currencies;

/// The free gems for an ad: offered only while switched on and a free ad is left; the wait shows whole hours.
public sealed class HardForAdTests
{
    /// <summary>
    /// Looked up at each use, because each test creates its own managers.
    /// </summary>
    private static HardCurrencyManager Gems => Manager.Get<HardCurrencyManager>()!;

    [Fact]
    public void SwitchedOffTheButtonShowsItsDisabledPicture()
    {
        using var world = new RewardsWorld();
        var obj = new GameObject("FreeGems");
        var offer = obj.AddComponent<HardForAd>();
        offer.button = obj.AddComponent<Button>();
        offer.image = obj.AddComponent<Image>();
        offer.activeSprite = CurrencyIcons.Gem;
        offer.disabledSprite = CurrencyIcons.Coin;
        world.Host.StepFrames(2);

        Assert.False(Gems.CanGetMoreCurrencyForAd());
        Assert.Same(CurrencyIcons.Coin, offer.image.Sprite);
        Assert.False(global::Common.Facts.GameplayFacts.get!.FactExists(global::Common.Facts.Fact.HARD_FOR_AD_ENABLED));
    }

    [Fact]
    public void TheThreeFreeAdsRunOutAndTheWaitCountsEveryHour()
    {
        using var world = new RewardsWorld(s =>
        {
            s.SetInt(LootModule.KeyFreeHcEnabled, 1);
            s.SetInt(LootModule.KeyFreeHcCooldown, 26);
        });
        Assert.True(Gems.CanGetMoreCurrencyForAd());

        // Takes the ads straight from the stock, without watching any; the third empties it.
        for (var i = 0; i < 3; i++) AutoRefreshingStock.DecrementStockCount(HardCurrencyManager.HARD_FOR_AD_STOCK, 1, false);

        Assert.False(Gems.CanGetMoreCurrencyForAd());
        // Hours must not wrap at a day: 26 hours stay 26, where a clock format would show 02.
        Assert.Equal("26:00:00", HardCurrencyManager.TimeToNextFreeAd());
    }
}
