/*
 * Plays the priced ways of flying through the real main scene, from the tap on the fly button to
 * the wallet, the preferences and the state stack. Switches writes the config that decides which
 * offer appears, SwitchMoveMode asks to fly, and the test then presses a button on the popup or
 * coin screen that opened. Gems buy flying for good, which is stored in the preferences; an ad or
 * coins buy a timed period and leave that preference at 0. Switches must run before the offer is
 * opened, as the offer is chosen and filled from those settings.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Player;

/// Flying earned in the running game: the offer the switches choose, paid with gems, coins or a watched ad.
public sealed class FlyingOffersRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public FlyingOffersRoadTests()
    {
        run.ToGameplay();
        // SwitchMoveMode toggles, so the tests must begin on foot for the tap to mean taking off.
        GlobalSettings.mode = GlobalSettings.MovingMode.WALKING;
    }

    public void Dispose() => run.Dispose();

    private static HardCurrencyManager Gems => Manager.Get<HardCurrencyManager>()!;

    private static CraftSoftCurrencyManager Coins => Manager.Get<CraftSoftCurrencyManager>()!;

    /// <summary>
    /// Sets the three switches together, so a test never inherits one from the defaults. The period
    /// is in seconds; 600 shows as 10 minutes.
    /// </summary>
    private static void Switches(bool ad, bool gems, bool coins, int period = 600)
    {
        var settings = Manager.Get<ModelManager>()!.GetModule<ConfigModule>()!.settings;
        settings.SetInt("flying.for.ad.enabled", ad ? 1 : 0);
        settings.SetInt("flying.for.hc", gems ? 1 : 0);
        settings.SetInt("flying.for.orvanecoins", coins ? 1 : 0);
        settings.SetInt("flying.for.ad.time", period);
    }

    /// <summary>
    /// Fits only the ad and gem offers, which are universal popups. Coins without gems open
    /// FlyForOrvaneMoneyState instead, so the coin test fetches that screen itself.
    /// </summary>
    private DefaultUniversalPopup OfferPopup()
    {
        GlobalSettings.SwitchMoveMode();
        return run.Screen<UniversalPopupState>().GetPopup()!;
    }

    private static string Shown(DefaultUniversalPopup popup, string name) => popup.GetObject(name)!.GetComponentInChildren<Platform.UI.Text>()!.Value;

    /// <summary>
    /// Gems decide first: with them on, the popup is the gem one, or the joint one if ads are on
    /// too, and coins are ignored. With gems off, coins win over the ad. A null template stands for
    /// the coin screen.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, GlobalSettings.FLY_FOR_AD_POPUP)]
    [InlineData(false, true, false, GlobalSettings.FLY_FOR_GEMS_POPUP)]
    [InlineData(true, true, false, GlobalSettings.FLY_FOR_GEMS_OR_AD_POPUP)]
    [InlineData(true, true, true, GlobalSettings.FLY_FOR_GEMS_OR_AD_POPUP)]
    [InlineData(true, false, true, null)]
    [InlineData(false, false, true, null)]
    public void ATapOnTheFlyButtonOpensTheOfferTheSwitchesChooseAndKeepsThePlayerOnFoot(bool ad, bool gems, bool coins, string? template)
    {
        Switches(ad, gems, coins);
        GlobalSettings.SwitchMoveMode();
        run.Step(0.3f);

        Assert.Equal(GlobalSettings.MovingMode.WALKING, GlobalSettings.mode);
        // A popup made from a template carries "(Clone)" after its name, which is cut off to
        // compare it with the template's.
        if (template == null) Assert.IsType<FlyForOrvaneMoneyState>(run.Machine.currentState);
        else Assert.Equal(template, run.Screen<UniversalPopupState>().GetPopup()!.GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal));
    }

    /// <summary>
    /// The gem text joins minutes and seconds without padding, so 65 seconds read 1:5, and leaves
    /// out seconds that are zero. The ad text gives whole minutes only, so 90 seconds read 1 min.
    /// </summary>
    [Theory]
    [InlineData(90, "Fly for 1:30 min", "1 min")]
    [InlineData(65, "Fly for 1:5 min", "1 min")]
    [InlineData(600, "Fly for 10 min", "10 min")]
    [InlineData(3720, "Fly for 2 min", "2 min")]
    public void TheGemOfferTellsTheFlightAsAClockAndTheAdAsMinutes(int period, string clock, string minutes)
    {
        Switches(ad: true, gems: true, coins: false, period);
        var popup = OfferPopup();
        run.Step(0.1f);

        Assert.Equal(clock, Shown(popup, "FlyText"));
        Assert.Equal(minutes, Shown(popup, "FlyMinutesText"));
        Assert.Equal("10", Shown(popup, "price"));
    }

    /// <summary>
    /// The price is 10 gems: 25 leave 15 and unlock flying, while 4 stay 4 and the player stays on
    /// foot.
    /// </summary>
    [Theory]
    [InlineData(25, true)]
    [InlineData(4, false)]
    public void GemsBuyFlyingForGoodOnlyWhenTheyCoverThePrice(int gems, bool affordable)
    {
        Switches(ad: false, gems: true, coins: false);
        // The call takes a change, not a balance, so the difference brings the wallet to exactly
        // the amount under test.
        Gems.OnCurrencyAmountChange(gems - Gems.hardCurrency);
        var popup = OfferPopup();

        popup.GetActionButton("buyButton")!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.Equal(affordable ? gems - 10 : gems, Gems.hardCurrency);
        Assert.Equal(affordable ? GlobalSettings.MovingMode.FLYING : GlobalSettings.MovingMode.WALKING, GlobalSettings.mode);
        Assert.Equal(affordable ? 1 : 0, Prefs.GetInt(GlobalSettings.FLYING_ENABLED_KEY, 0));
        // Once bought for good, flying no longer counts as priced, so later taps need no offer.
        Assert.Equal(!affordable, GlobalSettings.IsFlyingForPriceEnabled());
        // Short of gems, the not-enough-gems popup lies over the offer, which stays below it.
        Assert.Equal(!affordable, run.Machine.IsCurrentStateA<GenericPopupState>());
        Assert.Equal(!affordable, run.Machine.IsStateInStack<UniversalPopupState>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdWatchedToTheEndEarnsOnePeriodOfFlight(bool toTheEnd)
    {
        // An ad must be ready before the watch button is pressed, or there is nothing for WatchAd
        // to play.
        run.ReadyAds();
        Switches(ad: true, gems: false, coins: false);
        var popup = OfferPopup();

        popup.GetActionButton("watchButton")!.OnClick.Invoke();
        run.WatchAd(toTheEnd);

        Assert.Equal(toTheEnd ? GlobalSettings.MovingMode.FLYING : GlobalSettings.MovingMode.WALKING, GlobalSettings.mode);
        Assert.Equal(toTheEnd, GlobalSettings.CanFlyForAd());
        // An ad broken off earns nothing and leaves the offer open, so the player can try again.
        Assert.Equal(!toTheEnd, run.Machine.IsCurrentStateA<UniversalPopupState>());
        // An earned period never makes flying free.
        Assert.Equal(0, Prefs.GetInt(GlobalSettings.FLYING_ENABLED_KEY, 0));
    }

    /// <summary>
    /// The price is 100 coins: 500 leave 400 and start the period, while 20 stay untouched.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(20, false)]
    public void CoinsBuyOnePeriodOfFlight(int coins, bool affordable)
    {
        Switches(ad: false, gems: false, coins: true);
        Coins.OnCurrencyAmountChange(coins - Coins.softCurrency);
        GlobalSettings.SwitchMoveMode();
        var offer = run.Screen<FlyForOrvaneMoneyState>();
        Assert.Equal("Fly for 10 minutes", offer.connector!.title!.Value);
        Assert.Equal("Fly for 100 coins", offer.connector.buyFlyText!.Value);

        offer.connector.buyFly!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.Equal(affordable ? coins - offer.price : coins, Coins.softCurrency);
        Assert.Equal(affordable ? GlobalSettings.MovingMode.FLYING : GlobalSettings.MovingMode.WALKING, GlobalSettings.mode);
        Assert.Equal(affordable, GlobalSettings.CanFlyForAd());
        Assert.Equal(0, Prefs.GetInt(GlobalSettings.FLYING_ENABLED_KEY, 0));
        // Unlike the gem offer, the coin screen is no longer the current state in either case,
        // even when the coins fall short.
        Assert.False(run.Machine.IsCurrentStateA<FlyForOrvaneMoneyState>());
    }

    [Fact]
    public void AnInitialPopupsTakeOffActionPutsThePlayerInTheAirEvenWhenFlyingIsPriced()
    {
        // With the ad switch on, a tap on the fly button would open an offer, so a flight without
        // a popup shows that this action goes round it.
        Switches(ad: true, gems: false, coins: false);

        Platform.Core.DataAsset.Create<SwitchMoveModeExe>().Show();

        Assert.Equal(GlobalSettings.MovingMode.FLYING, GlobalSettings.mode);
        // Listeners read the mode from the fact's context, so it must agree with the setting.
        Assert.Equal(GlobalSettings.MovingMode.FLYING, global::Common.Facts.GameplayFacts.get!.GetFactContext<MoveModeContext>(global::Common.Facts.Fact.MOVE_MODE)!.mode);
        Assert.False(run.Machine.IsCurrentStateA<UniversalPopupState>());
    }
}
