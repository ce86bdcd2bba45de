/*
 * Asks the Apple record directly for more currency and inspects the popup that opens, then cancels
 * it. The refill value is set on the record first, so the popup must read it from there, and the
 * cancel must leave both the screen and the amount empty.
 */
using Common.Managers;
using Game.Tests.Game.Rewards;
using Gameplay;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Economy.Currencies;

/// A data currency asks whether to watch an ad for its refill, showing what one ad gives.
public sealed class GenericCurrencyRefillTests
{
    [Fact]
    public void TheWatchAdPopupShowsTheRefillAndItsPictureAndNoClosesIt()
    {
        using var world = new RewardScreensWorld(extend: root => CurrencyPopupViews.AddPopups(root.GetComponentInChildren<StateMachineManager>()!.GameObject));
        var record = Manager.Get<GenericCurrencyManager>()!.GetCurrency(FruitCurrencies.Apple);
        record.currencyRefillValue = 15;

        record.GetMoreCurrency();
        world.Step(2);

        var popup = world.Current<UniversalPopupState>()!.GetPopup()!;
        // The popup is a clone of its template, so the suffix is cut off before the names are
        // compared.
        Assert.Equal(GenericCurrency.WATCH_AD_POPUP, popup.GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal));
        Assert.Equal("15", popup.GetObject("Count")!.GetComponent<Text>()!.Value);
        Assert.Same(FruitCurrencies.Picture(FruitCurrencies.Apple), popup.GetObject("Icon")!.GetComponent<Image>()!.Sprite);
        popup.GetActionButton("CancelButton")!.OnClick.Invoke();
        world.Step(2);
        Assert.Null(world.Current<UniversalPopupState>());
        // Opening the offer and refusing it credits nothing.
        Assert.Equal(0, FruitCurrencies.Apple.GetCurrencyAmount());
    }
}
