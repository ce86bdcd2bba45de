/*
 * Opens the starter pack and offer screens in a running state machine and buys from them against a
 * store whose answers the tests script. The constructor builds the world with its settings,
 * managers and states, then installs the one store instance that the tests also hold. A test then
 * follows a set path: prepare prefs or settings, push the screen's state through Open, script an
 * answer, invoke the buy button, and read coins, prefs and the current state. The answer has to be
 * scripted before the click, because the purchase consumes it.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Economy.Ads;
using Gameplay;
using Platform.Storage;
using Scenes;
using States;

namespace Game.Tests.Economy.Shop;

public sealed class PackScreensTests : IDisposable
{
    /// <summary>
    /// The amount is what the purchase tests compare against: 700 coins can come only from this
    /// definition, since the second one set up below grants 5.
    /// </summary>
    private const string StarterPack = "SoftCurrency:700|Blocks:3";

    private readonly AdsWorld world;
    private readonly LocalStore store = new(StoreCatalogue.Load());

    public PackScreensTests()
    {
        world = new AdsWorld(Settings,
            extendManagers: root =>
            {
                CurrencyHud.AddManagers(root);
                OfferPackViews.AddManager(root);
            },
            extendStates: OfferPackViews.AddStates);
        // Installed after the world is built, so the screens buy from the same instance that
        // ScriptAnswer is called on. The name is qualified because plain Store, seen from this
        // namespace, would resolve to the Game.Tests.Economy.Store namespace.
        global::Gameplay.Store.Use(store);
    }

    private static void Settings(Settings settings)
    {
        settings.SetString(OfferSettingsModule.keyStarterDefinition(0), StarterPack);
        settings.SetString(OfferSettingsModule.keyStarterDefinition(1), "SoftCurrency:5");
        // With this value the screen opens in its girl variant, which the background and tint test
        // below relies on.
        settings.SetInt(OfferSettingsModule.keyStarterGender(), 1);
    }

    public void Dispose() => world.Dispose();

    private static OfferPackManager Offers => Manager.Get<OfferPackManager>()!;

    private static int Coins => Manager.Get<AbstractSoftCurrencyManager>()!.GetCurrencyAmount();

    /// <summary>
    /// Pushes the state and gives it 0.3 seconds to come up. IsType demands the exact type, so a
    /// different state on top of the machine fails here and not later in the test.
    /// </summary>
    private T Open<T>() where T : global::Common.Managers.States.State
    {
        world.Machine.PushState<T>();
        world.Wait(0.3f);
        return Assert.IsType<T>(world.Machine.currentState);
    }

    /// <summary>
    /// Coins and the ended flag must move together: a sale gives 700 and 1, while a cancelled or
    /// failed purchase leaves both at 0. The screen is no longer current in all three cases, so its
    /// closing cannot be taken as proof of a sale.
    /// </summary>
    [Theory]
    [InlineData(PurchaseResult.Success, 700, 1)]
    [InlineData(PurchaseResult.Cancelled, 0, 0)]
    [InlineData(PurchaseResult.Failed, 0, 0)]
    public void TheStarterPackIsGrantedAndEndsOnlyWhenTheStoreSoldIt(PurchaseResult answer, int coins, int ended)
    {
        var screen = Open<StarterPackState>();
        store.ScriptAnswer(answer);

        screen.connector!.buyButton!.OnClick.Invoke();
        world.Wait(0.2f);

        Assert.Equal(coins, Coins);
        Assert.Equal(ended, Prefs.GetInt(OfferPackManager.STARTER_ENDED_KEY, 0));
        Assert.IsNotType<StarterPackState>(world.Machine.currentState);
        // Closing records a showing, bought or not.
        Assert.True(OfferTimes.Read(OfferPackManager.STARTER_LAST_SHOWN_KEY) > 0);
    }

    [Theory]
    // only the female variant shows the girl's picture and colour; every other gender shows the boy's
    [InlineData(SkinList.Skin.Gender.MALE, false)]
    [InlineData(SkinList.Skin.Gender.FEMALE, true)]
    [InlineData(SkinList.Skin.Gender.UNISEX, false)]
    [InlineData(SkinList.Skin.Gender.PLAYERONLY, false)]
    public void TheStarterPackShowsTheGirlsPictureOnlyForTheFemaleVariant(SkinList.Skin.Gender gender, bool girl)
    {
        var screen = Open<StarterPackState>().connector!;

        // Init is called again on the open screen, because the settings of this class fix one
        // gender and the cases need four.
        screen.Init(null, gender, "", () => { });

        var (path, colour) = girl ? (screen.girlBGpath, screen.girlColor) : (screen.boyBGpath, screen.boyColor);
        Assert.Same(screen.LoadBackgroundResources(path), screen.background!.Sprite);
        Assert.All(screen.colorItems, item => Assert.Equal(colour, item.Color));
    }

    /// <summary>
    /// The pack must be captured when the screen opens. Afterwards the active index moves to the
    /// 5-coin pack and entry 0 is replaced by a 1-coin pack, so re-reading either at purchase time
    /// would give 5 or 1 instead of 700.
    /// </summary>
    [Fact]
    public void TheStarterPackSoldIsTheOneTheScreenShowed()
    {
        var screen = Open<StarterPackState>();
        Prefs.SetInt(OfferSettingsModule.keyActiveStarterPack(), 1);
        Manager.Get<ModelManager>()!.GetModule<OfferSettingsModule>()!.GetOfferPacks()![0] = new OfferPackDefinition("SoftCurrency:1");
        store.ScriptAnswer(PurchaseResult.Success);

        screen.connector!.buyButton!.OnClick.Invoke();

        Assert.Equal(700, Coins);
    }

    [Theory]
    [InlineData(nameof(StarterPackState), PurchaseResult.Failed, true)]
    [InlineData(nameof(StarterPackState), PurchaseResult.Cancelled, false)]
    [InlineData(nameof(OfferPackState), PurchaseResult.Failed, true)]
    [InlineData(nameof(OfferPackState), PurchaseResult.Cancelled, false)]
    public void OnlyAPurchaseTheStoreCouldNotCompleteTellsThePlayer(string screen, PurchaseResult answer, bool told)
    {
        var buy = screen == nameof(StarterPackState) ? Open<StarterPackState>().connector!.buyButton! : Open<OfferPackState>().connector!.buyButton!;
        store.ScriptAnswer(answer);

        buy.OnClick.Invoke();
        world.Wait(0.2f);

        // The cast gives null when no popup is on top, which is the expected result for a
        // cancelled purchase; that case ends at the return below.
        var notice = world.Machine.currentState as GenericPopupState;
        Assert.Equal(told, notice != null);
        if (notice == null) return;
        Assert.Equal("payment.error.body", notice.connector!.message.translationKey);
        // The notice must also be dismissible, so its left button is pressed and the popup has to
        // be gone shortly after.
        notice.connector.leftButton.OnClick.Invoke();
        world.Wait(0.2f);
        Assert.IsNotType<GenericPopupState>(world.Machine.currentState);
    }

    [Fact]
    public void TheGirlVariantTintsTheScreenAndLoadsItsBackground()
    {
        var view = Open<StarterPackState>().connector!;

        Assert.Same(Resources.Load<Platform.Rendering.Sprite>(OfferPackViews.GIRL_BACKGROUND), view.background!.Sprite);
        // White leaves the picture's own colours alone; the tint belongs to the colour items only.
        Assert.Equal(Color.White, view.background.Color);
        Assert.All(view.colorItems, image => Assert.Equal(view.girlColor, image.Color));
    }

    [Fact]
    public void WithoutAStarterPackTheTextsStayAsAuthoredAndNothingCanBeBought()
    {
        // The list is emptied before the screen opens, so the view never receives a pack to write
        // into its texts.
        Manager.Get<ModelManager>()!.GetModule<OfferSettingsModule>()!.GetOfferPacks()!.Clear();

        var view = Open<StarterPackState>().connector!;

        Assert.False(view.buyButton!.Interactable);
        Assert.Equal("1 WORLD", view.items[0].Value);
    }

    [Fact]
    public void TheOfferScreenShowsItsPacksCoinsAndSellsItOnce()
    {
        Prefs.SetString(OfferPackManager.OFFER_CURRENT_KEY, "SoftCurrency:300");
        // Stamps the offer as created now, so it has its full time left when the screen opens.
        OfferTimes.Write(OfferPackManager.OFFER_CREATED_KEY, WallClock.UnixSeconds);
        Offers.OnStarterShow();
        Offers.OnStarterPackBuy();
        var view = Open<OfferPackState>().connector!;
        Assert.Equal("300", view.chestCostText!.Value);
        // The pack holds coins alone, so the frames for worlds and blocks have nothing to show and
        // are hidden.
        Assert.False(view.worldFrame!.ActiveSelf);
        Assert.False(view.blocksFrame!.ActiveSelf);
        Assert.Equal("Buy: " + store.GetPriceText(OfferPackState.PRODUCT_ID), view.realCost!.Value);
        store.ScriptAnswer(PurchaseResult.Success);

        view.buyButton!.OnClick.Invoke();
        world.Wait(0.2f);

        Assert.Equal(300, Coins);
        // Once sold, the current offer has to be a different one; otherwise the same 300 coins
        // could be bought again.
        Assert.NotEqual("SoftCurrency:300", Offers.GetCurrentOffer()!.ToParsable());
        Assert.True(OfferTimes.Read(OfferPackManager.OFFER_LAST_SHOWN_KEY) > 0);
    }

    /// <summary>
    /// An offer lasts 86400 seconds. At an age of 81000 there are 5400 left, or 1.5 hours, shown as
    /// 2. At 75600 there are 10800 left, exactly 3 hours, which must stay 3 and not become 4.
    /// </summary>
    [Theory]
    [InlineData(86400 - 5400, "2 HOURS ")]
    [InlineData(86400 - 3 * 3600, "3 HOURS ")]
    public void TheOfferScreenRoundsTheTimeLeftUpToWholeHours(double age, string shown)
    {
        Prefs.SetString(OfferPackManager.OFFER_CURRENT_KEY, "SoftCurrency:300");
        OfferTimes.Write(OfferPackManager.OFFER_CREATED_KEY, WallClock.UnixSeconds - age);

        Assert.Equal(shown, Open<OfferPackState>().connector!.timeText!.Value);
    }
}
