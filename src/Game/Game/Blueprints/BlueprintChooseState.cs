using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Diagnostics;

namespace States;

/// The catalogue's blueprints that fit a plot, as cards: a tap pays and builds the chosen one there.
public class BlueprintChooseState : BrindleUIState<BlueprintChooseStateConnector>
{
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
        if (view.ListViewer != null && view.template != null) view.ListViewer.Init(Cards(target), view.template);
        view.exitButton?.OnClick.RemoveAllListeners();
        view.exitButton?.OnClick.AddListener(() => Machine?.PopState());
    }

    /// The catalogue's blueprints, in its order, that may stand on the plot.
    public static List<BlueprintListElementData> Cards(BlueprintStaticPlace place) =>
        [.. (Manager.GetIfPresent<ItemConfig>()?.items ?? [])
            .Where(e => e.item is ItemWrapperBlueprint && FilterBlueprint(place, e))
            .Select(e => new BlueprintListElementData { item = e, BlueprintData = e.item, BlueprintStaticPlace = place })];

    /// A blueprint fits a plot when the job table knows it, in one of the plot's kinds (any when it names none),
    /// with the plot's footprint.
    public static bool FilterBlueprint(BlueprintStaticPlace place, ItemConfig.Item entry)
    {
        ArgumentNullException.ThrowIfNull(place);
        ArgumentNullException.ThrowIfNull(entry);
        var row = Manager.GetIfPresent<BlueprintStaticManager>()?.GetJob(entry.item?.GetName() ?? "");
        if (row == null) return false;
        var categories = place.categories;
        if (categories.Count > 0 && (row.category == null || !categories.Contains(row.category))) return false;
        return row.size == place.size;
    }
}
