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

    private readonly List<GameObject> rows = [];

    public static void Open() => Manager.GetIfPresent<StateMachineManager>()?.PushState<BlueprintsShopState>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        view.closeButton?.OnClick.RemoveAllListeners();
        view.closeButton?.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
        foreach (var row in rows) Destroy(row);
        rows.Clear();
        if (view.listParent == null || view.rowTemplate == null) return;
        var entries = BlueprintCatalogue.Load();
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var (title, price, build) = view.rowTemplate(view.listParent, i);
            rows.Add(title.Transform.Parent!.GameObject);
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
        if (entry.price > 0)
        {
            var currency = Manager.GetIfPresent<ShopManager>()?.GetCurrency(SoftCurrency);
            if (currency == null) return false;
            var key = "blueprint." + entry.name;
            if (!currency.CanIBuyThis(key, entry.price))
            {
                currency.GetMoreCurrency();
                return false;
            }
            if (!currency.TryToBuySomething(key, entry.price)) return false;
        }
        return BlueprintCraftableObject.StartPlacement(entry.name, -1);
    }
}
