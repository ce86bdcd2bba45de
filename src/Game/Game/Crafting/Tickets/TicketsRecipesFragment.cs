using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The blueprint recipes of the tickets screen: the first few ever shown are open, each later one opens for tickets.
public class TicketsRecipesFragment : CraftingRecipesFragment
{
    /// Opened free in each run of the game, in the order the screen first shows them.
    public static int unlockedBlueprintsCounter;

    public GameObject? craftableTemplate;
    public List<GameObject> recipiesList = [];
    public List<CraftItem> items = [];
    /// -1 opens every blueprint.
    public int blueprintsInitiallyUnlocked = 3;

    static TicketsRecipesFragment() => EngineLoop.ShuttingDown += () => unlockedBlueprintsCounter = 0;

    private static CraftingManager? Crafting => Manager.GetIfPresent<CraftingManager>();

    public override void Init(FragmentStartParameter? parameter)
    {
        startParam = parameter as CraftingFragment.CrafttStartParameter;
        UpdateFragment();
    }

    public override void UpdateFragment()
    {
        if (craftableListParent != null)
            for (var i = craftableListParent.Transform.ChildCount - 1; i >= 0; i--) DestroyImmediate(craftableListParent.Transform.GetChild(i).GameObject);
        recipiesList = [];
        items = [];
        InitCraftableList();
    }

    public CraftableStatus LockStatus(int craftableId, Craftable? craftable)
    {
        if (blueprintsInitiallyUnlocked == -1) return CraftableStatus.Craftable;
        var list = TicketsFragment.GetBlueprintsUnlockList();
        var record = list.Find(r => r.id == craftableId);
        if (record == null)
        {
            record = new TicketsFragment.BlueprintUnlockStats { id = craftableId, unlocked = unlockedBlueprintsCounter < blueprintsInitiallyUnlocked };
            list.Add(record);
            TicketsFragment.SaveList(list);
            if (record.unlocked) unlockedBlueprintsCounter++;
        }
        if (!record.unlocked) return CraftableStatus.Locked;
        return craftable?.status ?? CraftableStatus.Craftable;
    }

    private void InitCraftableList()
    {
        if (craftableTemplate == null || craftableListParent == null || Crafting == null) return;
        foreach (var recipe in Crafting.GetCraftableList().Where(r => r.recipeCategory == Craftable.RecipeCategory.BLUEPRINT))
        {
            var cell = Instantiate(craftableTemplate, craftableListParent.Transform);
            var shown = recipe.ShouldBeActive();
            cell.SetActive(shown);
            cell.Transform.LocalScale = Vector3.One;
            var status = LockStatus(recipe.id, recipe);
            var item = cell.GetComponent<CraftItem>()!;
            if (item is TicketCraftItem ticketCell) ticketCell.onAddTickets = OnAddTickets;
            item.Init(recipe.id, PlayerData.get.playerItems.GetCraftableCount(recipe.id), status, recipe.GetGraphic(), "{0}", false);
            if (cell.GetComponent<Button>() is { } button)
            {
                button.Interactable = status is CraftableStatus.NoResources or CraftableStatus.Craftable;
                button.OnClick.RemoveAllListeners();
                var id = recipe.id;
                button.OnClick.AddListener(() => onBlockClick(id));
            }
            cell.Transform.SetAsLastSibling();
            if (gridLayout != null) gridLayout.CellSize = Vector2.One * GetSizeSetup(recipe.recipeCategory).width;
            recipiesList.Add(cell);
            if (shown) items.Add(item);
        }
    }

    public void onBlockClick(int itemId)
    {
        var status = LockStatus(itemId, null);
        if (startParam == null) return;
        startParam.sourceBlockId = itemId;
        if (status == CraftableStatus.Locked) return;
        if (CraftingSettings.Current?.AreBlueprintsFree() ?? false)
        {
            var owned = PlayerData.get.playerItems;
            if (owned.GetCraftableCount(itemId) < 1) owned.AddCraftable(itemId, 1);
            if (Crafting?.GetCraftable(itemId) is { } recipe) startParam.parentFragment.OnBlockSelected(recipe);
            return;
        }
        startParam.parentFragment.SetState(CraftingFragment.State.Crafting, startParam);
    }

    public void OnAddTickets() => Manager.GetIfPresent<TicketsManager>()?.OnAddTickets();
}
