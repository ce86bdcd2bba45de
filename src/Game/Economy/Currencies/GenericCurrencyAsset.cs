using Common.Managers;

namespace Gameplay;

/// A data-defined currency: every call goes to its record, looked up afresh.
public class GenericCurrencyAsset : KeeperCurrencyAsset
{
    protected override ICurrency? Keeper => Record;

    private GenericCurrency? Record => Manager.Get<GenericCurrencyManager>()?.GetCurrency(this);

    public override void TryToBuySomething(int price, Action? onSuccess, string itemId) => Record?.TryToBuySomething(price, onSuccess, null, null);
}
