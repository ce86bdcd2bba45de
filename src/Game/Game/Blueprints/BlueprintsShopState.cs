using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Tessaly;

namespace States;

/// The blueprint shop: every blueprint of the catalogue with its price; Build pays and starts the placement.
public class BlueprintsShopState : BrindleUIState<BlueprintsShopStateConnector>
{
    public const string SoftCurrency = "soft";
    public const string FurnitureTab = "Furniture";

    private readonly List<BlueprintDataElement> elements = [];

    /// The rows of the open list, in the catalogue's order.
    public IReadOnlyList<BlueprintDataElement> Elements => elements;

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
        foreach (var element in elements)
            if (element.connector != null) Destroy(element.connector.GameObject);
        elements.Clear();
        if (view.listParent == null || view.rowTemplate == null) return;
        var entries = BlueprintCatalogue.Load();
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var (title, price, build) = view.rowTemplate(view.listParent, i);
            var row = title.Transform.Parent!.GameObject.AddComponent<BlueprintItemConnector>();
            row.blueprintName = title;
            row.priceText = price;
            row.bottomButton = build;
            elements.Add(new BlueprintDataElement { index = i, name = entry.name, position = i, connector = row });
            title.Value = BlueprintTexts.Get("blueprint.name." + entry.name, entry.title);
            price.Value = entry.price == 0
                ? BlueprintTexts.Get("blueprint.free", "FREE")
                : entry.price.ToString(CultureInfo.InvariantCulture);
            build.OnClick.AddListener(() => Build(entry));
        }
    }

    /// Loads the blueprint first, then pays; placement starts only after the payment went through.
    public static bool Build(BlueprintCatalogue.Entry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (BlueprintDataFiles.ReadDataFromResources(entry.name) == null)
        {
            ToastManager.ShowToast(BlueprintTexts.Get("blueprint.missing", "This blueprint cannot be found."));
            return false;
        }
        return Pay("blueprint." + entry.name, entry.price) && BlueprintCraftableObject.StartPlacement(entry.name, -1);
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
