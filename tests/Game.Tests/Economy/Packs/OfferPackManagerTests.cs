/*
 * Tests when the starter pack and the later offer pack are due, how long they last, and what
 * buying them or a world elsewhere does to them. The instance built for each case opens an
 * AdsWorld with one starter definition, the currency managers and the offer manager. The manager
 * keeps its times and the current offer in Prefs, so tests prepare a situation by writing those
 * keys before the first call that reads them. The starter pack comes first, and the offer pack is
 * held back until the starter has ended.
 */
using Common.Facts;
using Common.Managers;
using Common.Model;
using Game.Tests.Economy.Ads;
using Gameplay;
using Platform.Storage;
using Scenes;
using States;

namespace Game.Tests.Economy.Packs;

public sealed class OfferPackManagerTests : IDisposable
{
    private readonly AdsWorld world;

    public OfferPackManagerTests() => world = new AdsWorld(Settings,
        extendManagers: root =>
        {
            CurrencyHud.AddManagers(root);
            OfferPackViews.AddManager(root);
        },
        extendStates: OfferPackViews.AddStates);

    private static void Settings(Settings settings) => settings.SetString(OfferSettingsModule.keyStarterDefinition(0), "SoftCurrency:700|Blocks:3");

    public void Dispose() => world.Dispose();

    private static OfferPackManager Offers => Manager.Get<OfferPackManager>()!;

    private static int Coins => Manager.Get<AbstractSoftCurrencyManager>()!.GetCurrencyAmount();

    private static void Pass(double seconds) => WallClock.Advance(TimeSpan.FromSeconds(seconds));

    [Fact]
    public void TheStarterPackComesAfterAMinuteOfPlayThenAtIntervalsUntilADayFromItsFirstShowing()
    {
        // The limit is exclusive: 60 seconds of play are not enough, 61 are.
        Assert.False(Offers.ShouldShowStarterPack(60));
        Assert.True(Offers.ShouldShowStarterPack(61));
        // A yes counts as a showing.
        Assert.False(Offers.ShouldShowStarterPack(61));
        // The wait counts from the last yes: after 59 seconds still no, after 61 yes again,
        // however long the player has been in the game.
        Pass(59);
        Assert.False(Offers.ShouldShowStarterPack(200));
        Pass(2);
        Assert.True(Offers.ShouldShowStarterPack(200));
        Assert.False(Offers.CheckStarterEnd());
        // Even 10,000 seconds of play do not bring the offer pack while the starter pack is still
        // running.
        Assert.False(Offers.ShouldShowOfferPack(10_000));

        Pass(86400);

        Assert.True(Offers.CheckStarterEnd());
        Assert.False(Offers.ShouldShowStarterPack(200));
        // Ended by its time, with no end time stored: the offer pack follows at once.
        Assert.True(Offers.ShouldShowOfferPack(0));
        Assert.False(Offers.ShouldShowOfferPack(0));
        Pass(61);
        Assert.True(Offers.ShouldShowOfferPack(0));
    }

    /// <summary>
    /// The clock does not move after the purchase, so the play time passed in decides, and 60 is
    /// again just too little.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(61, true)]
    public void ABoughtStarterPackLetsTheOfferPackFollowAMinuteLater(int timeInGameplay, bool offered)
    {
        Offers.OnStarterShow();
        Offers.OnStarterPackBuy();

        Assert.Equal(offered, Offers.ShouldShowOfferPack(timeInGameplay));
    }

    [Fact]
    public void OfferTimesKeepTheirFractionsAndOldRoundedValuesStillRead()
    {
        Prefs.SetFloat(OfferPackManager.OFFER_LAST_SHOWN_KEY, 1_800_000_000f);
        Assert.Equal(1_800_000_000d, OfferTimes.Read(OfferPackManager.OFFER_LAST_SHOWN_KEY));

        // Near 1.8 billion a float moves in steps of 128, so the 37.25 seconds would be lost in
        // one. The round value above is a multiple of 128 and survives as a float.
        OfferTimes.Write(OfferPackManager.OFFER_LAST_SHOWN_KEY, 1_800_000_037.25);

        Assert.Equal(1_800_000_037.25, OfferTimes.Read(OfferPackManager.OFFER_LAST_SHOWN_KEY));
    }

    /// <summary>
    /// Hours run on past 24 and seconds are cut off, so 5:07:59 gives "05:07". With 59 seconds left
    /// the text is "00:00"; it becomes empty at zero and below.
    /// </summary>
    [Theory]
    [InlineData(26 * 3600 + 5 * 60, "26:05")]
    [InlineData(5 * 3600 + 7 * 60 + 59, "05:07")]
    [InlineData(59, "00:00")]
    [InlineData(0, "")]
    [InlineData(-30, "")]
    public void CountdownsShowTotalHoursAndMinutes(double seconds, string shown) => Assert.Equal(shown, OfferPackManager.FormatTime(seconds));

