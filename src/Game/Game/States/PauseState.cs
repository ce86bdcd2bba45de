using Common.Behaviours;
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Common.Statistics;
using GameUI;
using Gameplay;
using Platform.Diagnostics;
using Common.Utils;
using Platform.Input;
using Platform.Storage;
using Platform.UI;

namespace States;

/// <summary>The classic pause menu: a row of tab buttons over one page area, the pages shown one at a time.</summary>
public class PauseState : BrindleUIState<PauseStateConnector>
{
    public GameObject? buttonTemplate;
    public const string CraftingTab = "Crafting";
    public const string ShopTab = "Shop";
    public const string CustomizationTab = "Customization";
    public const string PlayerTab = "Player";
    public const string RankTab = "Rank";
    public const string StatsTab = "Stats";
    public const string DeveloperTab = "Developer";

    public string defaultCategoryToOpen = "Blocks";
    public bool enableCollections;
    public bool enableHostpitalUpgrades;
    public bool enableDressup;
    public int wardrobeMenuButtonPosition = 1;
    public bool openWardrobeFirst;
    public List<Craftable.RecipeCategory> allowedCraftingCategories = [Craftable.RecipeCategory.BLUEPRINT, Craftable.RecipeCategory.FURNITURE, Craftable.RecipeCategory.OTHER];
    public List<FragmentComponent> fragments = [];
    /// The block that opened the menu, for the crafting tab.
    public ushort blockClicked;
    public PauseStateStartParameter? startParameter;
    public string currentFragment = "";
    public float pauseTimeStamp;
    /// At most one starter pack per visit of the menu.
    public bool packWasShown;

    /// The frame Esc closed the menu in, so that the same press does not open it again from the gameplay below.
    public static int closedByKeyFrame = -1;

    // Frames count again from the start in the next run, where an old frame number would swallow a press.
    static PauseState() => EngineLoop.ShuttingDown += () => closedByKeyFrame = -1;

