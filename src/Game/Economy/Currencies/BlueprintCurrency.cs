using Common.Managers;

namespace Gameplay;

/// The blueprint currency's asset: every call goes to the registered blueprint currency manager.
public class BlueprintCurrency : KeeperCurrencyAsset
{
    protected override ICurrency? Keeper => Manager.GetIfPresent<BlueprintCurrencyManager>();

    public override bool CanGetMoreCurrency() => true;

    public override void TryToBuySomething(int price, Action? onSuccess, string itemId) =>
        Manager.GetIfPresent<BlueprintCurrencyManager>()?.TryToBuySomething(price, onSuccess, null, null);

    public override void GetMoreCurrency(string reasonText) => Manager.GetIfPresent<BlueprintCurrencyManager>()?.GetMoreCurrency(reasonText);
}
