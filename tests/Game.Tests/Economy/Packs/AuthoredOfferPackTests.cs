/*
 * Follows authored offer packs from their stored state up to the screen that sells them: how long
 * a pack stays active, when a purchase lapses, which pack the week selects and what buying grants.
 * The test class is built anew for each case, so each gets a fresh AdsWorld, and Dispose closes
 * it. Time is read from WallClock, which the tests set or move forward, while the state of a pack
 * is kept in Prefs under a key taken from the pack. Screen tests push OfferPackNewState and step
 * the world before they read its connector.
 */
using Common.Managers;
using Game.Tests.Economy.Ads;
using Gameplay;
using ModernUI.States;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Economy.Packs;

public sealed class AuthoredOfferPackTests : IDisposable
{
    private readonly AdsWorld world = new(extendManagers: root =>
    {
        CurrencyHud.AddManagers(root);
        var obj = new GameObject(nameof(OfferPackNewManager));
        obj.Transform.SetParent(root.Transform, false);
        obj.AddComponent<OfferPackNewManager>();
    }, extendStates: OfferPackNewViews.AddStates);

    public void Dispose() => world.Dispose();

    private static OfferPackNewManager Packs => Manager.Get<OfferPackNewManager>()!;

    private static int Coins => Manager.Get<AbstractSoftCurrencyManager>()!.GetCurrencyAmount();

    private static void Pass(TimeSpan time) => WallClock.Advance(time);

    /// <summary>
    /// With defaultIAPKey on, a pack keeps its state under its own name, as in "gemsshown.date".
    /// Two packs in one test therefore need different names, or they would share their dates and
    /// purchases.
    /// </summary>
    private static OfferPackNew Pack(string name, int daysActive = 3, bool consumable = false, bool refreshable = false, int daysToRefresh = 0)
    {
        var pack = DataAsset.Create<OfferPackNew>();
        pack.Name = name;
        pack.defaultIAPKey = true;
        pack.daysActive = daysActive;
        pack.consumable = consumable;
        pack.refreshable = refreshable;
        pack.daysToRefresh = daysToRefresh;
        return pack;
    }

    /// <summary>
    /// Five active children are expected: three items and the two plus signs between them. The
    /// check covers the horizontal extent alone and allows half a unit for rounding.
    /// </summary>
    [Fact]
    public void TheExplorersKitsThreeItemsAndTheirPlusSignsStandWithinItsPanel()
    {
        var list = DataAsset.Create<RewardsList>();
        list.availableRewards = [.. new[] { "unlimitedenergy", "exp", "chestrare", "block", "resources", "hard", "chestepic" }
            .Select(key => (global::Common.Gameplay.Reward)new CountedReward { key = key })];
        var rewards = new GameObject(nameof(RewardsManager)).AddComponent<RewardsManager>();
        rewards.rewards = list;
        var explorer = OfferPackNewViews.Packs(rewards).Single(p => p.Name == "offer.pack.explorer");

        world.Machine.PushState<OfferPackNewState>(new OfferPackNewStateStartParameter { packToShow = explorer, timeLeft = TimeSpan.FromHours(5) });
        world.Step();
        world.Step();

        var view = ((OfferPackNewState)world.Machine.currentState!).connector!;
        var panel = Box(view.front!.Parent!);
        var shown = Enumerable.Range(0, view.front.ChildCount).Select(i => view.front.GetChild(i)).Where(c => c.GameObject.ActiveSelf).ToList();
        Assert.Equal(5, shown.Count);
        Assert.All(shown, element =>
        {
            var box = Box(element);
            Assert.True(box.XMin >= panel.XMin - 0.5f && box.XMax <= panel.XMax + 0.5f, $"{element.Name} at {box} leaves the panel at {panel}.");
        });
    }

