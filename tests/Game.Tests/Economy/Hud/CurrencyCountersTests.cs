/*
 * Checks that the currency displays of the HUD agree with the balances in a CurrencyWorld. A
 * change made on a currency manager reaches the displays over the next host step: the animated
 * number, the "+N" counter and the coins panel. Single counters are put together by Counter<T>,
 * while CoinsPanel builds the HUD through CurrencyHud. Many expectations depend on the step
 * lengths, since counting, hiding and flying coins all run on host time.
 */
using Common.GameUI;
using Game.Tests.Economy.Currencies;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;

namespace Game.Tests.Economy.Hud;

public sealed class CurrencyCountersTests
{
    // A counter as the HUD builds it: the number, the add button, then its start.
    private static (AnimatedTextCounter Number, Button Add) Counter<T>(Action<T, AnimatedTextCounter, Button> wire) where T : GameplayModule, new()
    {
        var obj = new GameObject(typeof(T).Name);
        var text = new GameObject("Amount");
        text.Transform.SetParent(obj.Transform, false);
        text.AddComponent<Text>();
        var number = text.AddComponent<AnimatedTextCounter>();
        // The bump sound is switched off, so counting up in a test does not play it.
        number.playCoinBumpSound = false;
        var add = new GameObject("Add");
        add.Transform.SetParent(obj.Transform, false);
        var button = add.AddComponent<Button>();
        var module = obj.AddComponent<T>();
        // The number and the button have to be in place before Init, which puts the balance on the
        // number and makes the button respond to clicks.
        wire(module, number, button);
        module.Init();
        return (number, button);
    }

    private static (AnimatedTextCounter Number, Button Add) Coins() => Counter<SoftCurrencyModule>((m, n, b) => (m.textCounter, m.addButton) = (n, b));

    private static (AnimatedTextCounter Number, Button Add) Gems() => Counter<HardCurrencyModule>((m, n, b) => (m.textCounter, m.addButton) = (n, b));

    [Fact]
    public void TheCoinCounterStartsAtTheBalanceAndFollowsEveryChange()
    {
        using var world = new CurrencyWorld(coinsOnStart: 40);
        var (number, add) = Coins();
        // No frame has been stepped yet, so Init itself puts the balance on the number without
        // counting up to it.
        Assert.Equal(40, number.current);

        world.Coins.OnCurrencyAmountChange(25);
        world.Host.Step(0.1f);
        // A gain counts up over time, so the test reads the target, 40 + 25, and not the number
        // shown at that moment.
        Assert.Equal(65, number.target);

        // A loss is shown at once, never counted down.
        world.Coins.OnCurrencyAmountChange(-60);
        world.Host.Step(0.1f);
        Assert.Equal(5, number.current);
    }

    [Fact]
    public void ACoinCounterShownBeforeItsScreenStartsItReadsTheCoins()
    {
        using var world = new CurrencyWorld(coinsOnStart: 40);
        var screen = new GameObject("Screen");
        // The counter is switched on while its parent screen is off, so it stays inactive in the
        // hierarchy until the screen comes on. The text has to be right at that moment, without a
        // step.
        screen.SetActive(false);
        var coins = global::Scenes.CurrencyHud.SoftCounter(screen.Transform, Vector2.Zero, Vector2.One);
        coins.GameObject.SetActive(true);

        screen.SetActive(true);

        Assert.Equal("40", coins.textCounter!.text!.Value);
    }

    [Fact]
    public void TheGemCounterFollowsTheBalance()
    {
        using var world = new CurrencyWorld();
        world.Gems.OnCurrencyAmountChange(7);
        var (number, add) = Gems();
        Assert.Equal(7, number.current);

        world.Gems.OnCurrencyAmountChange(3);
        world.Host.Step(0.1f);
        Assert.Equal(10, number.target);
    }

    [Fact]
    public void TheGemAddButtonSellsTheGemPackThroughTheStore()
    {
        using var world = new CurrencyWorld();
        var store = new LocalStore(StoreCatalogue.Load());
        global::Gameplay.Store.Use(store);
        // The store in use and its answer must both be set before the click, because the purchase
        // goes through whichever store is current. The successful pack is worth 10 gems.
        store.ScriptAnswer(PurchaseResult.Success);
        var (_, add) = Gems();

        add.OnClick.Invoke();

        Assert.Equal(10, world.Gems.GetCurrencyAmount());
    }

    // Coins for an ad need an ad service the game does not have yet.
    [Fact]
    public void TheCoinAddButtonSaysTheAdOfferIsUnavailable()
    {
        using var world = new CurrencyWorld();
        var (_, add) = Coins();
        var shown = UnavailableOffer.shownCount;

        add.OnClick.Invoke();

        Assert.Equal(shown + 1, UnavailableOffer.shownCount);
    }

