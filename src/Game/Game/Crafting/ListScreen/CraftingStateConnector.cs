/*
 * Builds the cells of a crafting screen and switches between its list, craft window and quest
 * window. CraftingState sets the callback fields and then calls Init, which makes the cells and
 * leaves the list showing. A tap on a recipe goes out through onBlockClick, and the state answers
 * with SetCraftingState or SetQuestState. After a craft, UpdateAfterCrafting rereads the amounts
 * and statuses into the existing cells.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Gameplay;
using Platform.UI;

namespace States;

/// The list-style crafting screen's view: every recipe and every owned resource, and the craft and quest windows.
public class CraftingStateConnector : UIConnector
{
    public Button? returnButton;
    public GameObject? craftableListParent;
    public GameObject? resourcesListParent;
    public GameObject? resourcesTemplate;
    public GameObject? craftableTemplate;
    public GameObject? questWindow;
    public GameObject? craftWindow;
    public GameObject? allBlocksWindow;
    public Action? onReturnButton;
    public Action? onLesserReturnButton;
    public Action<int>? onBlockClick;

    private CraftWindow? Craft => craftWindow?.GetComponent<CraftWindow>();

    private QuestWindow? Quests => questWindow?.GetComponent<QuestWindow>();

    protected override void Awake()
    {
        // The listeners read the callback fields when pressed, so the fields may be set after
        // Awake; a press before that does nothing.
        returnButton?.OnClick.AddListener(() => onReturnButton?.Invoke());
        Craft?.returnButton?.OnClick.AddListener(() => onLesserReturnButton?.Invoke());
        Quests?.returnButton?.OnClick.AddListener(() => onLesserReturnButton?.Invoke());
    }

    private static CraftingManager? Crafting => Manager.GetIfPresent<CraftingManager>();

    public void Init(List<Resource> currentResources, List<Craftable> possibleCraftables, Action<int> onCraft)
    {
        foreach (var recipe in possibleCraftables)
        {
            var cell = Cell(craftableTemplate, craftableListParent);
            var item = cell?.GetComponent<CraftItem>();
            if (cell == null || item == null) continue;
            item.Init(recipe.id, PlayerData.get.playerItems.GetCraftableCount(recipe.id), recipe.status, recipe.GetGraphic(), "{0}", false);
            item.ShowQuestMark(false);
            // The click passes on the id the recipe had when its cell was built.
            var id = recipe.id;
            cell.GetComponent<Button>()?.OnClick.AddListener(() => onBlockClick?.Invoke(id));
        }
        // Resources with a negative id get no cell.
        foreach (var resource in currentResources.Where(r => r.id >= 0))
        {
            var item = Cell(resourcesTemplate, resourcesListParent)?.GetComponent<CraftItem>();
            item?.Init(resource.id, PlayerData.get.playerItems.GetResourcesCount(resource.id), CraftableStatus.Undefined,
                Crafting?.GetResourceDefinition(resource.id)?.GetImage(), "x{0}", true);
            item?.ShowQuestMark(true);
        }
        SetListState();
        // Connected once here for the whole window, because the button looks up the current
        // recipe's id at each press.
        Craft?.SetCraftButton(onCraft);
    }

    private static GameObject? Cell(GameObject? template, GameObject? parent)
    {
        if (template == null || parent == null) return null;
        var cell = Instantiate(template, parent.Transform);
        cell.SetActive(true);
        cell.Transform.SetAsLastSibling();
        return cell;
    }

    /// <summary>
    /// Each Set...State method calls this first and then shows its own window, so the three are
    /// never left open together.
    /// </summary>
    private void HideWindows()
    {
        questWindow?.SetActive(false);
        craftWindow?.SetActive(false);
        allBlocksWindow?.SetActive(false);
    }

    public void SetListState()
    {
        HideWindows();
        allBlocksWindow?.SetActive(true);
    }

    public void SetCraftingState(int blockId)
    {
        HideWindows();
        // Init below has the last word on the button: it hides it again unless the recipe's status
        // is Craftable.
        EnableCraftButton(true);
        craftWindow?.SetActive(true);
        Craft?.Init(blockId);
    }

    public void SetQuestState(int itemId)
    {
        HideWindows();
        questWindow?.SetActive(true);
        Quests?.Init(itemId);
    }

    public void EnableCraftButton(bool enabled) => Craft?.craftButton?.GameObject.SetActive(enabled);

    /// <summary>
    /// Every cell is refreshed, not just the crafted one, because spending resources can change
    /// what other recipes' statuses allow.
    /// </summary>
    public void UpdateAfterCrafting(int itemCrafted)
    {
        RefreshCells();
        Craft?.SetNnumberOfItems(itemCrafted);
    }

    public void RefreshCells()
    {
        foreach (var item in Cells(resourcesListParent)) item.Reinitialize(PlayerData.get.playerItems.GetResourcesCount(item.id), CraftableStatus.Undefined, true);
        // Without a crafting manager the status falls back to Undefined while the owned count is
        // still updated.
        foreach (var item in Cells(craftableListParent))
            item.Reinitialize(PlayerData.get.playerItems.GetCraftableCount(item.id), Crafting?.GetCraftableStatus(item.id) ?? CraftableStatus.Undefined, false);
    }

    /// <summary>
    /// Children without a CraftItem are skipped. The children are walked lazily while the caller
    /// works on each cell, so the caller must not add or remove cells inside its loop.
    /// </summary>
    private static IEnumerable<CraftItem> Cells(GameObject? parent)
    {
        if (parent == null) yield break;
        for (var i = 0; i < parent.Transform.ChildCount; i++)
            if (parent.Transform.GetChild(i).GetComponent<CraftItem>() is { } item) yield return item;
    }
}
