using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// The older blueprint shop: the blueprint cells of the catalogue, for scenes without the tabbed shop.
public class BlueprintsShopState : BrindleUIState<BlueprintsShopStateConnector>
{
    public const string SoftCurrency = "soft";
    public const string FurnitureTab = "Furniture";

    /// The cells of the open list, in the catalogue's order.
    public IReadOnlyList<BlueprintDataElement> Elements => connector?.mediator?.Elements.OfType<BlueprintDataElement>().ToList() ?? [];

    public static void Open() => Manager.GetIfPresent<StateMachineManager>()?.PushState<BlueprintsShopState>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        view.closeButton?.OnClick.RemoveAllListeners();
        view.closeButton?.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
        if (view.furnitureButton != null)
        {
            view.furnitureButton.OnClick.RemoveAllListeners();
            view.furnitureButton.OnClick.AddListener(() => ModernUI.States.ModernBlueprintsShopState.Open(FurnitureTab));
            view.furnitureButton.GameObject.SetActive(Manager.GetIfPresent<StateMachineManager>()?.ContainsState<ModernUI.States.ModernBlueprintsShopState>() ?? false);
        }
        if (view.mediator == null || view.content == null) return;
        view.mediator.Destroy();
        view.content.InjectScrollableContent(view.mediator);
        view.mediator.CreateContent(true);
    }

    public override void FreezeState()
    {
        connector?.mediator?.Hide();
        base.FreezeState();
    }

    /// Prices, counts and locks are shown as they are after a popup, an ad or a purchase above.
    public override void UnfreezeState()
    {
        base.UnfreezeState();
        connector?.mediator?.Show();
    }

    /// Takes the price in coins; a shortfall opens the offer of more coins instead. Free things always pass.
    public static bool Pay(string key, int price)
    {
        if (price <= 0) return true;
        var currency = Manager.GetIfPresent<ShopManager>()?.GetCurrency(SoftCurrency);
        if (currency == null) return false;
        if (!currency.CanIBuyThis(key, price))
        {
            currency.GetMoreCurrency();
            return false;
        }
        return currency.TryToBuySomething(key, price);
    }
}
