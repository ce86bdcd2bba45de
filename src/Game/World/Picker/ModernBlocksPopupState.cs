/*
 * Opens the block picker and lends it the game's hotbar. StartState instantiates and initialises
 * the page, adds tabs from categoryInfos or from BlocksCategories, then moves the hotbar into its
 * own view; FinishState gives it back. The fields toolkit and prevToolkitParent describe that
 * loan, and LateUpdate uses the first to keep the page clear of the hotbar. UnfreezeState
 * refreshes the page when the picker resumes.
 */
using Common.Facts;
using Common.Managers.States;
using Common.Managers;
using GameUI;
using Gameplay;
using Platform.UI;
using States;

namespace ModernUI.States;

/// The modern block picker: category tabs, a title, the grid of the open category and the borrowed hotbar, onto whose
/// slots blocks can be dragged.
public partial class ModernBlocksPopupState : BrindleUIState<BlocksPopupStateConnector>
{
    public GameObject? blocksFragment;
    public List<CategoryInfo> categoryInfos = [];
    /// <summary>
    /// Chooses where the tabs come from and also whether packs can be locked, since StartState
    /// passes it on as usesPacks.
    /// </summary>
    public bool useCategoriesFromBlockCategories;
    /// <summary>
    /// Keyed by category name, so that a later opening reuses the content objects instead of making
    /// new ones under this state.
    /// </summary>
    public readonly Dictionary<string, CategoryInfo> runtimeCategories = [];
    public ModernBlocksFragment? blocks;
    private const float HotbarGap = 12f;

    public ToolkitModule? toolkit;
    public Transform? prevToolkitParent;
    public ModernBlocksPopupParameter? modernBlocksPopupParameter;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = false, properAdReason = StatsManager.AdReason.BRINDLE_BLOCKS_POPUP };

    public ToolkitModule? GetTookit() => toolkit;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        modernBlocksPopupParameter = startParameter as ModernBlocksPopupParameter;
        if (blocksFragment == null) throw new InvalidOperationException(nameof(ModernBlocksPopupState) + " has no page template");
        var view = connector!;
        blocks = Instantiate(blocksFragment, view.parent).GetComponent<ModernBlocksFragment>()
                 ?? throw new InvalidOperationException("The picker page template has no " + nameof(ModernBlocksFragment));
        // Has to be set before the first AddCategory, which opens its tab at once and asks SetLock
        // whether the pack is locked.
        blocks.usesPacks = useCategoriesFromBlockCategories;
        blocks.Init(null);
        if (useCategoriesFromBlockCategories) InitBlockControllerCategories();
        else foreach (var info in categoryInfos) blocks.AddCategory(info);
        view.onReturnButton = OnReturn;
        view.AdjustWindow();
        SetToolkit();
        ShowRateUsIfNeeded(false);
    }

    public void InitBlockControllerCategories()
    {
        if (!BlocksCategories.isInstance) return;
        foreach (var category in BlocksCategories.get!.categories)
        {
            if (category.hidden || BlocksCategories.blueprintsShopTabs.Contains(category.name)) continue;
            // An entry whose content has been destroyed tests as false and is built anew,
            // replacing the old one.
            if (!runtimeCategories.TryGetValue(category.name, out var info) || !info.content)
            {
                var holder = new GameObject(category.name);
                holder.Transform.SetParent(Transform, false);
                var content = holder.AddComponent<ScrollableContent>();
                content.constructor = holder.AddComponent<BlocksListFromCategoriesConstructor>();
                ((BlocksListFromCategoriesConstructor)content.constructor).categoryName = category.name;
                content.adapter = holder.AddComponent<BlocksDataProvider>();
                holder.AddComponent<DefaultBlockWorker>();
                info = new CategoryInfo { name = category.name, caption = category.name.ToUpperInvariant(), content = content, icon = category.icon, locked = category.locked };
                runtimeCategories[category.name] = info;
            }
            blocks!.AddCategory(info);
        }
    }

    /// The hotbar moves into the picker while it is open, so blocks can be dropped on its slots.
    public void SetToolkit()
    {
        var machine = Manager.Get<StateMachineManager>();
        var gameplay = machine != null && machine.ContainsState<GameplayState>() ? machine.GetStateInstance<GameplayState>() : null;
        // The gameplay view's own hotbar comes first, even if inactive; the search through the
        // scene is only the fallback.
        toolkit = gameplay?.connector?.GetComponentInChildren<ToolkitModule>(true) ?? GameObject.FindFirstObjectByType<ToolkitModule>();
        // Without a container the hotbar stays where it is.
        if (toolkit == null || connector?.toolkitContainer == null) return;
        // Has to be read before the move, as it is the only record of where the hotbar belongs.
        prevToolkitParent = toolkit.Transform.Parent;
        toolkit.Transform.SetParent(connector.toolkitContainer, false);
    }

    // The page ends above the hotbar: its slots are where the blocks are dropped, so none may lie under the page.
    // Measured once the borrowed hotbar has been laid out in its new place.
    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (toolkit?.Transform is not RectTransform hotbar || connector?.parent is not { } page) return;
        // With the hotbar's top at 150 and the page's bottom at 100, the overlap is 150 + 12 - 100
        // = 62. On an unscaled canvas the page's lower edge rises by 62, and the next frame
        // measures 0 and changes nothing. The edge is only raised, never lowered again.
        var overlap = hotbar.WorldRect.YMax + HotbarGap - page.WorldRect.YMin;
        if (overlap > 0) page.OffsetMin += new Vector2(0, overlap);
    }

    public void RevertToolkit()
    {
        // A hotbar destroyed in the meantime is not moved; clearing the field afterwards also
        // stops LateUpdate from measuring it.
        if (toolkit != null && toolkit && prevToolkitParent != null) toolkit.Transform.SetParent(prevToolkitParent, false);
        toolkit = null;
    }

    /// A due rating reminder comes first; otherwise an advert, unless the opener asked for none.
    public void ShowRateUsIfNeeded(bool disableAds)
    {
        // Both disableAds and a running tutorial skip the rating reminder along with the advert.
        if (disableAds || (GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) ?? false)) return;
        PauseState.RateUsOrAd(() =>
        {
            // CanShowAds holds back only the advert, and opening without a parameter counts as
            // allowing it.
            if (modernBlocksPopupParameter?.CanShowAds ?? true) TryToShowAd();
        });
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        // Reloads the grid, so a pack unlocked in a popup above the picker gets its normal cells.
        blocks?.UpdateFragment();
    }

    public override void FinishState()
    {
        // The hotbar leaves before the base class finishes the state, since it would be destroyed
        // along with a view that still held it.
        RevertToolkit();
        base.FinishState();
    }

    /// <summary>
    /// Pops down to gameplay rather than one step, so states between it and the picker close as
    /// well.
    /// </summary>
    public void OnReturn() => Manager.Get<StateMachineManager>()?.PopStatesUntil<GameplayState>();
}
