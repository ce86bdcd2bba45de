using Common.Managers;
using Gameplay;
using Tessaly;

namespace States;

/// The pause menu's crafting tab: one child view at a time (recipes, one recipe's craft view, its requirements or
/// its fully-upgraded view) beside the resources panel. It crafts, offers resources and unlocks for ads, and turns an
/// owned recipe item into the block the player holds.
public partial class CraftingFragment : Fragment
{
    public GameObject? fragmentContainer;
    public GameObject? resourcesTemplate;
    public GameObject? recipesTemplate;
    public GameObject? craftTemplate;
    public GameObject? requirementsTemplate;
    public GameObject? fullyUpgradedTemplate;
    public bool enableResourcesForAd;
    public int savedCraftableId = -1;
    /// The next refresh reopens the saved recipe instead of the clicked block's: set before an ad popup covers the page.
    public bool useCraftableId;
    public GameObject?[] fragmentInstances = [];
    public GameObject? resourcesInstance;

    private static CraftingManager? Crafting => Manager.GetIfPresent<CraftingManager>();

    private PauseState? Pause => startParameter?.pauseState as PauseState;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        Crafting?.AddStartingResources();
        enableResourcesForAd = CraftingSettings.Current?.IsResourcesPerAdEnabled() ?? false;
        if (fragmentInstances.Length != 4) fragmentInstances = new GameObject?[4];
        // Where tickets are a resource the tickets screen lists them; the panel stays for the editions that keep both.
        if (resourcesInstance == null && resourcesTemplate != null && (FilesLoader.IsOrvaneEdition || !Manager.Contains<TicketsManager>()))
        {
            resourcesInstance = Instantiate(resourcesTemplate, fragmentContainer?.Transform);
            resourcesInstance.SetActive(true);
            resourcesInstance.GetComponent<Fragment>()?.Init(new CrafttStartParameter(this, State.None, -1));
            resourcesInstance.Transform.SetAsFirstSibling();
        }
        if (Pause is { } pause) InitWithBlockNumber(pause.blockClicked);
        else SetState(State.Recipes, 0);
    }

    public void InitWithBlockNumber(int blockId) => InitWithBlockNumber(blockId, false);

    /// After a popup closes, a recipe still locked under free crafting shows the recipes: offering the same
    /// unlock ad again each time it is closed would never let the player leave.
    private void InitWithBlockNumber(int blockId, bool refresh)
    {
        var id = Crafting?.GetCraftableIdFromBlock(blockId) ?? -1;
        if (useCraftableId)
        {
            useCraftableId = false;
            id = savedCraftableId;
            savedCraftableId = -1;
        }
        var view = ViewForStatus(Crafting?.GetCraftableStatus(id) ?? CraftableStatus.Undefined);
        if (refresh && view == State.Requirements && UnlocksByAdAtOnce(id)) view = State.Recipes;
        SetState(view, new CrafttStartParameter(this, view, id));
    }

    public static State ViewForStatus(CraftableStatus status) => status switch
    {
        CraftableStatus.NoResources or CraftableStatus.Craftable => State.Crafting,
        CraftableStatus.Undefined => State.Recipes,
        CraftableStatus.FullyUpgraded => State.FullyUpgraded,
        _ => State.Requirements,
    };

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        if (Pause is { } pause) InitWithBlockNumber(pause.blockClicked, true);
        UpdateChildFragments();
    }

    public void SetState(State stateToActive, int craftableId) => SetState(stateToActive, new CrafttStartParameter(this, stateToActive, craftableId));

    public virtual void SetState(State stateToActive, CrafttStartParameter parameter)
    {
        savedCraftableId = parameter.sourceBlockId;
        for (var i = 0; i < fragmentInstances.Length; i++) fragmentInstances[i]?.SetActive(i == (int)stateToActive);
        switch (stateToActive)
        {
            case State.Recipes:
                ShowView(State.Recipes, recipesTemplate, parameter);
                break;
            case State.Crafting:
                ShowView(State.Crafting, craftTemplate, parameter);
                break;
            case State.Requirements:
                if (UnlocksByAdAtOnce(parameter.sourceBlockId)) CraftingRequirementsFragment.ShowAd(parameter.sourceBlockId);
                else
                    ShowView(State.Requirements, requirementsTemplate, parameter);
                break;
            case State.FullyUpgraded:
                ShowView(State.FullyUpgraded, fullyUpgradedTemplate, parameter);
                break;
        }
    }

    /// Under free crafting a locked recipe other than a blueprint has no requirements to show, only the unlock ad.
    public static bool UnlocksByAdAtOnce(int craftableId) =>
        CraftingSettings.Current?.AreCraftingFree() == true && Crafting?.GetCraftable(craftableId)?.recipeCategory != Craftable.RecipeCategory.BLUEPRINT;

    private void ShowView(State state, GameObject? template, CrafttStartParameter parameter)
    {
        var index = (int)state;
        if (fragmentInstances[index] == null)
        {
            if (template == null) return;
            var view = Instantiate(template, fragmentContainer?.Transform);
            view.Transform.SetAsLastSibling();
            fragmentInstances[index] = view;
        }
        var instance = fragmentInstances[index]!;
        instance.SetActive(true);
        instance.GetComponent<Fragment>()?.Init(parameter);
    }

    public GameObject? GetView(State state) => (int)state < fragmentInstances.Length ? fragmentInstances[(int)state] : null;

    public void UpdateRecipesFragment() => GetView(State.Recipes)?.GetComponent<Fragment>()?.UpdateFragment();

    public void UpdateChildFragments()
    {
        resourcesInstance?.GetComponent<Fragment>()?.UpdateFragment();
        foreach (var view in fragmentInstances) view?.GetComponent<Fragment>()?.UpdateFragment();
    }

    public virtual void onCraft(int itemId)
    {
        var recipe = Crafting?.GetCraftable(itemId);
        if ((Crafting?.GetCraftableStatus(itemId) ?? CraftableStatus.Undefined) != CraftableStatus.Craftable)
        {
            if (enableResourcesForAd) OnGetResourcesForAds("You don't have enough resources. Watch an ad to get more", "menu.not.enough.resources", true);
            else ToastManager.ShowToast(TranslationsManager.Translate("crafting.noresources", "Not enough resources"));
            ReportCrafting(false, recipe);
            return;
        }
        PlayerData.get.playerItems.Craft(itemId);
        ReportCrafting(true, recipe);
        resourcesInstance?.GetComponent<Fragment>()?.Init(new CrafttStartParameter(this, State.None, -1));
    }

    /// A failed craft sets the reopen flag, so the page comes back to the same recipe once the popup closes.
    public void OnGetResourcesForAds(string _defaultText, string _translationKey, bool _useCraftableId)
    {
        useCraftableId = _useCraftableId;
        ShowWatchAdsPopup(new WatchXAdsPopUpStateStartParameter
        {
            description = _defaultText,
            translationKey = _translationKey,
            type = AdsCounters.None,
            buttonTranslationKey = "menu.get.resources",
            buttonText = "Get resources",
            reason = StatsManager.AdReason.BRINDLE_GET_RESOURCES,
            onSuccess = _ => AddResourcesForAd(),
        });
    }

    /// The popup calls back only after a watched ad; a game without the popup offers nothing.
    public static void ShowWatchAdsPopup(WatchXAdsPopUpStateStartParameter parameter)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<WatchXAdsPopUpState>())
        {
            Platform.Diagnostics.Log.Warning("No watch-ads popup in this scene; the offer is skipped.");
            return;
        }
        machine.PushState<WatchXAdsPopUpState>(parameter);
    }

    /// The ad's reward: each resource of the live table once, in the table's order.
    public static void AddResourcesForAd()
    {
        var settings = CraftingSettings.Current;
        var items = PlayerData.get.playerItems;
        foreach (var id in CraftingManager.DeclaredResourceIds()) items.AddToResources(id, settings?.GetResourceAmountPerAd(id) ?? 1);
    }

    public void OnBlockSelected(Craftable craftable)
    {
        switch (craftable.craftableType)
        {
            case Craftable.type.Weapon:
                // Weapons are drawn only in the fighting phase of survival.
                if (!(Manager.GetIfPresent<SurvivalManager>()?.IsCombatTime() ?? false))
                    ToastManager.ShowToast(TranslationsManager.Translate("crafting.noweaponsduringday", "Cannot equip weapons during the day."));
                else if (PlayerData.get.playerItems.GetCraftableCount(craftable.id) >= 1)
                {
                    GameObject.FindWithTag("Player")?.GetComponent<ArmedPlayer>()?.EquipWeaponWithId(craftable.weaponId);
                    Manager.GetIfPresent<StateMachineManager>()?.PopState();
                }
                break;
            case Craftable.type.Upgradeable:
                Manager.GetIfPresent<FishingManager>()?.SetRodConfig(craftable.upgradeId);
                break;
            case Craftable.type.Custom:
                if (PlayerData.get.playerItems.GetCraftableCount(craftable.id) >= 1)
                    craftable.customCraftableObject?.GetComponent<ICustomCraftingItem>()?.OnUseAction(craftable.id);
                break;
            case Craftable.type.Block:
            case Craftable.type.Mob:
                OnDefaultBlockSelected(craftable);
                break;
        }
    }

    /// The crafted block becomes the held block and the menu closes, or a block placed as a whole object opens its
    /// placement screen; the hover actions take one unit per placed block.
    private static void OnDefaultBlockSelected(Craftable craftable)
    {
        if (PlayerData.get.playerItems.GetCraftableCount(craftable.id) < 1)
        {
            ToastManager.ShowToast(TranslationsManager.Translate("crafting.no.Items", "No items"));
            return;
        }
        int block = craftable.blockId >= 0 ? craftable.blockId : craftable.TryGetMobBlockId();
        if (block is < 0 or > ushort.MaxValue) return;
        var last = ExampleInventory.HeldBlock;
        ExampleInventory.HeldBlock = (ushort)block;
        if (Engine.GetVoxelType((ushort)block) is { } type && ChooseBlockButtonController.CheckSwitchingToIsometric(type, last)) return;
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }

    /// The resources panel stays off where that tab's recipes cost nothing.
    public void UpdateResourceTab(int index)
    {
        if (resourcesInstance == null) return;
        resourcesInstance.SetActive(ResourcesShownOnTab(index));
    }

    public static bool ResourcesShownOnTab(int index)
    {
        var settings = CraftingSettings.Current;
        return index == 0 ? settings?.AreBlueprintsFree() != true : settings?.AreCraftingFree() != true;
    }

    public static void ReportCrafting(bool succes, Craftable? craftable)
    {
        if (craftable == null) return;
        Manager.GetIfPresent<StatsManager>()?.BrindleCraftAttempted(succes, craftable.GetStatsCategory(), craftable.GetStatsName());
    }
}
