/*
 * Follows the weekly event's offer pack from its HUD button to the purchase screen and the claimed
 * rewards. World builds the managers and, if given a week, starts it as a running event; Week
 * supplies a pack whose rewards write each claim into a list the test holds. Button creates the
 * HUD module, whose Init decides whether it is visible, so the event and the store must be in
 * place before it is called. Clicking it and stepping the world brings up the offer screen, where
 * the tests buy.
 */
using Common.Managers;
using Game.Tests.Economy.Ads;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using Scenes;
using States;
using WeeklyEvents;

namespace Game.Tests.Economy.Shop;

public sealed class WeeklyOfferPackTests
{
    /// <summary>
    /// Records claims instead of granting anything. Rewards built on the same list write to it in
    /// turn, so the list also shows the order in which they were claimed.
    /// </summary>
    private sealed class SourcedReward : global::Common.Gameplay.Reward
    {
        public readonly List<string> sources;

        public SourcedReward(List<string> sources) => this.sources = sources;

        public SourcedReward() : this([]) { }

        /// <summary>
        /// Leaves no trace on purpose: a pack that claimed without naming its source would leave
        /// the list empty and fail the test.
        /// </summary>
        public override void ClaimReward() { }

        public override void ClaimReward(string rewardSource) => sources.Add(key + "@" + rewardSource);
    }

    /// Sells every product, or only the one named.
    private sealed class EchoStore(string? only = null) : IStore
    {
        public readonly List<string> bought = [];

        public string? GetPriceText(string productId) => only == null || productId == only ? "$" + productId : null;

        /// <summary>
        /// Answers with success before returning, so the tests can check the result right after the
        /// click. The product is noted whatever its name; the filter applies to prices only.
        /// </summary>
        public void Purchase(string productId, Action<PurchaseResult> onResult)
        {
            bought.Add(productId);
            onResult(PurchaseResult.Success);
        }
    }

    private static AdsWorld World(WeeklyEventDefinition? week) => new(settings: s => s.SetBool(WeeklyEventModule.keyEventEnabled, true), extendManagers: root =>
    {
        CurrencyHud.AddManagers(root);
        var events = WeeklyOfferViews.AddManager(root);
        // Without a week the managers still exist but no event runs, which is the state in which
        // the button has to stay hidden.
        if (week == null) return;
        // As the server would hand the week out: the first event, seven days left.
        events.weeklyEvents = [week];
        events.SaveEvent(new SavedWeeklyEvent { eventId = "week", eventIndex = 1 });
        events.OnCheckedTimeLeft(7 * 24 * 3600);
    }, extendStates: WeeklyOfferViews.AddState);

    private static WeeklyEventDefinition Week(List<string> sources)
    {
        var week = DataAsset.Create<WeeklyEventDefinition>();
        week.Name = "BuildersWeek";
        week.eventNameDefault = "BUILDERS' WEEK";
        // The gap in the middle is deliberate: claiming must step over a null entry and still
        // reach the chest behind it.
        week.offerPackContent = [new SourcedReward(sources) { key = "gems" }, null, new SourcedReward(sources) { key = "chest" }];
        return week;
    }

    private static OfferPackButtonModule Button()
    {
        var module = new GameObject("WeeklyOffer").AddComponent<OfferPackButtonModule>();
        module.button = module.GameObject.AddComponent<Button>();
        module.Init();
        return module;
    }

    [Fact]
    public void TheHudButtonShowsOnlyWhileAnEventRuns()
    {
        // The block disposes the first world before the second is built, so the two never exist
        // side by side.
        using (var none = World(null))
            Assert.False(Button().GameObject.ActiveSelf);
        using var world = World(Week([]));
        Assert.True(Button().GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("event.pack.BuildersWeek", true)]
    [InlineData("event.pack.CastleWeek", false)]
    public void TheHudButtonShowsOnlyAPackTheStoreSells(string sold, bool shown)
    {
        using var world = World(Week([]));
        // Replaced before Button is called, since visibility is settled in Init. The store returns
        // a null price for a product it does not sell, and that hides the button.
        Gameplay.Store.Use(new EchoStore(sold));

        Assert.Equal(shown, Button().GameObject.ActiveSelf);
    }

    [Fact]
    public void ABoughtPackClaimsEveryRewardForTheEventAndCloses()
    {
        var sources = new List<string>();
        using var world = World(Week(sources));
        Button().OnButtonClick();
        world.Step();
        var screen = (WeeklyEventOfferPackState)world.Machine.currentState!;
        Assert.Equal("BUILDERS' WEEK", screen.connector!.eventName!.Value);
        var store = (LocalStore)Gameplay.Store.Current;

        // A cancelled purchase must claim nothing and leave the screen usable, since the same
        // button is then pressed again for the sale that succeeds.
        store.ScriptAnswer(PurchaseResult.Cancelled);
        screen.connector.okButton!.OnClick.Invoke();
        Assert.Empty(sources);
        store.ScriptAnswer(PurchaseResult.Success);
        screen.connector.okButton.OnClick.Invoke();
        world.Step();

        Assert.Equal(["gems@EventOfferpack", "chest@EventOfferpack"], sources);
        Assert.IsNotType<WeeklyEventOfferPackState>(world.Machine.currentState);
    }

    /// <summary>
    /// The product id is the event's name behind a fixed prefix. This store's price is the id with
    /// a dollar sign, so the button text shows which product was asked for its price.
    /// </summary>
    [Theory]
    [InlineData("BuildersWeek")]
    [InlineData("CastleWeek")]
    public void EachEventSellsItsPackAsAStoreProductOfItsOwn(string eventName)
    {
        var week = Week([]);
        week.Name = eventName;
        using var world = World(week);
        var store = new EchoStore();
        Gameplay.Store.Use(store);
        Button().OnButtonClick();
        world.Step();
        var screen = (WeeklyEventOfferPackState)world.Machine.currentState!;

        screen.connector!.okButton!.OnClick.Invoke();

        Assert.Equal("BUY $event.pack." + eventName, screen.connector.buyButtonText!.Value);
        Assert.Equal(["event.pack." + eventName], store.bought);
    }

    [Fact]
    public void TheCountdownShowsTheEventsTimeInTwoUnits()
    {
        using var world = World(Week([]));
        var module = Button();
        module.timer = module.GameObject.AddComponent<Text>();
        // The timer is assigned after Init has run, so switching the object off and on gives the
        // module a fresh activation with the text in place.
        module.GameObject.SetActive(false);
        module.GameObject.SetActive(true);

        world.Wait(1.2f);

        // Seven days less about a second is 6 days, 23 hours and some minutes; only the two
        // largest units are shown, cut off and not rounded up.
        Assert.Equal("6D:23H", module.timer.Value);
    }
}
