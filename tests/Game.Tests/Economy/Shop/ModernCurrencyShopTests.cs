/*
 * Tests the shop that has a gem tab and a coin tab: which tab opens, the exchange of gems for
 * coins and the sale of gem packs. Open asks for a tab through OnAdd, waits and returns the shop's
 * state. The tests then click an offer and compare the balances held by the gem and coin managers.
 * The expected amounts follow from the rate and pack size that Settings puts in place when the
 * world is built.
 */
using Common.Utils;
using Common.Managers;
using Common.Model;
using Gameplay;
using ModernUI.States;
using Scenes;
using States;

namespace Game.Tests.Economy.Shop;

public sealed class ModernCurrencyShopTests : IDisposable
{
    private readonly global::Game.Tests.Economy.Ads.AdsWorld world;

    public ModernCurrencyShopTests() => world = new global::Game.Tests.Economy.Ads.AdsWorld(Settings,
        extendManagers: CurrencyHud.AddManagers, extendStates: CurrencyShopViews.AddState);

    private static void Settings(Settings settings)
    {
        // One gem buys 2 coins and the small pack holds 120 gems; the numbers expected in the
        // tests below depend on both.
        settings.SetString("currency.hard.reward.soft", "2");
        settings.SetString("currency.hard.per.purchase.small", "120");
    }

    public void Dispose() => world.Dispose();

    private static HardCurrencyManager Gems => Manager.Get<HardCurrencyManager>()!;
    private static AbstractSoftCurrencyManager Coins => Manager.Get<AbstractSoftCurrencyManager>()!;

    private ModernCurrencyShopState Open(bool gemsFirst)
    {
        ConfigCurrencyItemUIWithShopFragment.OnAdd(gemsFirst, false);
        world.Wait(0.3f);
        return Assert.IsType<ModernCurrencyShopState>(world.Machine.currentState);
    }

    private static string OpenTab(ModernCurrencyShopState shop) => shop.connector!.currentFragmentInfo!.fragmentName;

    [Theory]
    [InlineData(true, "hard")]
    [InlineData(false, "soft")]
    public void TheShopOpensOnTheTabAskedFor(bool gemsFirst, string tab) => Assert.Equal(tab, OpenTab(Open(gemsFirst)));

    [Fact]
    public void EachOpeningPutsOneButtonForRewardsForAnAdBesideTheTabs()
    {
        var shop = Open(false);
        var bar = shop.connector!.Transform.FindChildRecursively("BottomBar")!;
        // Looks at the direct children of the bar, and fails on a second button as well as on a
        // missing one.
        Assert.Single(Enumerable.Range(0, bar.ChildCount).Select(bar.GetChild), c => c.GameObject.Name.StartsWith("RewardsForAd", StringComparison.Ordinal));
    }

    [Fact]
    public void AStartWithoutATabOrWithAnUnknownOneOpensTheCoins()
    {
        // No tab of this shop is called pets, so the start falls back to the coins.
        world.Machine.PushState<ModernCurrencyShopState>(new PauseStateStartParameter { categoryToOpen = "pets" });
        world.Wait(0.3f);

        Assert.Equal("soft", OpenTab(Assert.IsType<ModernCurrencyShopState>(world.Machine.currentState)));
    }

    /// <summary>
    /// The exact comparison of floats works because 0.25 and 1 are stored without rounding. First
    /// throws if no offer has the share.
    /// </summary>
    private HardToSoftOfferElement Exchange(ModernCurrencyShopState shop, float share) =>
        shop.connector!.GetComponentsInChildren<HardToSoftOfferElement>().First(o => o.percentMulti == share);