    /// <summary>
    /// The values follow the whole part of the natural logarithm, held between 1 and 10. For 100 it
    /// is 4.6, giving 4; for 25000 it is 10.1, giving 10; a million would give 13 and is capped. At
    /// 2 it is 0.69, which is raised to 1, and zero or negative amounts, which have no logarithm,
    /// also give 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(100, 4)]
    [InlineData(25000, 10)]
    [InlineData(1_000_000, 10)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-40, 1)]
    public void AGemGainFliesInAsOnePicturePerWholeLogStep(int amount, int pictures) => Assert.Equal(pictures, HardCurrencyModule.PictureCount(amount));

    // The "+N" beside the coin counter, as the HUD builds it.
    private static global::Common.UIEffects.Counter PlusCounter()
    {
        // The counter is a child of an object that carries a SoftCounterModule, the same nesting
        // as in the HUD.
        var marker = new GameObject("SoftCounter").AddComponent<SoftCounterModule>();
        var holder = new GameObject("Counter");
        holder.Transform.SetParent(marker.Transform, false);
        var counter = holder.AddComponent<global::Common.UIEffects.Counter>();
        counter.text = new GameObject("Amount").AddComponent<Text>();
        counter.text.Transform.SetParent(holder.Transform, false);
        return counter;
    }

    [Fact]
    public void CoinGainsAddUpOnThePlusCounterWhilePaymentsOnlyMoveTheNumber()
    {
        using var world = new CurrencyWorld(coinsOnStart: 40);
        var counter = PlusCounter();
        var (number, _) = Coins();
        world.Host.Step(0.1f);

        world.Coins.OnCurrencyAmountChange(5);
        world.Host.Step(0.1f);
        world.Coins.OnCurrencyAmountChange(3);
        world.Host.Step(0.1f);
        // The two gains fall in separate frames and still add up, 5 + 3, because the first has not
        // yet left the counter.
        Assert.Equal("+8", counter.text!.Value);
        Assert.Equal(48, number.target);

        world.Coins.OnCurrencyAmountChange(-10);
        world.Host.Step(0.1f);
        // A payment is not taken off the collected gains, which stay at 8, while the number drops
        // from 48 to 38 at once.
        Assert.Equal(8, counter.keptResource);
        Assert.Equal(38, number.current);
    }

    /// The HUD's coins panel over a world that starts with 40 coins, a frame in.
    private static (CurrencyWorld World, CoinsDrawer Drawer, Platform.Animation.Animator Animator) CoinsPanel()
    {
        // The world is handed to the caller, who has to dispose of it; the tests do so with a
        // using declaration on the returned value. It must exist before the HUD is built, since
        // the counters read its managers.
        var world = new CurrencyWorld(coinsOnStart: 40);
        global::Scenes.CurrencyHud.Build(global::Common.Managers.CanvasManager.CreateDefaultCanvas());
        var drawer = GameObject.FindFirstObjectByType<CoinsDrawer>()!;
        world.Host.Step(0.1f);
        return (world, drawer, drawer.GetComponent<Platform.Animation.Animator>()!);
    }

    [Fact]
    public void TheCoinsPanelSumsTheChangesAndLeavesOneAndAHalfSecondsAfterTheLast()
    {
        var (world, drawer, animator) = CoinsPanel();
        using var _ = world;

        world.Coins.OnCurrencyAmountChange(5);
        world.Host.Step(0.1f);
        Assert.Equal(("45", "+ 5"), (drawer.mainText!.Value, drawer.addedGold!.Value));
        // One more second passes, which is less than the hiding time of 1.5 s, so the panel is
        // still up and the 7 joins the 5 as "+ 12".
        for (var i = 0; i < 10; i++) world.Host.Step(0.1f);
        world.Coins.OnCurrencyAmountChange(7);
        world.Host.Step(0.1f);
        Assert.Equal(("52", "+ 12"), (drawer.mainText.Value, drawer.addedGold.Value));
        // Together with the step above this makes 1.4 s since the last change, just short of the
        // limit. The four steps after it bring the total to 1.8 s, past it.
        for (var i = 0; i < 13; i++) world.Host.Step(0.1f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(CoinsDrawer.SHOWING_STATE));

        for (var i = 0; i < 4; i++) world.Host.Step(0.1f);

        Assert.False(animator.GetCurrentAnimatorStateInfo(0).IsName(CoinsDrawer.SHOWING_STATE));
    }

    /// <summary>
    /// With true, another change arrives as the HUD returns, so the panel has a new showing to end
    /// as well. With false, it has to end the one that was interrupted.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCoinsPanelHidesAfterItsTimeEvenWhenTheHudWasAwayMeanwhile(bool changeOnReturn)
    {
        var (world, drawer, animator) = CoinsPanel();
        using var _ = world;

        world.Coins.OnCurrencyAmountChange(5);
        world.Host.Step(0.5f);
        // A screen over play takes the HUD away while the panel shows.
        drawer.GameObject.SetActive(false);
        world.Host.Step(0.5f);
        drawer.GameObject.SetActive(true);
        if (changeOnReturn) world.Coins.OnCurrencyAmountChange(7);
        // Three seconds are twice the hiding time, enough even if the wait starts anew on the
        // return.
        for (var i = 0; i < 30; i++) world.Host.Step(0.1f);

        Assert.False(animator.GetCurrentAnimatorStateInfo(0).IsName(CoinsDrawer.SHOWING_STATE));
    }

    // Coins lying together are collected in one frame, each paying on its own.
    [Fact]
    public void CoinsPaidInOneFrameAllShowOnThePlusCounterAndThePanel()
    {
        var (world, drawer, _) = CoinsPanel();
        using var _w = world;
        var plus = GameObject.FindFirstObjectByType<global::Common.UIEffects.Counter>()!;

        // No step lies between the payments, so the displays have to add up 3 x 7 = 21 and not
        // keep just the last 7. The balance becomes 40 + 21 = 61.
        for (var i = 0; i < 3; i++) world.Coins.OnCurrencyAmountChange(7);
        world.Host.Step(0.1f);

        Assert.Equal(("+21", "61", "+ 21"), (plus.text!.Value, drawer.mainText!.Value, drawer.addedGold!.Value));
    }

    [Fact]
    public void ACoinCounterHiddenWhileItCountsShowsTheBalanceAtOnceWhenShownAgain()
    {
        var (world, _, _) = CoinsPanel();
        using var _w = world;
        var coins = GameObject.FindFirstObjectByType<SoftCurrencyModule>()!;
        // A pay day's screen comes over play in the frame it pays.
        world.Coins.OnCurrencyAmountChange(233);
        world.Host.Step(0.05f);
        coins.GameObject.SetActive(false);
        // A full second passes while the counter is inactive, and its text still falls short of 40
        // + 233 = 273: counting stands still while hidden.
        world.Host.Step(1f);
        Assert.NotEqual("273", coins.textCounter!.text!.Value);

        coins.GameObject.SetActive(true);
        // A step of 0.05 s is too short to count the rest, so reaching 273 here means the counter
        // jumped to the balance.
        world.Host.Step(0.05f);

        Assert.Equal("273", coins.textCounter.text.Value);
    }

    /// <summary>
    /// For 4 coins worth 10 the number starts at 40 - 10 = 30, stands at 36 for the first three
    /// landings and reaches 40 with the last. Two coins go from 30 to 35 and then 40, and a single
    /// coin goes straight to the balance.
    /// </summary>
    [Theory]
    [InlineData(4, 10, new[] { 36, 36, 36, 40 })]
    [InlineData(2, 10, new[] { 35, 40 })]
    [InlineData(1, 7, new[] { 40 })]
    public void CoinsFlownInCountTheNumberUpAsTheyLandTheLastOnTheBalance(int coinCount, int amount, int[] landings)
    {
        var (world, _, _) = CoinsPanel();
        using var _w = world;
        var coins = GameObject.FindFirstObjectByType<SoftCurrencyModule>()!;
        // The gain is in the balance of 40 already; the number shows what was there before it.
        coins.textCounter!.AnimateTo(40 - amount, true);
        var shown = new List<int>();
        coins.StartRoutine(coins.SpawnCoins(Vector3.Zero, CurrencyIcons.Coin, coinCount, amount));
        // A landing is recognised by a drop in the number of flying pickups since the previous
        // step, and the counter's target is noted at that moment.
        int Flying() => GameObject.FindObjectsByType<global::Common.UIEffects.PickupJumpingToYourPocketUI>().Length;
        var flying = 0;
        // The steps of 0.05 s are shorter than the gap between landings, so two landings do not
        // merge into one drop, and 4 s leave time for all the coins.
        for (var t = 0f; t < 4f; t += 0.05f)
        {
            world.Host.Step(0.05f);
            // One lands at a time, 0.15 s apart.
            if (Flying() < flying) shown.Add(coins.textCounter.target);
            flying = Flying();
        }

        Assert.Equal(landings, shown);
    }

    [Fact]
    public void NoCoinFliesForACountBelowOne()
    {
        var (world, _, _) = CoinsPanel();
        using var _w = world;
        var coins = GameObject.FindFirstObjectByType<SoftCurrencyModule>()!;

        // The routine is advanced by hand: a false answer from the first MoveNext means it ended
        // without waiting for a frame or starting a flight.
        Assert.False(coins.SpawnCoins(Vector3.Zero, CurrencyIcons.Coin, 0, 10).MoveNext());
    }
}
