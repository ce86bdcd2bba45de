using Common.Managers;

namespace Gameplay;

/// The bone currency as the rest of the game sees it; everything goes to the bone manager.
public class BoneCurrency : CurrencyAsset
{
    private static BoneCurrencyManager? Bones => Manager.GetIfPresent<BoneCurrencyManager>();

    public override bool TryToBuySomething(string key, int defaultPrice) => Bones?.TryToBuySomething(key, defaultPrice) ?? false;

    /// Short of bones, the player is told so: no error road is given.
    public override void TryToBuySomething(int price, Action? onSuccess, string itemId) => Bones?.TryToBuySomething(price, onSuccess, null, null);

    public override void OnCurrencyAmountChange(int changeValue) => Bones?.OnCurrencyAmountChange(changeValue);

    public override int GetCurrencyAmount() => Bones?.GetCurrencyAmount() ?? 0;

    public override bool CanIBuyThis(string key, int defaultPrice) => Bones?.CanIBuyThis(key, defaultPrice) ?? false;

    public override int GetPrice(string key, int defaultPrice) => defaultPrice;

    public override bool CanGetMoreCurrency() => Bones?.CanGetMoreCurrency() ?? false;

    public override void GetMoreCurrency() => Bones?.GetMoreCurrency();

    public override void GetMoreCurrency(string reasonText)
    {
        base.GetMoreCurrency(reasonText);
        Bones?.GetMoreCurrency(reasonText);
    }
}
