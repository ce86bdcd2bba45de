using Common.Managers;

namespace Gameplay;

/// The server-kept coins as data see them; more of them come only from the currency shop.
public class OrvaneCurrency : KeeperCurrencyAsset
{
    protected override ICurrency? Keeper => Manager.Get<OrvaneSoftCurrencyManager>();

    public override void TryToBuySomething(int price, Action? onSuccess, string itemId) =>
        Manager.Get<OrvaneSoftCurrencyManager>()?.TryToBuySomething(price, onSuccess, null, null);

    public override bool CanGetMoreCurrency() => false;

    public override void GetMoreCurrency()
    {
    }
}
