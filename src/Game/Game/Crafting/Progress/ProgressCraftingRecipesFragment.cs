using Common.Managers;
using Gameplay;

namespace States;

/// The blueprint recipes in catalogue order, of which the first few are open and one more opens per level gained.
public class ProgressCraftingRecipesFragment : CraftingRecipesFragment
{
    /// Position of each blueprint recipe in the list; shared with the cells, which name the level that opens theirs.
    public static readonly Dictionary<int, int> items = [];
    public static int BlueprintsInitiallyUnlocked = 3;

    public GameObject? craftableTemplate;
    public List<GameObject> recipiesList = [];
    /// Open at level 1; -1 opens all.
    public int blueprintsInitiallyUnlocked = 3;
    /// The level and currencies shown with the list; it follows the same refreshes.
    public ProgressCraftingPanelFragment? progressPanel;

    private static CraftingManager? Crafting => Manager.GetIfPresent<CraftingManager>();

    public override void Init(FragmentStartParameter? parameter)
    {
        startParam = parameter as CraftingFragment.CrafttStartParameter;
        BlueprintsInitiallyUnlocked = blueprintsInitiallyUnlocked;
        progressPanel?.Init(parameter);
        UpdateFragment();
    }

    public override void UpdateFragment()
    {
        progressPanel?.UpdateFragment();
        ClearListCells();
        recipiesList = [];
        if (craftableTemplate == null || Crafting == null) return;
        var blueprints = Crafting.GetCraftableList().Where(r => r.recipeCategory == Craftable.RecipeCategory.BLUEPRINT).ToList();
        items.Clear();
        for (var i = 0; i < blueprints.Count; i++) items[blueprints[i].id] = i;
        foreach (var recipe in blueprints)
            if (AddListCell(craftableTemplate, recipe, LockStatus(recipe.id, recipe), onBlockClick) is { } item) recipiesList.Add(item.GameObject);
    }

    public CraftableStatus LockStatus(int craftableId, Craftable? recipe)
    {
        if (blueprintsInitiallyUnlocked == -1) return CraftableStatus.Craftable;
        var level = Manager.GetIfPresent<ProgressManager>()?.level ?? 1;
        if (items.GetValueOrDefault(craftableId) >= blueprintsInitiallyUnlocked + level - 1) return CraftableStatus.Locked;
        return recipe?.status ?? CraftableStatus.Craftable;
    }

    /// The level at which a locked recipe opens.
    public static int GetUnlockLevel(int craftableId) => items.GetValueOrDefault(craftableId) - Math.Max(BlueprintsInitiallyUnlocked, 0) + 2;

    public void onBlockClick(int id)
    {
        if (startParam == null) return;
        var status = LockStatus(id, null);
        startParam.sourceBlockId = id;
        if (status >= CraftableStatus.Locked) return;
        if (CraftingSettings.Current?.AreBlueprintsFree() ?? false)
        {
            var owned = PlayerData.get.playerItems;
            if (owned.GetCraftableCount(id) < 1) owned.AddCraftable(id, 1);
            if (Crafting?.GetCraftable(id) is { } recipe) startParam.parentFragment.OnBlockSelected(recipe);
            return;
        }
        startParam.parentFragment.SetState(CraftingFragment.State.Crafting, startParam);
    }
}