    [Fact]
    public void TheOfferStaysUntilItsLifetimeEndsAndIsKeptAcrossARestart()
    {
        var first = Offers.GetCurrentOffer()!;
        Assert.Equal([PackItemType.WorldItem, PackItemType.Clothes, PackItemType.Blocks, PackItemType.SoftCurrency], first.packItems.Select(i => i.type));
        var created = OfferTimes.Read(OfferPackManager.OFFER_CREATED_KEY);
        // Still 400 seconds short of a day, so the same object must come back. After the restart
        // the text form is compared, because the offer is then read anew.
        Pass(86000);
        Assert.Same(first, Offers.GetCurrentOffer());

        world.Restart();
        Assert.Equal(first.ToParsable(), Offers.GetCurrentOffer()!.ToParsable());
        Assert.Equal(created, OfferTimes.Read(OfferPackManager.OFFER_CREATED_KEY));

        // A new run starts its clock afresh.
        WallClock.Set(DateTime.UnixEpoch.AddSeconds(created + 86401));
        // This call reports the expired time and also replaces the offer, which is why the
        // creation time has moved on by the next line.
        Assert.True(Offers.CalculateTimeToEndOfOfferPack() <= 0);
        Assert.True(OfferTimes.Read(OfferPackManager.OFFER_CREATED_KEY) > created);
    }

    [Fact]
    public void AGrantedOfferPaysItsContentsOnceAndANewOfferTakesItsPlace()
    {
        // Stores a known offer before the manager is first asked for one. The creation time must
        // be written with it, or the offer would not count as fresh.
        Prefs.SetString(OfferPackManager.OFFER_CURRENT_KEY, "SoftCurrency:300");
        OfferTimes.Write(OfferPackManager.OFFER_CREATED_KEY, WallClock.UnixSeconds);
        Assert.Equal("SoftCurrency:300", Offers.GetCurrentOffer()!.ToParsable());

        Offers.GrantCurrentPack();

        Assert.Equal(300, Coins);
        Assert.NotEqual("SoftCurrency:300", Offers.GetCurrentOffer()!.ToParsable());
        Assert.Equal(4, Offers.GetCurrentOffer()!.packItems.Count);
    }

    /// <summary>
    /// No test step has asked for the current offer, so there is none to pay, and the grant must
    /// not create one.
    /// </summary>
    [Fact]
    public void GrantingWithoutAnOfferDoesNothing()
    {
        Offers.GrantCurrentPack();

        Assert.Equal(0, Coins);
        Assert.Null(Offers.currentOfferPack);
    }

    [Theory]
    [InlineData("castle", true)]
    [InlineData("harbour", false)]
    public void AWorldBoughtElsewhereReplacesTheOfferHoldingIt(string bought, bool replaced)
    {
        // The starter pack is shown and bought first, so that the offer pack is the one in play
        // when the world is bought.
        Offers.OnStarterShow();
        Offers.OnStarterPackBuy();
        Prefs.SetString(OfferPackManager.OFFER_CURRENT_KEY, "WorldItem:castle|SoftCurrency:300");
        OfferTimes.Write(OfferPackManager.OFFER_CREATED_KEY, WallClock.UnixSeconds);

        Offers.OnWorldBought(bought);

        Assert.Equal(!replaced, Offers.GetCurrentOffer()!.ToParsable() == "WorldItem:castle|SoftCurrency:300");
    }

    [Theory]
    [InlineData("castle", 1)]
    [InlineData("harbour", 0)]
    public void AWorldBoughtElsewhereEndsTheStarterPackHoldingIt(string bought, int ended)
    {
        // The starter pack from the settings holds no world, so it is replaced in the module's own
        // array. Buying "castle" then sets the ended flag and its time, while "harbour" leaves
        // both unset.
        Manager.Get<ModelManager>()!.GetModule<OfferSettingsModule>()!.GetOfferPacks()![0] = new OfferPackDefinition("WorldItem:castle|SoftCurrency:700");
        Offers.OnStarterShow();

        Offers.OnWorldBought(bought);

        Assert.Equal(ended, Prefs.GetInt(OfferPackManager.STARTER_ENDED_KEY, 0));
        Assert.Equal(ended == 1, OfferTimes.Read(OfferPackManager.STARTER_ENDED_TIME_KEY) > 0);
    }

    [Fact]
    public void ThePopupOpensTheStarterPackItFoundDue()
    {
        var requirement = DataAsset.Create<OfferPackButtonReq>();
        Prefs.SetInt(global::Common.Utils.TimeController.SCALED_TIME_KEY, 61);

        Assert.True(requirement.CanBeShown());
        // Asking twice must give the same answer. The manager counts a yes as a showing, so
        // passing the question on each time would turn the second answer into a no.
        Assert.True(requirement.CanBeShown());
        DataAsset.Create<OfferPackButtonExe>().Show();
        world.Step();

        Assert.IsType<StarterPackState>(world.Machine.currentState);
        Assert.False(requirement.CanBeShown());
    }

    [Fact]
    public void TheBaseManagerTakesTheHudTimerAwayAtTheNextPoll()
    {
        var requirement = DataAsset.Create<OfferPackButtonReq>();
        requirement.CanBeShown();
        Assert.Single(GameplayFacts.get!.GetFactContexts<OfferpackStarterTimerContext>(Fact.OFFERPACK_ENABLED));
        // Both packs are on, so the timer has no text.
        Assert.Equal("", requirement.starterTimerContext!.time);

        // The same call as before with the opposite effect: the first poll added the timer
        // context, and this one leaves no offer fact behind.
        requirement.CanBeShown();

        Assert.False(GameplayFacts.get.FactExists(Fact.OFFERPACK_ENABLED));
    }
}
