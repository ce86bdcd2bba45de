/*
 * Shows the recipe's picture, status and owned count, read afresh at each Init, and wires the
 * return button to refresh the recipes view and switch the parent page to it.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// A recipe that cannot be upgraded further: its large cell and the way back to the recipes.
public class CraftingFullyUpgradedFragment : Fragment
{
    public CraftItem? gigantBlock;
    public Button? returnButton;
    public CraftingFragment.CrafttStartParameter? startParam;
    public CraftableStatus currentItemStatus;
    public int currentcraftableCount;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        startParam = parameter as CraftingFragment.CrafttStartParameter;
        // A parameter of another type leaves the cell and the button's listener as they were.
        if (startParam == null) return;
        var crafting = Manager.GetIfPresent<CraftingManager>();
        var id = startParam.sourceBlockId;
        currentItemStatus = crafting?.GetCraftableStatus(id) ?? CraftableStatus.Undefined;
        currentcraftableCount = PlayerData.get.playerItems.GetCraftableCount(id);
        gigantBlock?.Init(id, currentcraftableCount, currentItemStatus, crafting?.GetCraftable(id)?.GetGraphic(), "{0}", false);
        if (returnButton == null) return;
        // Init runs each time the page shows this view, so the old listener is dropped to keep one
        // press from returning several times.
        returnButton.OnClick.RemoveAllListeners();
        var page = startParam.parentFragment;
        var back = startParam;
        returnButton.OnClick.AddListener(() =>
        {
            page.UpdateRecipesFragment();
            page.SetState(CraftingFragment.State.Recipes, back);
        });
    }
}
