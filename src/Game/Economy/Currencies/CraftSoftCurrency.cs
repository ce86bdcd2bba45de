using Common.Managers;

namespace Gameplay;

/// The coins as data see them: every call goes to the one registered soft-currency keeper.
public class CraftSoftCurrency : CurrencyAsset
{
    private static AbstractSoftCurrencyManager? Keeper => Manager.Get<AbstractSoftCurrencyManager>();

    public override bool TryToBuySomething(string key, int defaultPrice) => Keeper?.TryToBuySomething(key, defaultPrice) ?? false;

    public override void TryToBuySomething(int price, Action? onSuccess, string itemId) => Keeper?.TryToBuySomething(price, onSuccess, null, null);

    public override void OnCurrencyAmountChange(int changeValue) => Keeper?.OnCurrencyAmountChange(changeValue);

    public override int GetCurrencyAmount() => Keeper?.GetCurrencyAmount() ?? 0;

    public override bool CanIBuyThis(string key, int defaultPrice) => Keeper?.CanIBuyThis(key, defaultPrice) ?? false;

    public override int GetPrice(string key, int defaultPrice) => Keeper?.GetPrice(key, defaultPrice) ?? defaultPrice;

    public override bool CanGetMoreCurrency() => Keeper?.CanGetMoreCurrency() ?? false;

    public override void GetMoreCurrency() => Keeper?.GetMoreCurrency();
}
