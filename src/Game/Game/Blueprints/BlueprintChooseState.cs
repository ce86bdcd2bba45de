using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Diagnostics;
using Tessaly;

namespace States;

/// The blueprints that fit a plot, with their prices: a tap pays and builds the chosen one there.
public class BlueprintChooseState : BrindleUIState<BlueprintChooseStateConnector>
{
    private readonly List<GameObject> rows = [];
    public BlueprintStaticPlace? place;

    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (startParameter is not BlueprintChooseStateParameter { BlueprintStaticPlace: { } target })
        {
            Log.Error("WRONG CALL OF BLUEPRINT CHOOSE STATE");
            Machine?.PopState();
            return;
        }
        place = target;
        var view = connector!;
        view.exitButton?.OnClick.RemoveAllListeners();
        view.exitButton?.OnClick.AddListener(() => Machine?.PopState());
        foreach (var row in rows) Destroy(row);
        rows.Clear();
        if (view.listParent == null || view.rowTemplate == null) return;
        // In reverse catalogue order: the grander buildings, listed last, come first.
        var offered = BlueprintCatalogue.Load().Where(e => FilterBlueprint(target, e.name)).Reverse().ToList();
        for (var i = 0; i < offered.Count; i++)
        {
            var entry = offered[i];
            var (title, price, build) = view.rowTemplate(view.listParent, i);
            rows.Add(title.Transform.Parent!.GameObject);
            title.Value = BlueprintTexts.Get("blueprint.name." + entry.name, entry.title);
            price.Value = entry.price == 0
                ? BlueprintTexts.Get("blueprint.build", "build").ToUpperInvariant()
                : entry.price.ToString(CultureInfo.InvariantCulture);
            build.OnClick.AddListener(() => Choose(entry));
        }
    }

    /// A blueprint fits a plot when the job table knows it, in one of the plot's kinds (any when it names none),
    /// with the plot's footprint.
    public static bool FilterBlueprint(BlueprintStaticPlace place, string blueprintName)
    {
        var row = Manager.GetIfPresent<BlueprintStaticManager>()?.GetJob(blueprintName);
        if (row == null) return false;
        var categories = place.Categories;
        if (categories.Count > 0 && (row.category == null || !categories.Contains(row.category))) return false;
        return row.size == place.Size;
    }

    /// Loads the blueprint, pays, then builds it on the plot and closes; a shortfall opens the offer of more coins.
    public bool Choose(BlueprintCatalogue.Entry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (place == null) return false;
        if (BlueprintDataFiles.ReadDataFromResources(entry.name) == null)
        {
            ToastManager.ShowToast(BlueprintTexts.Get("blueprint.missing", "This blueprint cannot be found."));
            return false;
        }
        if (!BlueprintsShopState.Pay("static.place." + entry.name, entry.price)) return false;
        var built = place.Build(entry.name);
        Machine?.PopState();
        return built;
    }
}
