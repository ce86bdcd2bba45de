using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// A crafting screen of its own, without the pause menu: every recipe and resource in one list; a tap opens the
/// recipe's craft window, or for a locked recipe the quests that open it.
public class CraftingState : BrindleUIState<CraftingStateConnector>
{
    private static CraftingManager? Crafting => Manager.GetIfPresent<CraftingManager>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        view.onReturnButton = onReturn;
        view.onBlockClick = onBlockClick;
        view.onLesserReturnButton = onInsideReturn;
        if (Crafting != null) view.Init(Crafting.GetResourcesList(false), Crafting.GetCraftableList(), onCraft);
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        connector?.RefreshCells();
    }

    public void onBlockClick(int id)
    {
        if (Crafting?.GetCraftableStatus(id) == CraftableStatus.Locked) connector?.SetQuestState(id);
        else connector?.SetCraftingState(id);
    }

    /// Crafts only a recipe that can be crafted now; the button stays while another unit can be made.
    public void onCraft(int id)
    {
        PlayerData.get.playerItems.Craft(id);
        connector?.EnableCraftButton(Crafting?.GetCraftableStatus(id) == CraftableStatus.Craftable);
        connector?.UpdateAfterCrafting(id);
    }

    public void onInsideReturn() => connector?.SetListState();

    public void onReturn() => Manager.GetIfPresent<StateMachineManager>()?.PopState();
}
