/*
 * Shows one recipe and lets the player craft, upgrade or use it, leaving the actual work to the
 * parent page. Init rebuilds the ingredient cells, then InitBlock caches the recipe's status,
 * owned count and data, and InitButtons reads those cached values, so it must run second. Button
 * handlers call the page's crafting, selection, ad or view-switching methods; after a craft,
 * Refresh repeats both steps and rewrites the counts. UpdateFragment touches only the ingredient
 * texts.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using GameUI;
using Platform.Mathematics;
using Platform.UI;

namespace States;

/// One recipe: its large cell, a cell per ingredient with owned over needed, and the craft, use, upgrade,
/// get-resources and return buttons.
public class CraftingCraftFragment : Fragment
{
    /// {0} the colour as RRGGBB, {1} owned, {2} needed.
    public const string requirementFormat = " <color=#{0}>{1}</color>/{2}";

    public CraftItem? gigantBlock;
    public GameObject? resourceElementTemplate;
    public GameObject? resourcesParent;
    public Button? craftButton;
    public Button? returnButton;
    public Button? useButton;
    public Button? upgradeButton;
    public Button? getResourcesButton;
    public GameObject? fullyUpgradedButton;
    /// <summary>
    /// Cells built by the last Init; RevalidateResources reads each cell's id and counter, the
    /// needed amount, to rewrite its text without rebuilding it.
    /// </summary>
    public List<CraftItem> resourcesesNeeded = [];
    public List<CraftItem> craftableNeeded = [];
    public CraftingFragment.CrafttStartParameter? startParam;
    /// <summary>
    /// Snapshot taken by InitBlock; it does not follow later changes until Init or Refresh runs
    /// again.
    /// </summary>
    public CraftableStatus currentItemStatus;
    public int currentcraftableCount;
    public Craftable? craftable;

    private static CraftingManager? Crafting => Manager.GetIfPresent<CraftingManager>();

    private static PlayerItems Items => PlayerData.get.playerItems;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        startParam = parameter as CraftingFragment.CrafttStartParameter;
        if (startParam == null) return;
        // The page reuses this view for other recipes, so cells of the previous one must go first.
        // ToList copies the children, so destroying them cannot disturb the loop.
        if (resourcesParent != null) foreach (var child in resourcesParent.Transform.ToList()) Destroy(child.GameObject);
        resourcesesNeeded = [];
        craftableNeeded = [];
        var recipe = Crafting?.GetCraftable(startParam.sourceBlockId);
        if (recipe != null) CreateNeededResources(recipe);
        InitBlock();
        InitButtons();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        RevalidateResources();
    }

    /// <summary>
    /// Colours only the owned number. Owning exactly enough counts as enough: 3 of 3 takes the
    /// Craftable colour, 2 of 3 the NoResources colour.
    /// </summary>
    public static string RequirementText(int owned, int needed)
    {
        var color = CraftItem.GetColorForStatus(owned >= needed ? CraftableStatus.Craftable : CraftableStatus.NoResources);
        return string.Format(CultureInfo.InvariantCulture, requirementFormat, ColorUtility.ToHtmlStringRGB(color), owned, needed);
    }

    private void CreateNeededResources(Craftable recipe)
    {
        foreach (var need in recipe.requiredResourcesToCraft)
        {
            var cell = NewCell(need.id, need.count, Crafting?.GetResourceImage(need.id), Items.GetResourcesCount(need.id));
            if (cell == null) continue;
            cell.ShowQuestMark(true);
            resourcesesNeeded.Add(cell);
        }
        foreach (var need in recipe.requiredCraftableToCraft)
        {
            // A negative owned count is shown as 0, so -1 owned of 2 reads 0/2;
            // RevalidateResources clamps the same way.
            var cell = NewCell(need.id, need.count, Crafting?.GetCraftable(need.id)?.GetGraphic(), Math.Max(0, Items.GetCraftableCount(need.id)));
            if (cell != null) craftableNeeded.Add(cell);
        }
    }

    private CraftItem? NewCell(int id, int needed, Platform.Rendering.Sprite? sprite, int owned)
    {
        if (resourceElementTemplate == null) return null;
        var obj = Instantiate(resourceElementTemplate, resourcesParent?.Transform);
        obj.Transform.LocalScale = Vector3.One;
        var cell = obj.GetComponent<CraftItem>();
        if (cell == null) return null;
        // A resource shows only its picture and count: no recipe look is borrowed from a recipe of the same number.
        cell.Init(id, needed, CraftableStatus.Undefined, sprite, "{0}", true);
        // Set after Init, which only gets the plain "{0}" format, so that the owned and needed
        // text is the one left standing.
        if (cell.text != null) cell.text.Value = RequirementText(owned, needed);
        obj.SetActive(true);
        return cell;
    }

    public void RevalidateResources()
    {
        foreach (var cell in resourcesesNeeded)
            if (cell.text != null) cell.text.Value = RequirementText(Items.GetResourcesCount(cell.id), cell.counter);
        foreach (var cell in craftableNeeded)
            if (cell.text != null) cell.text.Value = RequirementText(Math.Max(0, Items.GetCraftableCount(cell.id)), cell.counter);
    }

    /// <summary>
    /// Without a crafting manager the status is Undefined and craftable is null, which InitButtons
    /// treats as a recipe that is not upgradeable.
    /// </summary>
    private void InitBlock()
    {
        var id = startParam!.sourceBlockId;
        currentItemStatus = Crafting?.GetCraftableStatus(id) ?? CraftableStatus.Undefined;
        currentcraftableCount = Items.GetCraftableCount(id);
        craftable = Crafting?.GetCraftable(id);
        gigantBlock?.Init(id, currentcraftableCount, currentItemStatus, craftable?.GetGraphic(), "{0}", false);
    }

    private void InitButtons()
    {
        // This method runs on every Init and Refresh; without clearing, listeners would pile up
        // and one press would craft several times.
        foreach (var button in new[] { craftButton, returnButton, useButton, upgradeButton, getResourcesButton }) button?.OnClick.RemoveAllListeners();
        var upgradeable = craftable?.craftableType == Craftable.type.Upgradeable;
        useButton?.GameObject.SetActive(!upgradeable);
        craftButton?.GameObject.SetActive(!upgradeable);
        // An upgradeable recipe shows either the upgrade button or the fully-upgraded object;
        // other recipes show neither, but get use and craft instead.
        var fully = upgradeable && currentItemStatus == CraftableStatus.FullyUpgraded;
        upgradeButton?.GameObject.SetActive(upgradeable && !fully);
        fullyUpgradedButton?.SetActive(fully);
        getResourcesButton?.GameObject.SetActive(startParam!.parentFragment.enableResourcesForAd);
        useButton?.OnClick.AddListener(OnUse);
        upgradeButton?.OnClick.AddListener(OnUpgrade);
        craftButton?.OnClick.AddListener(OnCraft);
        returnButton?.OnClick.AddListener(OnReturn);
        // The final true makes the page reopen this recipe on its next refresh, once the popup has
        // covered it.
        getResourcesButton?.OnClick.AddListener(() =>
            startParam!.parentFragment.OnGetResourcesForAds("Watch an ad for extra resources", "menu.watch.ad.for.resources", true));
        CheckButtonsState();
    }

    /// <summary>
    /// Only recolours: a button in the third colour can still be pressed. A craft press without
    /// resources therefore reaches the page, which answers with an ad offer or a toast.
    /// </summary>
    private void CheckButtonsState()
    {
        // A weapon of which only one may be owned, once owned, is neither crafted again nor drawn outside a fight.
        var singleOwned = craftable is { craftableType: Craftable.type.Weapon } && !CanCraftMoreWeapons(craftable);
        var craftOpen = currentItemStatus == CraftableStatus.Craftable && !singleOwned;
        SetColor(craftButton, craftOpen ? ColorManager.ColorCategory.MAIN_COLOR : ColorManager.ColorCategory.THIRD_COLOR);
        // One owned single-copy weapon gives useOpen only in combat time; with no survival manager
        // IsCombatTime counts as false, so the button takes the third colour.
        var useOpen = currentcraftableCount >= 1 && !(singleOwned && !(Manager.GetIfPresent<SurvivalManager>()?.IsCombatTime() ?? false));
        SetColor(useButton, useOpen ? ColorManager.ColorCategory.MAIN_COLOR : ColorManager.ColorCategory.THIRD_COLOR);
    }

    private static void SetColor(Button? button, ColorManager.ColorCategory category)
    {
        var controller = button?.GetComponent<ColorController>();
        if (controller == null) return;
        controller.category = category;
        controller.colorName = category.ToString();
        controller.UpdateColor();
    }

    /// Whether the armed player's weapon of this recipe may be owned more than once.
    public static bool CanOwnMoreThanOneWeapon(Craftable recipe) =>
        GameObject.FindWithTag("Player")?.GetComponent<ArmedPlayer>()?.GetWeapon(recipe.weaponId)?.canOwnMoreThanOne ?? false;

    /// <summary>
    /// With no armed player or no matching weapon the limit is one: owning 0 allows a craft, owning
    /// 1 does not.
    /// </summary>
    public static bool CanCraftMoreWeapons(Craftable recipe) => CanOwnMoreThanOneWeapon(recipe) || Items.GetCraftableCount(recipe.id) < 1;

    public void OnCraft()
    {
        if (craftable is { craftableType: Craftable.type.Weapon } && !CanCraftMoreWeapons(craftable)) return;
        if (craftable?.craftableType == Craftable.type.Custom) craftable.customCraftableObject?.GetComponent<ICustomCraftingItem>()?.OnCraftAction();
        startParam!.parentFragment.onCraft(startParam.sourceBlockId);
        Refresh();
        GameObject.SetActive(false);
        GameObject.SetActive(true);
    }

    /// One press crafts one tier; a chain without a next recipe ends at the tier it reached.
    public void OnUpgrade()
    {
        if (craftable == null) return;
        var upgradeable = craftable.craftableType == Craftable.type.Upgradeable;
        // Each tier is crafted once; a press on a tier already owned does nothing.
        if (upgradeable && Items.GetCraftableCount(craftable.id) >= 1) return;
        var page = startParam!.parentFragment;
        page.onCraft(startParam.sourceBlockId);
        if (upgradeable)
        {
            // Read from the recipe after the craft, because currentItemStatus still holds the
            // value from before it.
            var status = craftable.status;
            // The next tier is looked up by the following id, so id 0 leads to id 1, and it must
            // be upgradeable with a different upgradeId.
            if (status == CraftableStatus.Craftable && Crafting?.GetCraftable(craftable.id + 1) is { craftableType: Craftable.type.Upgradeable } next
                && next.upgradeId != craftable.upgradeId)
            {
                // Both flags change before UpdateRecipesFragment, so the refreshed list already
                // sees the new tier in place of the old.
                craftable.showInCraftableList = false;
                next.showInCraftableList = true;
                page.UpdateRecipesFragment();
                // The first tier of the rod chain is the silver rod.
                if (craftable.id == 0)
                {
                    Manager.GetIfPresent<QuestManager>()?.UnlockSilverRod();
                    Manager.GetIfPresent<FishingManager>()?.SetRodConfig(1);
                }
                // SetState takes a recipe id, so upgradeId serves here as the id of the recipe
                // whose requirements open. Returning skips Refresh, as the page has switched
                // views.
                page.SetState(CraftingFragment.State.Requirements, craftable.upgradeId);
                return;
            }
            if (status == CraftableStatus.FullyUpgraded && Items.GetCraftableCount(craftable.id) == 1)
            {
                Manager.GetIfPresent<FishingManager>()?.SetRodConfig(2);
                page.SetState(CraftingFragment.State.FullyUpgraded, craftable.id);
                return;
            }
        }
        Refresh();
    }

    /// <summary>
    /// Keeps the ingredient cells and rewrites their texts; InitBlock goes first because the
    /// buttons depend on its values.
    /// </summary>
    private void Refresh()
    {
        InitBlock();
        InitButtons();
        RevalidateResources();
    }

    /// <summary>
    /// The page decides by recipe type whether the item can be used now, whatever colour the button
    /// has.
    /// </summary>
    public void OnUse()
    {
        if (craftable != null) startParam!.parentFragment.OnBlockSelected(craftable);
    }

    public void OnReturn()
    {
        var page = startParam!.parentFragment;
        // Refreshed before the switch; this does nothing if the recipes view has not been created
        // yet.
        page.UpdateRecipesFragment();
        page.SetState(CraftingFragment.State.Recipes, startParam);
    }
}
