using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Diagnostics;
using Tessaly;

namespace States;

/// The blocks a block spot takes: those of the first of its categories the palette knows, with the spot's
/// footprint, each with its price or its free copies; the coin balance shows above with a button for more.
public class VoxelChooseState : BrindleUIState<VoxelChooseStateConnector>
{
    private readonly List<GameObject> cards = [];

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (startParameter is not VoxelChooseStateParameter { VoxelStaticPlace: { } place } parameter)
        {
            Log.Error("WRONG CALL OF VOXEL CHOOSE STATE");
            Machine?.PopState();
            return;
        }
        var view = connector!;
        foreach (var card in cards) Destroy(card);
        cards.Clear();
        if (view.listParent != null && view.voxelListElement != null)
        {
            foreach (var voxel in Offered(parameter.Category, parameter.Size))
            {
                var card = view.voxelListElement(view.listParent);
                cards.Add(card.GameObject);
                card.Init(new VoxelListElementData(voxel, place));
            }
        }
        view.exit?.OnClick.RemoveAllListeners();
        view.exit?.OnClick.AddListener(() => Machine?.PopState());
        view.addCurrency?.OnClick.RemoveAllListeners();
        view.addCurrency?.OnClick.AddListener(() => SoftCurrency?.GetMoreCurrency());
        ShowBalance();
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        ShowBalance();
    }

    private static AbstractSoftCurrencyManager? SoftCurrency => ManagerLookup.Find<AbstractSoftCurrencyManager>();

    private void ShowBalance()
    {
        if (connector?.currency is { } text) text.Value = (SoftCurrency?.GetCurrencyAmount() ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// The blocks of the first palette category named in the list, in that category's order, of the given size.
    public static List<Voxel> Offered(string categoryNames, Vector3Int size)
    {
        if (!BlocksCategories.isInstance) return [];
        var names = (categoryNames ?? "").Split(';');
        var chosen = BlocksCategories.get!.categories.Find(c => names.Contains(c.name, StringComparer.Ordinal));
        if (chosen == null) return [];
        return [.. chosen.voxels.Select(v => v?.GetComponent<Voxel>()).OfType<Voxel>().Where(v => v.VSize == size)];
    }
}
