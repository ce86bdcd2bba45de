using Gameplay;

namespace Game.Tests.Economy.Currencies;

/// A currency that keeps its amount in a field, pays what it holds and counts the offers of more and the shortfalls.
public sealed class TestWallet : CurrencyAsset
{
    public int amount;
    public int offers;
    public int shortfalls;
    public bool canGetMore;

    public override bool TryToBuySomething(string key, int defaultPrice)
    {
        if (!CanIBuyThis(key, defaultPrice)) return false;
        amount -= defaultPrice;
        return true;
    }

    public override void TryToBuySomething(int price, Action? onSuccess, string itemId)
    {
        if (TryToBuySomething(itemId, price)) onSuccess?.Invoke();
        else shortfalls++;
    }

    public override void OnCurrencyAmountChange(int changeValue) => amount += changeValue;

    public override int GetCurrencyAmount() => amount;

    public override bool CanIBuyThis(string key, int defaultPrice) => amount >= defaultPrice;

    public override int GetPrice(string key, int defaultPrice) => defaultPrice;

    public override bool CanGetMoreCurrency() => canGetMore;

    public override void GetMoreCurrency() => offers++;
}
