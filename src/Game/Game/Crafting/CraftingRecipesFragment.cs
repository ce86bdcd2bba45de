/*
 * Shows recipes by category, with one prebuilt grid per tab of which only the selected one is
 * active. The first Init builds the grids through AddGrid, then InitBlockCategories wires the tab
 * buttons and selects the saved tab; UpdateFragment later refreshes the grids and repeats that
 * wiring. Tabs and grids are tied by position, so craftingTabs, grids and currentTabIndex must
 * keep the same order. Derived pages can replace the listed kind, the size lookup and the build
 * step, and can use the list cell helpers instead of grids.
 */
using Common.Managers;
using Gameplay;
using GameUI;
using Platform.Storage;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The recipes view of the crafting tab: a row of category tabs over one recycling grid of recipe cells per tab.
/// The grids are built once; the selected tab is remembered across runs.
public partial class CraftingRecipesFragment : Fragment
{
    /// <summary>
    /// Stores a position in craftingTabs, not a category value, so reordering the tabs changes what
    /// an existing save selects.
    /// </summary>
    public const string lastOpenedCategoryKey = "lastOpenedCraftableCategory";

    public GameObject? craftableListParent;
    public GridLayoutGroup? gridLayout;
    public CraftingCategory[] craftingTabs = [];
    public SizeSetup[] sizeSetups = [];
    public Sprite? tabsBackground;
    public Sprite? noTabsBackground;
    public GameObject? tabsHolder;
    public Button? resourcesForAdsButton;
    public Image? background;
    public List<GameObject> recipies = [];
    public bool scrollPosDirty;
    public float nextScrollPosition;
    public OptimizedGridAdapter? craftingRecipesTemplate;
    public Transform? parentCraftingRecipes;
    /// <summary>
    /// ChangeTab picks a grid by its place in this dictionary, so entries must be added in tab
    /// order, with one category per tab.
    /// </summary>
    public Dictionary<Craftable.RecipeCategory, OptimizedGridAdapter> grids = [];
    public CraftingFragment.CrafttStartParameter? startParam;
    public int currentTabIndex;
    public Dictionary<Craftable.RecipeCategory, List<CraftItem>> categoriesWithCraftables = [];
    public bool Initied;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        // Taken on every call, ahead of the guard, so a reopened page works with the new parameter
        // while its grids stay.
        startParam = parameter as CraftingFragment.CrafttStartParameter;
        if (Initied) return;
        Initied = true;
        // Grids come before the tab setup, because selecting a tab activates one of them.
        foreach (var tab in craftingTabs) AddGrid(tab);
        InitBlockCategories();
        EnableTabs();
    }

    /// The kind of custom object a page lists alone; none for every recipe of its categories.
    protected virtual Type? listedType => null;

    protected void AddGrid(CraftingCategory tab)
    {
        // Without a template the page has tabs but no grids, and the loops over grids simply do
        // nothing.
        if (craftingRecipesTemplate == null) return;
        var grid = Instantiate(craftingRecipesTemplate.GameObject, parentCraftingRecipes).GetComponent<OptimizedGridAdapter>()!;
        if (grid.dataProvider is not CraftingGridDataProvider provider || grid.worker is not CraftingItemCompleteWorker worker)
            throw new InvalidOperationException("The recipe grid template needs a recipe data provider and a recipe cell worker.");
        provider.category = tab;
        provider.itemType = listedType;
        worker.craftingCraftFragment = this;
        worker.gridAdapter = grid;
        // Provider, worker and cell template are all set before Fill, which builds the cells from
        // them. The grid is active only while it fills; ChangeTab shows the selected one
        // afterwards.
        grid.SetCellTemplate(GetSizeSetup(tab.category).template);
        grid.Transform.SetAsFirstSibling();
        grid.GameObject.SetActive(true);
        grid.Fill();
        grid.GameObject.SetActive(false);
        grids[tab.category] = grid;
    }

    /// A cell made from a template for pages that list recipes without a grid: live only for open recipes, tapped
    /// through the page, sized by its category.
    protected CraftItem? AddListCell(GameObject template, Craftable recipe, CraftableStatus status, Action<int> onClick)
    {
        if (craftableListParent == null) return null;
        var cell = Instantiate(template, craftableListParent.Transform);
        cell.SetActive(recipe.ShouldBeActive());
        cell.Transform.LocalScale = Vector3.One;
        var item = cell.GetComponent<CraftItem>();
        item?.Init(recipe.id, PlayerData.get.playerItems.GetCraftableCount(recipe.id), status, recipe.GetGraphic(), "{0}", false);
        item?.ShowQuestMark(false);
        if (cell.GetComponent<Button>() is { } button)
        {
            // A cell can be visible yet not answer taps: statuses such as Locked or FullyUpgraded
            // leave the button disabled.
            button.Interactable = status is CraftableStatus.NoResources or CraftableStatus.Craftable;
            button.OnClick.RemoveAllListeners();
            var id = recipe.id;
            button.OnClick.AddListener(() => onClick(id));
        }
        cell.Transform.SetAsLastSibling();
        // The cell size belongs to the whole layout, so the recipe added last sets it for every
        // cell; a width of 120 gives cells of 120 by 120.
        if (gridLayout != null) gridLayout.CellSize = Vector2.One * GetSizeSetup(recipe.recipeCategory).width;
        return item;
    }

    /// Every cell of a list page goes at once, so a rebuild starts from nothing.
    protected void ClearListCells()
    {
        if (craftableListParent == null) return;
        // Children leave the parent at once, so counting down (2, 1, 0 for three cells) keeps the
        // remaining indices valid; counting up would skip cells.
        for (var i = craftableListParent.Transform.ChildCount - 1; i >= 0; i--) DestroyImmediate(craftableListParent.Transform.GetChild(i).GameObject);
    }

    /// <summary>
    /// Goes from category to tab size to setup. First throws when no tab has the category or no
    /// setup has its size, so both arrays must cover what is listed.
    /// </summary>
    public virtual SizeSetup GetSizeSetup(Craftable.RecipeCategory category)
    {
        var size = craftingTabs.First(t => t.category == category).size;
        return sizeSetups.First(s => s.size == size);
    }

    /// <summary>
    /// Without a pause state in the start parameter there is no restriction, and every category is
    /// allowed.
    /// </summary>
    public bool IsCategoryAllowed(Craftable.RecipeCategory category) =>
        (startParam?.pauseState as PauseState)?.allowedCraftingCategories.Contains(category) ?? true;

    /// The saved tab, or the default one when the save names no tab of this page.
    public int SavedTabIndex()
    {
        var fallback = IsCategoryAllowed(Craftable.RecipeCategory.BLUEPRINT) ? 0 : 2;
        var saved = Prefs.GetInt(lastOpenedCategoryKey, fallback);
        if (saved >= 0 && saved < craftingTabs.Length) return saved;
        // With two tabs and blueprints not allowed, the default 2 is out of range, so tab 0 is
        // taken.
        return fallback < craftingTabs.Length ? fallback : 0;
    }

    private void InitBlockCategories()
    {
        for (var i = 0; i < craftingTabs.Length; i++)
        {
            var tab = craftingTabs[i];
            if (!IsCategoryAllowed(tab.category))
            {
                HideTab(i);
                continue;
            }
            tab.tabLine?.SetActive(true);
            if (tab.button == null) continue;
            tab.button.GameObject.SetActive(true);
            // This runs again on each update, so old handlers are dropped to keep one tap from
            // firing several times.
            tab.button.OnClick.RemoveAllListeners();
            // The loop variable is shared by all the handlers and ends at the array length, so
            // each handler needs its own copy.
            var position = i;
            tab.button.OnClick.AddListener(() => OnTabClicked(position));
        }
        currentTabIndex = SavedTabIndex();
        // Every line is shown first, then the selected tab's line is hidden, which leaves exactly
        // one tab marked as selected.
        DisableTabs();
        TurnOnTab(currentTabIndex);
        ChangeTab(currentTabIndex);
    }

    public void OnTabClicked(int position)
    {
        // Going on with the same tab would let TurnOffTab bring back the line of the tab that
        // stays selected.
        if (position == currentTabIndex) return;
        ChangeTab(position);
        TurnOffTab(currentTabIndex);
        currentTabIndex = position;
        Prefs.SetInt(lastOpenedCategoryKey, position);
    }

    public void EnableTabs()
    {
        // Missing settings count as categories enabled. Hiding the holder does not change which
        // grid is shown.
        var tabs = CraftingSettings.Current?.AreCategoriesEnabled() ?? true;
        if (background != null)
        {
            var sprite = tabs ? tabsBackground : noTabsBackground;
            if (sprite != null) background.Sprite = sprite;
        }
        tabsHolder?.SetActive(tabs);
    }

    public void ChangeTab(int index)
    {
        var position = 0;
        // Index 1 of three grids gives off, on, off; an index outside the range hides them all.
        foreach (var grid in grids.Values) grid.GameObject.SetActive(position++ == index);
        TurnOnTab(index);
    }

    /// <summary>
    /// Leaves currentTabIndex and the saved tab untouched; a caller that needs them must update
    /// them itself.
    /// </summary>
    public void ChangeTab(int lastIndex, int index)
    {
        ChangeTab(index);
        TurnOffTab(lastIndex);
    }

    public void TurnOnTab(int i)
    {
        if (i >= 0 && i < craftingTabs.Length) craftingTabs[i].tabLine?.SetActive(false);
        // Runs even when the index fits no tab, so the parent page and the ad button are still
        // told of it.
        startParam?.parentFragment.UpdateResourceTab(i);
        ShowResourceForAdButton(i);
    }

    public void TurnOffTab(int i)
    {
        if (i >= 0 && i < craftingTabs.Length) craftingTabs[i].tabLine?.SetActive(true);
    }

    public void DisableTabs()
    {
        for (var i = 0; i < craftingTabs.Length; i++) TurnOffTab(i);
    }

    public void HideTab(int i) => craftingTabs[i].button?.GameObject.SetActive(false);

    public void ShowResourceForAdButton(int index)
    {
        if (resourcesForAdsButton == null) return;
        var page = startParam?.parentFragment;
        var show = page != null && page.enableResourcesForAd && CraftingFragment.ResourcesShownOnTab(index);
        resourcesForAdsButton.GameObject.SetActive(show);
        resourcesForAdsButton.OnClick.RemoveAllListeners();
        // The handler may use page without a check because show is true only when page is not
        // null.
        if (show) resourcesForAdsButton.OnClick.AddListener(() => page!.OnGetResourcesForAds("Watch an ad for extra resources", "menu.watch.ad.for.resources", false));
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        recipies.Clear();
        categoriesWithCraftables = [];
        foreach (var grid in grids.Values) grid.Refresh();
        // Selects the tab from the saved position again, which OnTabClicked keeps current, so a
        // refresh stays on the tab last clicked.
        InitBlockCategories();
        EnableTabs();
    }
}
