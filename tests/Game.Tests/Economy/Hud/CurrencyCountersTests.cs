using Common.GameUI;
using Game.Tests.Economy.Currencies;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;

namespace Game.Tests.Economy.Hud;

public sealed class CurrencyCountersTests
{
    private static (T Module, AnimatedTextCounter Number, Button Add) Counter<T>() where T : GameplayModule, new()
    {
        var obj = new GameObject(typeof(T).Name);
        var text = new GameObject("Amount");
        text.Transform.SetParent(obj.Transform, false);
        text.AddComponent<Text>();
        var number = text.AddComponent<AnimatedTextCounter>();
        number.playCoinBumpSound = false;
        var add = new GameObject("Add");
        add.Transform.SetParent(obj.Transform, false);
        return (obj.AddComponent<T>(), number, add.AddComponent<Button>());
    }

    [Fact]
    public void TheCoinCounterStartsAtTheBalanceAndFollowsEveryChange()
    {
        using var world = new CurrencyWorld(coinsOnStart: 40);
        var (module, number, add) = Counter<SoftCurrencyModule>();
        module.textCounter = number;
        module.addButton = add;
        module.Init();
        Assert.Equal(40, number.current);

        world.Coins.OnCurrencyAmountChange(25);
        world.Host.Step(0.1f);
        Assert.Equal(65, number.target);

        // A loss is shown at once, never counted down.
        world.Coins.OnCurrencyAmountChange(-60);
        world.Host.Step(0.1f);
        Assert.Equal(5, number.current);
    }

    [Fact]
    public void TheGemCounterFollowsTheBalance()
    {
        using var world = new CurrencyWorld();
        world.Gems.OnCurrencyAmountChange(7);
        var (module, number, add) = Counter<HardCurrencyModule>();
        module.textCounter = number;
        module.addButton = add;
        module.Init();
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
        store.ScriptAnswer(PurchaseResult.Success);
        var (module, number, add) = Counter<HardCurrencyModule>();
        module.textCounter = number;
        module.addButton = add;
        module.Init();

        add.OnClick.Invoke();

        Assert.Equal(10, world.Gems.GetCurrencyAmount());
    }

    // Coins for an ad need an ad service the game does not have yet.
    [Fact]
    public void TheCoinAddButtonSaysTheAdOfferIsUnavailable()
    {
        using var world = new CurrencyWorld();
        var (module, number, add) = Counter<SoftCurrencyModule>();
        module.textCounter = number;
        module.addButton = add;
        module.Init();
        var shown = UnavailableOffer.shownCount;

        add.OnClick.Invoke();

        Assert.Equal(shown + 1, UnavailableOffer.shownCount);
    }
}
