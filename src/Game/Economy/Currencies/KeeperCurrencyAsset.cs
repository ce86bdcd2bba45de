namespace Gameplay;

/// A currency asset that hands the amount operations to the manager keeping it; none registered means nothing to buy with.
public abstract class KeeperCurrencyAsset : CurrencyAsset
{
    protected abstract ICurrency? Keeper { get; }

    public override bool TryToBuySomething(string key, int defaultPrice) => Keeper?.TryToBuySomething(key, defaultPrice) ?? false;

    public override void OnCurrencyAmountChange(int changeValue) => Keeper?.OnCurrencyAmountChange(changeValue);

    public override int GetCurrencyAmount() => Keeper?.GetCurrencyAmount() ?? 0;

    public override bool CanIBuyThis(string key, int defaultPrice) => Keeper?.CanIBuyThis(key, defaultPrice) ?? false;

    public override int GetPrice(string key, int defaultPrice) => Keeper?.GetPrice(key, defaultPrice) ?? defaultPrice;

    public override bool CanGetMoreCurrency() => Keeper?.CanGetMoreCurrency() ?? false;

    public override void GetMoreCurrency() => Keeper?.GetMoreCurrency();
}
