namespace Gameplay;

/// A price paid by watching ads: nothing is kept, so every amount operation refuses the caller.
public class AdsCurrency : CurrencyAsset
{
    public override bool TryToBuySomething(string key, int defaultPrice) => throw new NotImplementedException();

    public override void TryToBuySomething(int price, Action? onSuccess, string itemId) => throw new NotImplementedException();

    public override void OnCurrencyAmountChange(int changeValue) => throw new NotImplementedException();

    public override int GetCurrencyAmount() => throw new NotImplementedException();

    public override bool CanIBuyThis(string key, int defaultPrice) => throw new NotImplementedException();

    public override int GetPrice(string key, int defaultPrice) => throw new NotImplementedException();
}
