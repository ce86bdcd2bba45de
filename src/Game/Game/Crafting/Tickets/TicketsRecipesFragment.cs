/*
 * Lists the blueprint recipes as cells and decides which of them are open. UpdateFragment rebuilds
 * the cells from the catalogue, asking LockStatus about each recipe, and a click asks it again
 * before going on to the crafting view. The decision is kept in the list saved by TicketsFragment,
 * which TicketCraftItem also edits when tickets are paid, so a rebuild picks up new unlocks. The
 * count of free openings is static and shared by all instances.
 */
using Common.Managers;
using Gameplay;

namespace States;

/// The blueprint recipes of the tickets screen: the first few ever shown are open, each later one opens for tickets.
public class TicketsRecipesFragment : CraftingRecipesFragment
{
    /// Opened free in each run of the game, in the order the screen first shows them.
    public static int unlockedBlueprintsCounter;

    public GameObject? craftableTemplate;
    public List<GameObject> recipiesList = [];
    /// <summary>
    /// Holds the cells that were active when listed, whereas recipiesList holds the objects of all
    /// created cells.
    /// </summary>
    public List<CraftItem> items = [];
    /// -1 opens every blueprint.
    public int blueprintsInitiallyUnlocked = 3;

    /// <summary>
    /// The counter outlives every fragment, so it is set back when the engine loop shuts down.
    /// </summary>
    static TicketsRecipesFragment() => EngineLoop.ShuttingDown += () => unlockedBlueprintsCounter = 0;

    private static CraftingManager? Crafting => Manager.GetIfPresent<CraftingManager>();

    public override void Init(FragmentStartParameter? parameter)
    {
        startParam = parameter as CraftingFragment.CrafttStartParameter;
        UpdateFragment();
    }

    public override void UpdateFragment()
    {
        ClearListCells();
        recipiesList = [];
        items = [];
        InitCraftableList();
    }

    /// <summary>
    /// Not a plain query: the first question about an id creates and saves its record. With 3 free
    /// openings and none used, the first three unseen ids become open and the fourth is saved as
    /// locked, so the order of calls matters. The -1 setting returns before any record is made.
    /// </summary>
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
            // Counts new open records only; records read back from the saved list do not use up a
            // free opening.
            if (record.unlocked) unlockedBlueprintsCounter++;
        }
        if (!record.unlocked) return CraftableStatus.Locked;
        return craftable?.status ?? CraftableStatus.Craftable;
    }

    private void InitCraftableList()
    {
        if (craftableTemplate == null || Crafting == null) return;
        foreach (var recipe in Crafting.GetCraftableList().Where(r => r.recipeCategory == Craftable.RecipeCategory.BLUEPRINT))
        {
            var status = LockStatus(recipe.id, recipe);
            var item = AddListCell(craftableTemplate, recipe, status, onBlockClick);
            if (item == null) continue;
            // Too few tickets for an unlock offers more through this page.
            if (item is TicketCraftItem ticket) ticket.onAddTickets = OnAddTickets;
            recipiesList.Add(item.GameObject);
            if (item.GameObject.ActiveSelf) items.Add(item);
        }
    }

    public void onBlockClick(int itemId)
    {
        // Without a recipe the answer is Locked or Craftable, so the recipe's own status does not
        // hold back the click.
        var status = LockStatus(itemId, null);
        if (startParam == null) return;
        // Set before the lock test, so a click on a locked cell also changes the source block.
        startParam.sourceBlockId = itemId;
        if (status == CraftableStatus.Locked) return;
        if (CraftingSettings.Current?.AreBlueprintsFree() ?? false)
        {
            var owned = PlayerData.get.playerItems;
            // Tops the count up to one, so repeated clicks do not pile up copies. The recipe is
            // then selected directly, without the crafting view.
            if (owned.GetCraftableCount(itemId) < 1) owned.AddCraftable(itemId, 1);
            if (Crafting?.GetCraftable(itemId) is { } recipe) startParam.parentFragment.OnBlockSelected(recipe);
            return;
        }
        startParam.parentFragment.SetState(CraftingFragment.State.Crafting, startParam);
    }

    public void OnAddTickets() => Manager.GetIfPresent<TicketsManager>()?.OnAddTickets();
}
