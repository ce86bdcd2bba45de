/*
 * Fills one grid with buttons for the blocks of the listed categories or rarities, then shows a
 * tab by switching those buttons on or off, so changing tabs creates nothing. Init must run first:
 * it sets blocksController, which decides between rarity and category tabs, restores the last open
 * tab and starts the routines that spawn the buttons over several frames. CheckVoxelChild tests a
 * button against currentTabIndex both at spawn and on each refresh, so a tab change in the middle
 * of filling still ends with the right buttons shown. Unlock clicks go through BlockUnlockOffers,
 * whose callbacks refresh the same buttons.
 */
using System.Collections;
using Common.Managers;
using Gameplay;
using ModernUI.States;
using Platform.Storage;
using Platform.UI;
using Tessaly;

namespace States;

/// The classic block palette page: category (or rarity) tabs over one grid holding a button for every listed block,
/// with locks, counts, offers and "new" markers as the palette's modes ask.
public partial class BlocksFragment : Fragment
{
    public const string lastOpenedCategoryKey = "lastOpenedBlocksCategory";
    public const string lastOpenedRarityCategoryKey = "lastOpenedRarityBlocksCategory";
    public const string scrollPositionPrefix = "scrollRectY";
    public const float LockedAlpha = 0.3f;
    public const float PictureInset = 12f;

    public BlocksRarityCategoryTabController[] tabRarityControllers = [];
    private BlocksCategoryTabController[]? _tabControllers;
    public GameObject scrollListContentView = null!;
    public ScrollRect? scrollRect;
    public Button? unlockBlocksButton;
    public Button? unlockRarityBlocksButton;
    public Button? unlockCategoryButton;
    public GameObject blockButtonTemplate = null!;
    public GameObject videoBlockButtonTemplate = null!;
    public GameObject block3dButtonTemplate = null!;
    public GameObject? bottomBarStandard;
    public GameObject? bottomBarCurrency;
    public GameObject? bottomBarRarity;
    public RectTransform? rectTransform;
    public GridLayoutGroup? gridLayout;
    /// The grid's lower edge while an unlock button stands under it, and without one.
    public float gridBottomOverUnlock = 0.12f;
    public float gridBottom = 0.02f;
    /// <summary>
    /// Set together with nextScrollPosition and cleared by LateUpdate, so a stored position is
    /// applied once and does not fight the player's own scrolling.
    /// </summary>
    public bool scrollPosDirty;
    public float nextScrollPosition;
    /// The position of the current tab in its bar; its category comes from the tab's record, never from the number.
    public int currentTabIndex = 1;
    public bool categoryBasedAds;
    public BlocksController blocksController = null!;
    /// <summary>
    /// At a frame time equal to this, the spawn limit equals countToSpawn; shorter frames raise the
    /// limit and longer ones lower it.
    /// </summary>
    public float timeToSpawn = 0.05f;
    public int countToSpawn = 5;

    /// <summary>
    /// Reads blocksController, which is null until Init sets it, so nothing built on this may be
    /// used earlier.
    /// </summary>
    private bool rarityMode => blocksController.enableRarityBlocks;

    /// <summary>
    /// A missing unlocking module counts as Ads, which also selects the standard bar outside rarity
    /// mode.
    /// </summary>
    private ItemsUnlockModel unlockType => blocksController.blocksUnlockingModule?.GetUnlockType() ?? ItemsUnlockModel.Ads;

    public BlocksCategoryTabController[] tabControllers
    {
        get
        {
            // The first read picks the bar by unlockType and its tabs are kept from then on. A
            // missing bar or TabContainer gives an empty array, which is kept too.
            if (_tabControllers != null) return _tabControllers;
            var bar = unlockType == ItemsUnlockModel.SoftCurrency ? bottomBarCurrency : bottomBarStandard;
            return _tabControllers = bar?.GetComponent<TabContainer>()?.tabs ?? [];
        }
    }

    /// <summary>
    /// An index outside the bar gives none instead of throwing. That covers an empty bar, for which
    /// TabIndexOfCategory still returns 0.
    /// </summary>
    public Voxel.Category currentCategory =>
        currentTabIndex >= 0 && currentTabIndex < tabControllers.Length ? tabControllers[currentTabIndex].category : Voxel.Category.none;

    public Voxel.RarityCategory currentRarityCategory =>
        currentTabIndex >= 0 && currentTabIndex < tabRarityControllers.Length ? tabRarityControllers[currentTabIndex].category : Voxel.RarityCategory.COMMON;

