/*
 * Exercises the blueprint currency through the asset the HUD holds and the manager that keeps its
 * refill size. The first test builds a world with reward screens, popups and an ad manager, raises
 * the model event, and then goes from purchases through two offers to a refill paid by an ad. Its
 * steps share one balance, so their order matters: 1300, then 1000, then 1060. The second test
 * builds no world and checks the refusals one by one.
 */
using Common.Managers;
using Game.Tests.Game.Rewards;
using Gameplay;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Economy.Currencies;

/// The blueprint currency: its stored amount, a shortfall that offers the refill for an ad with its reason, and the
/// refill given at the moment the ad ends; the ad currency keeps nothing and refuses.
public sealed class BlueprintCurrencyTests
{
    [Fact]
    public void AShortfallOffersTheRefillWithItsReasonAndAWatchedAdGivesWhatTheRefillIsThen()
    {
        using var world = new RewardScreensWorld(s =>
        {
            s.SetInt("blueprints.currency.ads.refill.val", 40);
            s.SetInt("rewarded.ad.fail.on.no.ad", 1);
        }, extend: root =>
        {
            CurrencyPopupViews.AddPopups(root.GetComponentInChildren<StateMachineManager>()!.GameObject);
            RewardsWorld.AddChild<RewardedAdsManager>(root);
        });
        var manager = Manager.Get<BlueprintCurrencyManager>()!;
        var blueprints = CurrencyHud.Blueprints;
        Assert.Equal(0, manager.currencyRefillValue);
        // The 40 from the settings reaches currencyRefillValue only with this event; until then
        // the refill is 0.
        global::UEM.UniversalEventsMagistral.Instance.RaiseEvent(new ModelDownloadedEvent(), null, global::UEM.UniversalEventsMagistral.EventLifeTime.OneTime);
        Assert.Equal(40, manager.currencyRefillValue);
        Assert.Equal(1300, blueprints.GetCurrencyAmount());
        Assert.True(blueprints.TryToBuySomething("fill", 300));
        // 1300 - 300 leaves 1000, so 1001 is one too many and must leave the balance alone.
        Assert.False(blueprints.TryToBuySomething("fill", 1001));
        Assert.Equal(1000, blueprints.GetCurrencyAmount());

        // This overload returns nothing: on a shortfall it opens the offer in place of running the
        // callback. No reason is passed, so the text is the bare offer.
        blueprints.TryToBuySomething(1001, () => Assert.Fail("Paid without the amount."), "fill");
        world.Step(2);
        var popup = world.Current<UniversalPopupState>()!.GetPopup()!;
        Assert.Equal("WATCH AN AD TO GET: ", popup.GetObject("Text")!.GetComponent<Text>()!.Value);
        popup.GetActionButton("CancelButton")!.OnClick.Invoke();
        world.Step(2);

        blueprints.GetMoreCurrency("Not enough golden blocks");
        world.Step(2);
        popup = world.Current<UniversalPopupState>()!.GetPopup()!;
        Assert.Equal("Not enough golden blocks\nWATCH AN AD TO GET: ", popup.GetObject("Text")!.GetComponent<Text>()!.Value);
        Assert.Equal("40", popup.GetObject("Count")!.GetComponent<Text>()!.Value);
        Assert.Same(CurrencyIcons.GoldenBlock, popup.GetObject("Icon")!.GetComponent<Image>()!.Sprite);
        popup.GetActionButton("AcceptButton")!.OnClick.Invoke();
        // Changed after the offer was accepted but before the ad ends: the credit must be 60, not
        // the 40 the popup showed.
        manager.currencyRefillValue = 60;
        // Reports the ad as watched without playing one.
        Manager.Get<RewardedAdsManager>()!.WatchedDesiredAd();
        world.Step(2);
        Assert.Equal(1060, blueprints.GetCurrencyAmount());
    }

    [Fact]
    public void TheAdCurrencyKeepsNothingAndRefusesEveryAmountOperation()
    {
        var ads = new AdsCurrency();
        Assert.Throws<NotImplementedException>(() => ads.GetCurrencyAmount());
        Assert.Throws<NotImplementedException>(() => ads.TryToBuySomething("x", 1));
        Assert.Throws<NotImplementedException>(() => ads.TryToBuySomething(1, null, "x"));
        Assert.Throws<NotImplementedException>(() => ads.OnCurrencyAmountChange(1));
        Assert.Throws<NotImplementedException>(() => ads.CanIBuyThis("x", 1));
        Assert.Throws<NotImplementedException>(() => ads.GetPrice("x", 1));
        // This question is answered with false, where the amount operations above throw.
        Assert.False(ads.CanGetMoreCurrency());
    }
}