    /// Whether Esc went down this frame and no screen has spent it yet; spends it, so the gameplay below does not open
    /// its menu on the press that closed a screen over it.
    public static bool TakeEscape()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) || closedByKeyFrame == Time.FrameCount) return false;
        closedByKeyFrame = Time.FrameCount;
        return true;
    }

    /// The block categories the blocks tab offers, in this order.
    public static readonly IReadOnlyList<Tessaly.Voxel.Category> allowedBlockCategories =
        [Tessaly.Voxel.Category.basic, Tessaly.Voxel.Category.organic, Tessaly.Voxel.Category.custom, Tessaly.Voxel.Category.craftable, Tessaly.Voxel.Category.furniture];

    /// The block categories the palette pages list: craftable only while crafting is on.
    public static IReadOnlyList<Tessaly.Voxel.Category> allowedCategoriesFiltered =>
        BlocksController.get.craftingEnabled ? allowedBlockCategories : [.. allowedBlockCategories.Where(c => c != Tessaly.Voxel.Category.craftable)];

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = false, properAdReason = StatsManager.AdReason.BRINDLE_PAUSE };

    public FragmentComponent getCurrentFragment => fragments.First(f => f.fragmentName == currentFragment);

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        startParameter = parameter as PauseStateStartParameter;
        currentFragment = "";
        RemoveSwitchedOffTabs();
        var view = connector!;
        view.onReturnButtonClicked = OnReturn;
        if (startParameter != null) blockClicked = startParameter.blockCaused;
        foreach (var fragment in fragments) CreateButton(fragment);
        view.showWardrobeButton = enableDressup;
        view.wardrobeMenuButtonPosition = wardrobeMenuButtonPosition;
        view.openWardrobeFirst = openWardrobeFirst;
        view.onWardrobeButtonClicked = OnWardrobe;
        view.ShowWardrobe();
        view.ClearNotifications();
        foreach (var tab in fragments) tab.button?.GameObject.SetActive(ShownNow(tab.fragmentName));
        // A free chest waiting is what the menu button's badge promised: an opening that asks for no tab shows the
        // shop. One that asks for a tab gets it, since the lessons and banners that ask point at what is on it.
        var asked = startParameter?.categoryToOpen ?? "";
        ChangeFor(asked.Length > 0 ? asked : PauseModule.FreeChestWaiting(Manager.Get<ModelManager>()) && Offers(ShopTab) ? ShopTab : defaultCategoryToOpen);
        if (startParameter is { disableAds: false }) RateUsOrAd(TryToShowAd);
        pauseTimeStamp = Time.RealtimeSinceStartup;
        packWasShown = false;
        GameplayFacts.get?.SetFact(Fact.WAS_IN_PAUSE, true);
    }

    /// Removed for good: the menu object lives with the scene and is reused at every opening.
    private void RemoveSwitchedOffTabs()
    {
        var model = Manager.Get<ModelManager>();
        foreach (var name in model?.GetModule<ConfigModule>()?.GetDisabledPauseTabs() ?? []) RemoveTab(name);
        if (!(model?.GetModule<LootModule>()?.IsShopEnabled() ?? false)) RemoveTab(ShopTab);
        if (!(model?.GetModule<AchievementsModule>()?.IsAchievementsEnabled() ?? true)) RemoveTab("Achievements");
        if (!(model?.GetModule<ClothesSettingsModule>()?.GetClothesEnabled() ?? true)) RemoveTab(CustomizationTab);
        // One clothes page per avatar kind: the blocky avatar's customization, the parts avatar's player tab.
        RemoveTab(Gameplay.PlayerGraphic.controlledPlayerInstance?.IsOldPlayerGraphicController() == false ? CustomizationTab : PlayerTab);
        if (!(CraftingSettings.Current?.AreBlueprintsEnabled() ?? true)) allowedCraftingCategories.Remove(Craftable.RecipeCategory.BLUEPRINT);
        if (!(CraftingSettings.Current?.IsCraftingEnabled() ?? true)) RemoveTab(CraftingTab);
        if (!Manager.Contains<RankingManager>() || !RankingManager.RankingsEnabled) RemoveTab(RankingTabFragment.TAB);
    }

    private void RemoveTab(string name) => fragments.RemoveAll(f => f.fragmentName == name);

    /// Tabs that belong to a world, a mode or a feature being on: their buttons show only then.
    private static bool ShownNow(string name) => name switch
    {
        RankTab or StatsTab => GameplayFacts.get?.FactExists(Fact.SURVIVAL_MODE_ENABLED) ?? false,
        DeveloperTab => DeveloperModeBehaviour.getQuietly?.isDeveloper ?? false,
        HospitalUpgradesFragment.TAB => Manager.GetIfPresent<HospitalManager>()?.isOpen ?? false,
        RelationshipFragment.TAB or LoveAlbumFragment.TAB => Manager.Contains<LoveManager>(),
        _ => true,
    };

    /// Whether the menu has the tab to show now. The settings may switch tabs off before the menu ever opened, so
    /// they are read here too, not only when it opens.
    public bool Offers(string name)
    {
        RemoveSwitchedOffTabs();
        return fragments.Exists(f => f.fragmentName == name) && ShownNow(name);
    }

    /// The rating reminder when it is due by the total play time, else perhaps an advert, over the menu as it opens:
    /// closing either gives the menu back. Both pause menus and the modern block picker bring them.
    public static void RateUsOrAd(Action showAd)
    {
        ArgumentNullException.ThrowIfNull(showAd);
        var playTime = Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0);
        var machine = Manager.Get<StateMachineManager>();
        if (machine != null && (Manager.Get<ModelManager>()?.GetModule<TimeBasedRateUsReminderModule>()?.HasToShowRateReminder(playTime) ?? false))
            machine.PushState<RateUsState>();
        else showAd();
    }

    private void CreateButton(FragmentComponent fragment)
    {
        fragment.instance = null;
        if (buttonTemplate == null || connector!.MenuButtons == null) return;
        var buttonObject = Instantiate(buttonTemplate, connector.MenuButtons.Transform);
        buttonObject.Name = fragment.fragmentName;
        if (fragment.preferredWidth != 0 && buttonObject.GetComponent<LayoutElement>() is { } layout) layout.PreferredWidth = fragment.preferredWidth;
        if (buttonObject.GetComponentInChildren<TranslateText>() is { } label)
        {
            label.translationKey = fragment.translationKey;
            label.defaultText = fragment.defaultText;
            label.ForceRefresh();
        }
        fragment.button = buttonObject.GetComponent<Button>();
        var name = fragment.fragmentName;
        fragment.button?.OnClick.AddListener(() => ChangeFor(name));
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Over the menu, so that closing the pack gives the menu back. Not under a lesson's mask, which would take the
        // pack's clicks: it waits for the lesson to end, uncounted.
        if (!packWasShown && !GenericTutorial.MaskOperator.Exists && Manager.GetIfPresent<OfferPackManager>() is { } offers && Manager.Get<StateMachineManager>() is { } machine
            && machine.ContainsState<StarterPackState>() && offers.ShouldShowStarterPack((int)MathF.Round(pauseTimeStamp)))
        {
            packWasShown = true;
            machine.PushState<StarterPackState>();
        }
        // Esc closes the menu it opened, on the desktop, unless a full-screen ad lies over it or a lesson holds the
        // menu: its mask keeps the close button from the mouse, and the lesson would go on over the world.
        if (!Input.GetKeyDown(KeyCode.Escape) || Application.IsPaused || GenericTutorial.AnyCoversTheHud) return;
        closedByKeyFrame = Time.FrameCount;
        OnReturn();
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        if (connector == null) return;
        foreach (var fragment in fragments)
            if (fragment.instance != null && fragment.instance.ActiveInHierarchy) fragment.instance.GetComponent<Fragment>()?.UpdateFragment();
    }

    public override void FinishState()
    {
        foreach (var fragment in fragments)
        {
            if (fragment.instance != null) fragment.instance.GetComponent<Fragment>()?.Destroy();
            fragment.instance = null;
            fragment.button = null;
        }
        base.FinishState();
    }

    public void ChangeFor(string name)
    {
        if (name == currentFragment) return;
        var pages = connector!.fragmentsParent;
        if (pages != null)
        {
            foreach (var child in pages.ToList())
            {
                child.GameObject.SetActive(false);
                child.GetComponent<Fragment>()?.Disable();
            }
        }
        Manager.Get<CommonUIManager>()?.SetBackground(false, true);
        var fragment = fragments.Find(f => f.fragmentName == name);
        if (fragment == null)
        {
            Log.Error($"THERE IS NO CATEGORY: {name}; FIX IT NOW NOW NOW!!!");
            fragment = fragments.Find(f => f.fragmentName == defaultCategoryToOpen);
            if (fragment == null) return;
        }
        ShowPage(fragment, pages);
        var colors = Manager.GetIfPresent<ColorManager>();
        foreach (var other in fragments)
        {
            if (other.button?.GetComponent<Image>() is not { } face) continue;
            var category = other == fragment ? ColorManager.ColorCategory.HIGHLIGHT_COLOR : ColorManager.ColorCategory.SECONDARY_COLOR;
            // A scene without a theme of its own still marks the tab shown.
            face.Color = colors != null ? colors.GetColorForCategory(category) : ColorManager.ShippedColorFor(category);
        }
        currentFragment = fragment.fragmentName;
    }

    private void ShowPage(FragmentComponent fragment, Transform? pages)
    {
        if (fragment.instance != null)
        {
            fragment.instance.SetActive(true);
            fragment.instance.GetComponent<Fragment>()?.UpdateFragment();
            return;
        }
        if (fragment.template == null && fragment.templateResource.Length > 0) fragment.template = Resources.Load<GameObject>(fragment.templateResource);
        if (fragment.template == null) return;
        fragment.instance = Instantiate(fragment.template, pages);
        fragment.instance.GetComponent<Fragment>()?.Init(new FragmentStartParameter { pauseState = this, pauseStartParameter = startParameter });
    }

    /// Jumps to a tab: at once while the menu is open, else by opening the menu on it over the gameplay.
    public bool TrySwitchFragmenTo(string name)
    {
        if (!Offers(name)) return false;
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null || machine.IsStateInStack<PauseState>())
        {
            ChangeFor(name);
            return true;
        }
        machine.PopStatesUntil<GameplayState>();
        machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = name, disableAds = true });
        return true;
    }

    public void ChangeForCrafting(ushort blockId)
    {
        blockClicked = blockId;
        if (currentFragment == CraftingTab) fragments.Find(f => f.fragmentName == CraftingTab)?.instance?.GetComponent<Fragment>()?.UpdateFragment();
        else ChangeFor(CraftingTab);
    }

    public void RefreshAllFragments()
    {
        foreach (var fragment in fragments)
            if (fragment.instance != null && fragment.instance.ActiveSelf) fragment.instance.GetComponent<Fragment>()?.UpdateFragment();
    }

    public void OnReturn() => Manager.Get<StateMachineManager>()?.PopState();

    /// The tab a pause from play opens at, where the menu is set to open at one.
    public string CategoryOnPause() => enableCollections ? "Collections" : enableHostpitalUpgrades ? HospitalUpgradesFragment.TAB : "";

    public void OnWardrobe() => Manager.Get<StateMachineManager>()?.PushState<DressupState>();
}