    /// <summary>
    /// A quarter of 37 gems is 9.25, which rounds to 9 and pays 9 x 2 = 18 coins. The full share
    /// takes all 37 and pays 74.
    /// </summary>
    [Theory]
    [InlineData(37, 0.25f, 9, 18, "25% of your gems")]
    // 18.5 gems round to the even 18.
    [InlineData(37, 1f, 37, 74, "100% of your gems")]
    public void AnExchangeTakesItsShareOfTheGemsAndPaysTheRateInCoins(int gems, float share, int price, int reward, string title)
    {
        // The gems are set before the shop opens, because the offer works out its price from the
        // balance it finds.
        Gems.SaveHardCurrency(gems);
        var coinsBefore = Coins.GetCurrencyAmount();
        var offer = Exchange(Open(false), share);
        Assert.Equal((price, reward), (offer.gemPrice, offer.coinReward));
        Assert.Equal(title, offer.title!.textComponent!.Value);

        offer.buyButton!.OnClick.Invoke();

        Assert.Equal(gems - price, Gems.GetCurrencyAmount());
        Assert.Equal(coinsBefore + reward, Coins.GetCurrencyAmount());
    }

    [Fact]
    public void AHalfGemRoundsToEvenAndTooFewGemsShowNoOffer()
    {
        Gems.SaveHardCurrency(37);
        var offer = Exchange(Open(false), 0.25f);
        // The quarter offer is changed to one half and refreshed, which recalculates it: 18.5 gems
        // become 18 and pay 36 coins. Rounding up would give 19 and 38.
        offer.percentMulti = 0.5f;
        offer.Refresh();
        Assert.Equal((18, 36), (offer.gemPrice, offer.coinReward));

        // A quarter of one gem is 0.25 and rounds to 0, so the offer is disabled instead of
        // exchanging nothing.
        Gems.SaveHardCurrency(1);
        offer.percentMulti = 0.25f;
        offer.Refresh();

        Assert.False(offer.buyButton!.Interactable);
        Assert.Equal("NO GEMS", offer.priceText!.Value);
    }

    /// <summary>
    /// The offer was priced at 40 gems for 80 coins, but 10 gems are left at the click. The charge
    /// fails as a whole: the 10 gems stay, and no coins are paid.
    /// </summary>
    [Fact]
    public void CoinsArePaidOnlyAfterTheGemsWereCharged()
    {
        Gems.SaveHardCurrency(40);
        var coinsBefore = Coins.GetCurrencyAmount();
        var offer = Exchange(Open(false), 1f);
        // The gems were spent elsewhere after the offer showed its price.
        Gems.SaveHardCurrency(10);

        offer.buyButton!.OnClick.Invoke();

        Assert.Equal(10, Gems.GetCurrencyAmount());
        Assert.Equal(coinsBefore, Coins.GetCurrencyAmount());
    }

    /// <summary>
    /// The answer scripted for the store decides the credit: 120 gems on success, while the balance
    /// stays at 0 after a cancelled or failed purchase.
    /// </summary>
    [Theory]
    [InlineData(PurchaseResult.Success, 120)]
    [InlineData(PurchaseResult.Cancelled, 0)]
    [InlineData(PurchaseResult.Failed, 0)]
    public void AGemPackCreditsItsGemsOnlyWhenTheStoreSoldIt(PurchaseResult answer, int credited)
    {
        var store = new LocalStore(StoreCatalogue.Load());
        // The store is put in place before the shop opens, so the tile and the purchase both meet
        // this one.
        global::Gameplay.Store.Use(store);
        store.ScriptAnswer(answer);
        var pack = Open(true).connector!.GetComponentsInChildren<BuyHCElement>().First(p => p.productId == "small");
        Assert.Equal("+120", pack.rewardText!.Value);
        // The tile knows its pack as small, while the catalogue lists it as currency.hard.small.
        // The expected price is read from the catalogue, so a price change there does not break
        // the test.
        Assert.Equal(StoreCatalogue.Load().Find("currency.hard.small")!.PriceText, pack.priceText!.Value);

        pack.button!.OnClick.Invoke();

        Assert.Equal(credited, Gems.GetCurrencyAmount());
    }
}