    /// <summary>
    /// Takes corner 0 as the minimum and corner 2, the opposite one, as the maximum, which gives
    /// the true bounds as long as the element is not rotated.
    /// </summary>
    private static Platform.Mathematics.Rect Box(Transform element)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)element).GetWorldCorners(corners);
        return Platform.Mathematics.Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }

    private sealed class CountedReward : global::Common.Gameplay.Reward
    {
        public int claims;

        // Claims go to a copy, which keeps this delegate and so counts on the original.
        public Action record;

        public CountedReward() => record = () => claims++;

        public override void ClaimReward() => record();
    }

    [Fact]
    public void AShownPackLastsItsDaysFromTheMinuteItWasShown()
    {
        // The 40 seconds matter: the shown date is stored to the minute, as 10:15, so the pack has
        // already used 40 of its seconds at the moment it is shown.
        WallClock.Set(new DateTime(2025, 3, 1, 10, 15, 40, DateTimeKind.Utc));
        var pack = Pack("gems", daysActive: 3);
        Assert.True(pack.IsActive());

        pack.shownDate = WallClock.Now;
        pack.WasShown = true;

        Assert.Equal(WallClock.Now.ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture), Prefs.GetString("gemsshown.date"));
        Assert.Equal(TimeSpan.FromDays(3) - TimeSpan.FromSeconds(40), pack.GetTimeLeft());
        // Leaves exactly one second of the three days. The next step uses it up, and at zero time
        // left the pack is no longer active.
        Pass(TimeSpan.FromDays(3) - TimeSpan.FromSeconds(41));
        Assert.True(pack.IsActive());
        Pass(TimeSpan.FromSeconds(1));
        Assert.False(pack.IsActive());
    }

    /// <summary>
    /// Shown on day 0 and bought on day 1. The pack still counts as bought on day 6.9 and is back
    /// on day 7.1, which fits 2 active days plus 5 days to refresh counted from the showing. Five
    /// days counted from the purchase would have ended on day 6.
    /// </summary>
    [Fact]
    public void AConsumableRefreshablePackCountsAsBoughtUntilItsReturnAndThenComesBackAsNew()
    {
        var pack = Pack("crate", daysActive: 2, consumable: true, refreshable: true, daysToRefresh: 5);
        pack.shownDate = WallClock.Now;
        pack.WasShown = true;
        Pass(TimeSpan.FromDays(1));
        pack.SetBought();

        Pass(TimeSpan.FromDays(5.9));
        Assert.True(pack.WasBought());
        Assert.False(pack.IsActive());
        Pass(TimeSpan.FromDays(0.2));

        Assert.False(pack.WasBought());
        // The shown flag has to go as well, or the old date would leave the returned pack with its
        // days already spent.
        Assert.False(pack.WasShown);
        Assert.True(pack.IsActive());
    }

    /// <summary>
    /// After 400 days the plain pack is still bought, while the consumable one has dropped its
    /// purchase. Neither is active: losing the purchase does not reopen a pack whose three days
    /// have run out, since this one has no refresh.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    public void OnlyAPackSoldOnceStaysBought(bool consumable, bool refreshable, bool bought)
    {
        var pack = Pack("once", consumable: consumable, refreshable: refreshable);
        pack.shownDate = WallClock.Now;
        pack.WasShown = true;
        pack.SetBought();
        Pass(TimeSpan.FromDays(400));

        Assert.Equal(bought, pack.WasBought());
        Assert.False(pack.IsActive());
    }

    [Fact]
    public void PacksWithoutTheirOwnKeyShareTheirState()
    {
        var first = Pack("first");
        var second = Pack("second");
        // The flag goes off before SetBought because it decides the key under which the purchase
        // is stored. Both packs then use "offer.pack", so buying the first also marks the second.
        first.defaultIAPKey = second.defaultIAPKey = false;

        first.SetBought();

        Assert.Equal("offer.pack", second.GetIAPKey());
        Assert.True(second.WasBought());
    }

    /// <summary>
    /// Full weeks since the anchor give the index: 15 days hold two, 6.9 days none, and exactly 7
    /// days already one. An anchor 30 days in the future gives the first pack and not a negative
    /// index.
    /// </summary>
    [Theory]
    [InlineData(15, 2)]
    [InlineData(6.9, 0)]
    [InlineData(7, 1)]
    [InlineData(-30, 0)]
    public void ThePackOfTheWeekMovesOnEverySevenDaysFromTheAnchor(double daysSinceAnchor, int index)
    {
        var packs = new[] { Pack("a"), Pack("b"), Pack("c") };
        Packs.offerPacks = packs;
        Packs.dateTime = WallClock.UtcNow - TimeSpan.FromDays(daysSinceAnchor);

        Assert.Same(packs[index], Packs.GetOfferPack());
    }

    /// <summary>
    /// The time left is seven days less the argument, with hours rounded up: at 6.99 days about
    /// 0.24 hours remain and show as "1H". The day part is dropped when less than a day is left,
    /// and exactly seven days give "0H" and not a new week's countdown.
    /// </summary>
    [Theory]
    [InlineData(2.5, "4D:12H")]
    [InlineData(4.5, "2D:12H")]
    [InlineData(7, "0H")]
    [InlineData(6.99, "1H")]
    // 2.99 days left: the last hour of a day rolls over into the next day.
    [InlineData(4.01, "3D:0H")]
    public void TheWeekCountdownShowsDaysAndWholeHours(double daysSinceAnchor, string text)
    {
        Packs.dateTime = WallClock.UtcNow - TimeSpan.FromDays(daysSinceAnchor);
        Assert.Equal(text, Packs.TimeToWeekEnd());
    }

    [Fact]
    public void BuyingFromTheScreenGrantsItemsAndCashOnceAndRestartsTheWeek()
    {
        var reward = DataAsset.Create<CountedReward>();
        var item = DataAsset.Create<OfferpackImageText>();
        item.reward = new RewardWrapper(reward, 1);
        var pack = Pack("offer.pack.builders");
        pack.offerPackItems = [item];
        pack.cash = CurrencyHud.Currency("soft");
        pack.cashAmount = 500;
        Packs.offerPacks = [pack, Pack("offer.pack.gems")];
        // Eight days is one full week, so the second pack is the pack of the week, although the
        // screen below is opened with the first.
        Packs.dateTime = WallClock.UtcNow - TimeSpan.FromDays(8);
        var bought = 0;
        Packs.OnBuyOfferPack += () => bought++;
        Assert.Same(Packs.offerPacks[1], Packs.GetOfferPack());
        var store = (LocalStore)Gameplay.Store.Current;

        world.Machine.PushState<OfferPackNewState>(new OfferPackNewStateStartParameter { packToShow = pack, timeLeft = TimeSpan.FromHours(5) });
        world.Step();
        var screen = (OfferPackNewState)world.Machine.currentState!;
        Assert.Equal("05H", screen.connector!.timeToEnd!.Value);
        Assert.Equal("BUY $2.99", screen.connector.textOnBuyButton!.Value);
        // The answer is scripted before the click because the purchase asks the store at once. A
        // cancelled purchase must pay nothing and leave the screen open, as the same button is
        // pressed again below.
        store.ScriptAnswer(PurchaseResult.Cancelled);
        screen.connector.buy!.OnClick.Invoke();
        Assert.Equal((0, 0), (reward.claims, Coins));
        store.ScriptAnswer(PurchaseResult.Success);
        screen.connector.buy.OnClick.Invoke();
        world.Step();

        Assert.Equal((1, 500, 1), (reward.claims, Coins, bought));
        Assert.True(pack.WasBought());
        Assert.IsNotType<OfferPackNewState>(world.Machine.currentState);
        // The week starts again at the purchase, with the first pack still for sale.
        Assert.Same(Packs.offerPacks[1], Packs.GetOfferPack());
        // GetOfferPack returned this same pack before the purchase too, so the stored anchor is
        // what tells a restarted week from an unchanged one.
        Assert.True(Prefs.HasKey(OfferPackNewManager.ANCHOR_KEY));
    }

    /// <summary>
    /// The state is pushed without a start parameter and the manager has been given no packs, so
    /// there is nothing to show and it must leave within one step.
    /// </summary>
    [Fact]
    public void TheScreenWithoutAPackForSaleClosesAtOnce()
    {
        world.Machine.PushState<OfferPackNewState>();
        world.Step();
        Assert.IsNotType<OfferPackNewState>(world.Machine.currentState);
    }

    /// <summary>
    /// A pack that was never shown has not ended, so the requirement is unmet both before the
    /// showing and during its one day. It is met once 1.1 days have passed.
    /// </summary>
    [Fact]
    public void TheRequirementWaitsForTheEndOfTheOffer()
    {
        var pack = Pack("kit", daysActive: 1);
        var requirement = DataAsset.Create<OfferpackDeactivatedOrBoughtRequirement>();
        requirement.offerpackToCheck = pack;
        Assert.False(requirement.CheckIfMet(0, ""));
        pack.shownDate = WallClock.Now;
        pack.WasShown = true;
        Assert.False(requirement.CheckIfMet(0, ""));
        Pass(TimeSpan.FromDays(1.1));
        Assert.True(requirement.CheckIfMet(0, ""));
    }

    [Fact]
    public void TheFirstItemWithoutABackViewEndsTheBackSideForGood()
    {
        var front = new GameObject("Front").UseTransform<RectTransform>();
        var back = new GameObject("Back").UseTransform<RectTransform>();
        var view = new GameObject("View").AddComponent<OfferpackImage>();
        var twoSided = DataAsset.Create<OfferpackItemOneToOne>();
        twoSided.template = view;
        twoSided.templateBack = view;
        var oneSided = DataAsset.Create<OfferpackItemOne>();
        oneSided.template = view;
        var pack = Pack("sides");
        // The one-sided item stands in the middle on purpose. The third item does have a back
        // template, yet the back keeps a single child and hasBack ends up false, while the front
        // receives all three.
        pack.offerPackItems = [twoSided, oneSided, twoSided];

        pack.SetUp(front, back);

        Assert.False(pack.hasBack);
        Assert.Equal(1, back.ChildCount);
        Assert.Equal(3, front.ChildCount);
    }

    [Fact]
    public void TheRotatingButtonAlternatesBetweenTwoPacksAndStartsTheirTimeWhenFirstPicked()
    {
        var packs = new[] { Pack("a"), Pack("b") };
        Packs.offerPacks = packs;
        var module = new GameObject("Rotating").AddComponent<RotatingOfferPackNewModule>();
        module.timer = module.GameObject.AddComponent<Text>();
        // Picks a pack and marks it as shown, which starts its days. Either pack may come first,
        // so the test remembers the pick and does not expect a certain name.
        module.CheckAndEnable();
        var first = module.currentPack!;
        Assert.True(first.WasShown);
        var shown = first.shownDate;
        Pass(TimeSpan.FromMinutes(5));

        // With two packs the next pick must differ from the current one, so two calls lead back to
        // the first. Five minutes have passed by then, and an unchanged shownDate proves that the
        // return did not restart its time.
        module.SetRandomPack();
        Assert.NotSame(first, module.currentPack);
        module.SetRandomPack();
        Assert.Same(first, module.currentPack);
        Assert.Equal(shown, first.shownDate);
        // Three days less five minutes is 2 days and 23:55 hours; this timer cuts off to whole
        // days and does not round up.
        Assert.Equal("2D", module.timer.Value);
    }

    [Fact]
    public void TheSaleButtonComesBackWhenAPackIsForSaleAgain()
    {
        var pack = Pack("sale");
        Packs.offerPacks = [pack];
        pack.SetBought();
        var module = new GameObject("Sale").AddComponent<SaleButtonModule>();
        // The button gets a child object of its own, so hiding it leaves the module's object
        // active and able to notice a pack that comes back.
        module.button = new GameObject("Button").AddComponent<Button>();
        module.button.Transform.SetParent(module.Transform, false);
        module.time = module.GameObject.AddComponent<Text>();
        module.Init();
        Assert.False(module.button.GameObject.ActiveSelf);

        pack.SetNotOwned();
        // The timer is static and so shared between modules. Setting it to changeTime makes the
        // refresh due in the next step, without waiting for the interval.
        SaleButtonModule.timer = module.changeTime;
        world.Step();

        Assert.True(module.button.GameObject.ActiveSelf);
        Assert.EndsWith("H", module.time.Value, StringComparison.Ordinal);
    }
}