    /// The tab whose record stands for a stored category value; the first tab when none does.
    public static int TabIndexOfCategory(BlocksCategoryTabController[] tabs, int category)
    {
        // FindIndex gives -1 when no tab matches, and Max turns that into 0. With tabs for values
        // 3, 5 and 8, a stored 5 gives position 1 and a stored 7 gives position 0.
        var found = Array.FindIndex(tabs, t => (int)t.category == category);
        return Math.Max(found, 0);
    }

    public static int TabIndexOfRarity(BlocksRarityCategoryTabController[] tabs, int rarity)
    {
        var found = Array.FindIndex(tabs, t => (int)t.category == rarity);
        return Math.Max(found, 0);
    }

    /// <summary>
    /// The order matters: the rarity tabs must be loaded before InitBlockCategories wires them, and
    /// that method must choose the current tab before the unlock button and the cell size are
    /// worked out from it.
    /// </summary>
    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        blocksController = BlocksController.get;
        if (rarityMode) tabRarityControllers = bottomBarRarity?.GetComponent<TabRarityContainer>()?.tabs ?? [];
        InitBottomTabs();
        InitBlockCategories();
        InitUnlockBlocksButton();
        if (rarityMode)
        {
            UpdateCellSize();
            CountUnseenBlocks();
        }
    }

    /// <summary>
    /// The three conditions exclude one another, so one bar at most is switched on: rarity first,
    /// then currency or standard by the unlock type.
    /// </summary>
    private void InitBottomTabs()
    {
        bottomBarRarity?.SetActive(rarityMode);
        bottomBarCurrency?.SetActive(!rarityMode && unlockType == ItemsUnlockModel.SoftCurrency);
        bottomBarStandard?.SetActive(!rarityMode && unlockType != ItemsUnlockModel.SoftCurrency);
    }

    private void InitBlockCategories()
    {
        if (rarityMode)
        {
            for (var i = 0; i < tabRarityControllers.Length; i++)
            {
                // The listener needs its own copy: a for loop has a single i, so listeners
                // capturing it would all see the array's length once the loop had ended.
                var position = i;
                tabRarityControllers[i].button.GameObject.SetActive(true);
                tabRarityControllers[i].button.OnClick.AddListener(() => OnTabClicked(position));
            }
            currentTabIndex = TabIndexOfRarity(tabRarityControllers, Prefs.GetInt(lastOpenedRarityCategoryKey, (int)Voxel.RarityCategory.COMMON));
            // Every tab is switched off first, so that only the one SetTab turns on below looks
            // open.
            foreach (var tab in tabRarityControllers) SetRarityTab(tab, false);
        }
        else
        {
            for (var i = 0; i < tabControllers.Length; i++)
            {
                var position = i;
                var tab = tabControllers[i];
                var valid = !IsInvalidCategory(tab.category);
                // A hidden tab keeps its place in the array, so the positions handed to the
                // listeners remain valid indices into tabControllers.
                tab.button.GameObject.SetActive(valid);
                if (valid) tab.button.OnClick.AddListener(() => OnTabClicked(position));
            }
            currentTabIndex = TabIndexOfCategory(tabControllers, Prefs.GetInt(lastOpenedCategoryKey, (int)Voxel.Category.basic));
            foreach (var tab in tabControllers) SetCategoryTab(tab, false);
        }
        SetTab(currentTabIndex, true);
        blocksController.MakeRaritiesUnlimited();
        FillBlockList();
        LoadScrollPosForBlocks();
    }

    /// Hidden when its list is empty, every block in it is hidden, or the pause menu does not list it.
    public bool IsInvalidCategory(Voxel.Category category)
    {
        var list = blocksController.GetVoxelsForCategory(category);
        if (list.Count == 0 || list.All(BlockCellLooks.IsHidden)) return true;
        return !PauseState.allowedCategoriesFiltered.Contains(category);
    }

    private static void SetRarityTab(BlocksRarityCategoryTabController tab, bool on) => tab.activeTab?.SetActive(on);

    /// <summary>
    /// The line works the other way round from the rarity look: it is shown on closed tabs and
    /// hidden on the open one.
    /// </summary>
    private static void SetCategoryTab(BlocksCategoryTabController tab, bool on) => tab.tabLine?.GameObject.SetActive(!on);

    /// <summary>
    /// A position outside the bar is ignored, which lets InitBlockCategories call this even when
    /// the bar has no tabs.
    /// </summary>
    private void SetTab(int position, bool on)
    {
        if (rarityMode)
        {
            if (position >= 0 && position < tabRarityControllers.Length) SetRarityTab(tabRarityControllers[position], on);
        }
        else if (position >= 0 && position < tabControllers.Length)
        {
            SetCategoryTab(tabControllers[position], on);
        }
    }

    public void OnTabClicked(int position)
    {
        if (position == currentTabIndex) return;
        SetTab(currentTabIndex, false);
        SetTab(position, true);
        // Must be set before the calls below, because the button filter, the scroll key, the saved
        // category, the unlock button and the cell size are all derived from it.
        currentTabIndex = position;
        UpdateBlocksList();
        LoadScrollPosForBlocks();
        // Stores the category's value and not the tab's position, so the choice still finds its
        // tab if the bar is reordered.
        if (rarityMode) Prefs.SetInt(lastOpenedRarityCategoryKey, (int)currentRarityCategory);
        else Prefs.SetInt(lastOpenedCategoryKey, (int)currentCategory);
        UpdateUnlockBlocksButton();
        if (rarityMode) UpdateCellSize();
    }

    private string CurrentTabName => rarityMode ? currentRarityCategory.ToString().ToLowerInvariant() : currentCategory.ToString().ToLowerInvariant();

    private void LoadScrollPosForBlocks()
    {
        // Each tab has its own key, the prefix plus the lower-case category name, as in
        // "scrollRectYbasic". Without a stored value the list starts at 1, its top.
        nextScrollPosition = Prefs.GetFloat(scrollPositionPrefix + CurrentTabName, 1f);
        scrollPosDirty = true;
    }

    protected override void LateUpdate()
    {
        if (!scrollPosDirty) return;
        if (scrollRect != null) scrollRect.VerticalNormalizedPosition = nextScrollPosition;
        scrollPosDirty = false;
    }

    private GameObject ButtonTemplate()
    {
        if (rarityMode) return block3dButtonTemplate;
        if (unlockType == ItemsUnlockModel.SoftCurrency) return blockButtonTemplate;
        // The ?? binds tighter than the ?:, so this reads as (enabled ?? true) ? 3D : video, and a
        // missing module gives the 3D template.
        return blocksController.blocksUnlockingModule?.Is3dBlocksViewEnabled() ?? true ? block3dButtonTemplate : videoBlockButtonTemplate;
    }

    private void FillBlockList()
    {
        // The routines run on the state machine manager when there is one, so they can outlive
        // this page; CreateBlocksOfCategory therefore checks that the page still exists before
        // each block.
        var runner = (Behaviour?)Manager.GetIfPresent<StateMachineManager>() ?? this;
        if (rarityMode)
        {
            foreach (var rarity in blocksController.rarityCategoriesWithVoxels.Keys.ToList())
                runner.StartRoutine(CreateBlocksOfCategory(blocksController.GetVoxelsForRarityCategory(rarity).ToList()));
        }
        else
        {
            // The keys are copied first, so a change to the dictionary while the routines start
            // cannot break the loop.
            foreach (var category in blocksController.categoriesWithVoxels.Keys.ToList())
            {
                var length = blocksController.GetCategryLength(category);
                var blocks = Enumerable.Range(0, length).Select(i => blocksController.GetVoxel(category, i)).ToList();
                runner.StartRoutine(CreateBlocksOfCategory(blocks));
            }
        }
    }

    /// Spreads the buttons over frames: as many per frame as the frame time leaves room for.
    private IEnumerator CreateBlocksOfCategory(List<Voxel> blocks)
    {
        var template = ButtonTemplate();
        var spawned = 0;
        foreach (var voxel in blocks)
        {
            if (!this) yield break;
            if (BlockCellLooks.IsHidden(voxel)) continue;
            // The lower bound keeps a zero frame time from causing a division by zero in the
            // limit.
            var frame = Math.Max(Time.UnscaledDeltaTime, 1e-4f);
            // With a 0.02 s frame this is 0.05 / 0.02 * 5 = 12.5, so 12; with a 0.5 s frame it is
            // 0. The test below lets one more than the limit through, 13 and 1 here, so even the
            // slowest frame makes progress. The count belongs to one routine, and each category
            // has its own, so a frame may spawn several times as many.
            var limit = (int)MathF.Floor(timeToSpawn / frame * countToSpawn);
            CheckVoxelChild(SpawnBlock(template, voxel));
            spawned++;
            if (spawned <= limit) continue;
            yield return new Platform.Core.WaitForEndOfFrame();
            spawned = 0;
        }
    }

    private GameObject SpawnBlock(GameObject template, Voxel voxel)
    {
        var button = Instantiate(template, scrollListContentView.Transform);
        button.SetActive(true);
        // A template without a chooser gets one, since CheckVoxelChild skips buttons that have
        // none and would leave them visible on every tab.
        var chooser = button.GetComponent<ChooseBlockButtonController>() ?? button.AddComponent<ChooseBlockButtonController>();
        chooser.blockID = voxel.index;
        chooser.onUnlockClicked = OnUnlock;
        SetSprite(button, voxel);
        return button;
    }

    private void SetSprite(GameObject button, Voxel voxel)
    {
        var item = button.GetComponent<CraftItem>();
        var picture = item?.picture;
        if (picture == null) return;
        picture.Sprite = VoxelSprite.GetVoxelSprite(voxel);
        button.GetComponent<BlockCellName>()?.Show(voxel);
        // Custom sprites, flowers and doors outside the basic category are drawn 12 units in from
        // each edge; other pictures fill the cell.
        var inset = voxel.blockCategory != Voxel.Category.basic && (voxel.useCustomSprite || voxel.isThatFlower || IsDoor(voxel)) ? PictureInset : 0f;
        picture.RectTransform.OffsetMin = new Vector2(inset, inset);
        picture.RectTransform.OffsetMax = new Vector2(-inset, -inset);
        // Only the flat view marks the held block, by making the cell's own image opaque. A
        // missing module counts as the 3D view, so nothing is marked then.
        if (voxel.index == ExampleInventory.HeldBlock && !(blocksController.blocksUnlockingModule?.Is3dBlocksViewEnabled() ?? true))
        {
            var own = button.GetComponent<Image>();
            if (own != null) own.Color = own.Color with { A = 1f };
        }
    }

    private static bool IsDoor(Voxel voxel) => VoxelEventsInstancesCache.GetInstanceForVoxelId(voxel.index) is VoxelDoorOpenClose;

    private bool InCurrentTab(Voxel voxel) => rarityMode ? voxel.rarityCategory == currentRarityCategory : voxel.blockCategory == currentCategory;

    /// <summary>
    /// Shows the button only if its block belongs to the open tab, and restyles it only then;
    /// buttons of other tabs get their look when their tab is opened.
    /// </summary>
    public void CheckVoxelChild(GameObject child)
    {
        var chooser = child.GetComponent<ChooseBlockButtonController>();
        if (chooser == null) return;
        var voxel = Engine.GetVoxelType(chooser.blockID);
        if (!InCurrentTab(voxel))
        {
            child.SetActive(false);
            return;
        }
        child.SetActive(true);
        var item = child.GetComponent<CraftItem>();
        if (item == null) return;
        BlockCellLooks.Apply(blocksController, voxel, item);
    }

    /// <summary>
    /// Refreshes the buttons that exist and creates none. It needs Init to have run, and it is also
    /// the callback handed to the unlock offers.
    /// </summary>
    public override void UpdateFragment()
    {
        UpdateBlocksList();
        UpdateUnlockBlocksButton();
        if (!rarityMode) return;
        UpdateCellSize();
        CountUnseenBlocks();
    }

    public void UpdateBlocksList()
    {
        blocksController.MakeRaritiesUnlimited();
        var content = scrollListContentView.Transform;
        for (var i = 0; i < content.ChildCount; i++) CheckVoxelChild(content.GetChild(i).GameObject);
    }

    private void InitUnlockBlocksButton()
    {
        foreach (var button in UnlockButtons()) button.OnClick.AddListener(OnUnlockButton);
        UpdateUnlockBlocksButton();
    }

    /// <summary>
    /// The rarity button takes part only in rarity mode; otherwise it gets no listener and its
    /// parent is left as it is.
    /// </summary>
    private IEnumerable<Button> UnlockButtons()
    {
        if (unlockBlocksButton != null) yield return unlockBlocksButton;
        if (unlockCategoryButton != null) yield return unlockCategoryButton;
        if (rarityMode && unlockRarityBlocksButton != null) yield return unlockRarityBlocksButton;
    }

    /// <summary>
    /// The button is offered while at least one block of the open tab is blocked, so an empty tab
    /// hides it. The enableRarityBlocksNoAds flag hides it in both modes.
    /// </summary>
    private void UpdateUnlockBlocksButton() =>
        EnableUnlockBlock(!blocksController.enableRarityBlocksNoAds
                          && (rarityMode ? blocksController.GetVoxelsForRarityCategory(currentRarityCategory) : blocksController.GetVoxelsForCategory(currentCategory))
                          .Any(blocksController.IsBlocked));

    private void EnableUnlockBlock(bool enable)
    {
        foreach (var button in UnlockButtons()) button.Transform.Parent?.GameObject.SetActive(enable);
        // Without a button its strip goes to the grid, or the last row seen would be cut above an empty band.
        if (rectTransform != null) rectTransform.AnchorMin = rectTransform.AnchorMin with { Y = enable ? gridBottomOverUnlock : gridBottom };
    }

    /// <summary>
    /// No particular cell was clicked, so the advert path passes 0 as the block id; the other
    /// unlock types buy the open category.
    /// </summary>
    public void OnUnlockButton()
    {
        if (unlockType == ItemsUnlockModel.Ads) OnUnlock(0);
        else OnCategoryUnlock(currentCategory);
    }

    /// Routes a click on a locked block to its offer; true only when the block was unlocked before this returned.
    public bool OnUnlock(ushort clickedId) =>
        BlockUnlockOffers.Route(blocksController, clickedId, OnUnlockAds, () => UpdateFragment());

    private void OnUnlockAds() => BlockUnlockOffers.WatchAdsForCategory(blocksController, currentCategory, blocksController.CategoryBasedAds);

    /// Buys the rest of the category; the page changes only once the currency took the price.
    public void OnCategoryUnlock(Voxel.Category category)
    {
        var price = blocksController.CalculateCostOfCategoryUnlock(category, currentCategory);
        BlockUnlockOffers.Buy(price, () =>
        {
            var items = blocksController.playerItems;
            // Covers every block of the category, including those already unlocked, and saves once
            // after the loop.
            foreach (var voxel in blocksController.GetVoxelsForCategory(category)) items.OnBlockUnlock(voxel.index, false);
            items.SaveToPrefs();
            var currency = ManagerLookup.Find<AbstractSoftCurrencyManager>();
            ManagerLookup.Find<StatsManager>()?.BlockCategoryUnlock(BlockUnlockOffers.VoxelCategoryToUnlockProduct(category), currency?.GetCurrencyAmount() ?? 0, price);
            UpdateBlocksList();
            UpdateUnlockBlocksButton();
        });
    }

    private void UpdateCellSize()
    {
        if (gridLayout == null || rectTransform == null) return;
        // At least one column is forced, because the width is divided by this number below.
        var columns = Math.Max(1, blocksController.blocksUnlockingModule?.GetRarityBlocksViewColumnsCount(currentRarityCategory) ?? DefaultColumns(currentRarityCategory));
        // The gaps between columns are taken off before dividing: width 650, spacing 10 and 6
        // columns give (650 - 50) / 6 = 100.
        var side = (rectTransform.Rect.Width - gridLayout.Spacing.X * (columns - 1)) / columns;
        gridLayout.Constraint = GridConstraint.FixedColumnCount;
        gridLayout.ConstraintCount = columns;
        gridLayout.CellSize = new Vector2(side, side);
    }

    private static int DefaultColumns(Voxel.RarityCategory rarity) => rarity switch
    {
        Voxel.RarityCategory.COMMON => 7,
        Voxel.RarityCategory.LEGENDARY => 4,
        _ => 6,
    };

    private void CountUnseenBlocks()
    {
        foreach (var tab in tabRarityControllers)
        {
            // Counts blocks that are unlocked but not yet shown to the player: of 5 unlocked
            // blocks with 3 already shown, 2 are unseen.
            var unseen = blocksController.GetVoxelsForRarityCategory(tab.category).Count(v => !blocksController.IsBlocked(v) && !blocksController.WasBlockShown(v));
            if (unseen <= 0 || tab.notificationText == null) continue;
            tab.notificationText.Value = unseen.ToString(System.Globalization.CultureInfo.InvariantCulture);
            tab.notificationText.Transform.Parent?.GameObject.SetActive(true);
        }
    }
}
