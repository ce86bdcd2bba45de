/*
 * Binds recipes to the reused cells of one grid and decides what a tap does. Work keeps the
 * current element and cell in fields that the next binding overwrites, then InitCraftItem fills
 * the cell and wires its button. A tap runs onBlockClick, which may hand out a free unit and then
 * either selects the recipe at once or opens the view chosen by its status. Taps do nothing until
 * craftingCraftFragment is set and has its start parameter.
 */
using Common.Managers;
using Gameplay;
using GameUI;

namespace States;

/// Fills a recipe grid's cell and answers its tap.
public class CraftingItemCompleteWorker : ScrollableItemWorker
{
    public CraftingDataElement? data;
    public BlockListItemConnector? connector;
    public OptimizedGridAdapter? gridAdapter { get; set; }
    public CraftingRecipesFragment? craftingCraftFragment { get; set; }

    private static CraftingManager? Crafting => Manager.GetIfPresent<CraftingManager>();

    public override void Work(ScrollableListElement element) => Work(element, element.connector!);

    public override void Work(ScrollableListElement element, ScrollableItemConnector connector)
    {
        base.Work(element, connector);
        data = element as CraftingDataElement;
        this.connector = connector as BlockListItemConnector;
        // An element or connector of another type casts to null, and the cell then stays as
        // base.Work left it.
        if (data != null && this.connector != null) InitCraftItem(data.craftable);
    }

    public void InitCraftItem(Craftable recipe)
    {
        var cell = connector!;
        InitUpgradeable(recipe);
        cell.GameObject.SetActive(recipe.ShouldBeActive());
        cell.Transform.LocalScale = Vector3.One;
        cell.Init(recipe.id, PlayerData.get.playerItems.GetCraftableCount(recipe.id), Crafting?.GetCraftableStatus(recipe.id) ?? CraftableStatus.Undefined,
            recipe.GetGraphic(), "{0}", false);
        cell.item?.ShowQuestMark(false);
        if (cell.button != null)
        {
            // A reused cell still carries its former recipe's handler, so that goes first. The new
            // one captures the id, since data and connector may describe another cell by the time
            // of the tap.
            cell.button.OnClick.RemoveAllListeners();
            var id = recipe.id;
            cell.button.OnClick.AddListener(() => onBlockClick(id));
        }
        cell.Transform.SetAsLastSibling();
    }

    /// A chain of upgradeable recipes shows its first tier not yet owned, and the last tier once fully upgraded.
    public static void InitUpgradeable(Craftable recipe)
    {
        if (recipe.craftableType == Craftable.type.Upgradeable)
        {
            // With 10 and 11 upgradeable and 12 not, owning 10 switches 10 off, while 11 stays on
            // whatever its count because no upgradeable tier follows it.
            var next = Crafting?.GetCraftable(recipe.id + 1);
            recipe.showInCraftableList = next?.craftableType != Craftable.type.Upgradeable || PlayerData.get.playerItems.GetCraftableCount(recipe.id) < 1;
        }
        if (recipe.status == CraftableStatus.FullyUpgraded) recipe.showInCraftableList = true;
    }

    public void onBlockClick(int id)
    {
        var page = craftingCraftFragment?.startParam;
        if (page == null) return;
        // Read before a free unit may be added, so gift and view both follow the status at the
        // tap.
        var status = Crafting?.GetCraftableStatus(id) ?? CraftableStatus.Undefined;
        page.sourceBlockId = id;
        var recipe = Crafting?.GetCraftable(id);
        if (recipe != null && GiveFreeUnit(recipe, status))
        {
            page.parentFragment.OnBlockSelected(recipe);
            return;
        }
        page.parentFragment.SetState(ViewForTap(status), page);
    }

    /// A recipe without ingredients costs nothing: the first tap gives one unit, and blueprints and ad-unlocked
    /// recipes are used at once. A locked or hidden recipe gives nothing, or a tap would walk around its lock.
    public static bool GiveFreeUnit(Craftable recipe, CraftableStatus status)
    {
        // A null ingredient list counts as free, just like an empty one.
        if (recipe.requiredResourcesToCraft is { Count: > 0 } || status is CraftableStatus.Locked or CraftableStatus.Hidden) return false;
        var items = PlayerData.get.playerItems;
        if (items.GetCraftableCount(recipe.id) < 1) items.AddCraftable(recipe.id, 1);
        // False can still follow a gift; it only means the tap goes on to open a view.
        return recipe.recipeCategory == Craftable.RecipeCategory.BLUEPRINT || items.IsCraftableUnlockedByAd(recipe.id);
    }

    public static CraftingFragment.State ViewForTap(CraftableStatus status) => status switch
    {
        CraftableStatus.NoResources or CraftableStatus.Craftable => CraftingFragment.State.Crafting,
        CraftableStatus.FullyUpgraded => CraftingFragment.State.FullyUpgraded,
        _ => CraftingFragment.State.Requirements,
    };
}
