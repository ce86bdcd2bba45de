/*
 * Opens the classic palette page in a PaletteWorld and checks its tabs, layout, block choice and
 * purchases. Settings go in through the PaletteWorld constructor, so they are in force before
 * OpenPalette brings up the page. Tests then press buttons or call the page's methods, and step
 * the world where a layout or a change of state needs time to settle. Buttons and ButtonOf read
 * the cells really in the list, and Prefs carries the last opened tab from one opening to the
 * next.
 */
using Game.Tests.Player;
using Gameplay;
using Platform.Storage;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.World.Palette;

/// The classic palette page and chooser: tabs and their stored categories, picking a block, locked blocks and purchases,
/// and the quest mark on the block a world quest asks for.
public sealed class BlockPaletteScreenTests
{
    private const string UnlockType = "blocks.unlocking.type";
    private const string RarityEnabled = "blocks.rarity.enabled";

    /// <summary>
    /// Yields the direct children of the list's content, hidden cells included, so tests about what
    /// the player sees filter on ActiveSelf. It is lazy: the children are read again at each
    /// enumeration, after a tab change for instance.
    /// </summary>
    private static IEnumerable<GameObject> Buttons(BlocksFragment page)
    {
        var content = page.scrollListContentView.Transform;
        for (var i = 0; i < content.ChildCount; i++) yield return content.GetChild(i).GameObject;
    }

    /// <summary>
    /// Finds a cell by its block id whether or not it is showing; First throws when the page has no
    /// cell for the block.
    /// </summary>
    private static GameObject ButtonOf(BlocksFragment page, ushort id) =>
        Buttons(page).First(b => b.GetComponent<ChooseBlockButtonController>()!.blockID == id);

    /// <summary>
    /// The stored number is the rarity's own value. 999 is UNLIMITED, which sits at index 3, while
    /// a stored 3 matches none of the four tabs and falls back to tab 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(999, 3)]
    [InlineData(3, 0)]
    public void AStoredRarityFindsTheTabThatStandsForItNotTheTabAtThatNumber(int stored, int tab)
    {
        // The button is left null because finding the index needs only the category.
        BlocksFragment.BlocksRarityCategoryTabController Tab(Voxel.RarityCategory rarity) => new() { category = rarity, button = null! };
        BlocksFragment.BlocksRarityCategoryTabController[] tabs =
            [Tab(Voxel.RarityCategory.COMMON), Tab(Voxel.RarityCategory.RARE), Tab(Voxel.RarityCategory.LEGENDARY), Tab(Voxel.RarityCategory.UNLIMITED)];

        Assert.Equal(tab, BlocksFragment.TabIndexOfRarity(tabs, stored));
    }

    [Fact]
    public void TheUnlimitedRarityTabIsStoredAsItsRarityAndReopensOnItself()
    {
        using var world = new PaletteWorld(s => s.SetInt(RarityEnabled, 1));
        var page = world.OpenPalette();
        Assert.Equal(Voxel.RarityCategory.COMMON, page.currentRarityCategory);

        var unlimited = Array.FindIndex(page.tabRarityControllers, t => t.category == Voxel.RarityCategory.UNLIMITED);
        page.tabRarityControllers[unlimited].button.OnClick.Invoke();
        Assert.Equal(999, Prefs.GetInt(BlocksFragment.lastOpenedRarityCategoryKey, -1));

        // The palette is closed and the world stepped before it is opened again, so the tab has to
        // come back from what was stored.
        world.Machine.GetStateInstance<BlocksPopupState>()!.OnReturn();
        world.Steps(2);
        var reopened = world.OpenPalette();
        Assert.Equal(Voxel.RarityCategory.UNLIMITED, reopened.currentRarityCategory);
        Assert.All(Buttons(reopened).Where(b => b.ActiveSelf),
            b => Assert.Equal(Voxel.RarityCategory.UNLIMITED, Engine.GetVoxelType(b.GetComponent<ChooseBlockButtonController>()!.blockID).rarityCategory));
    }

    [Fact]
    public void TheBlockAWorldQuestAsksForWearsTheQuestMarkAndNoOtherDoes()
    {
        using var world = new PaletteWorld(s => s.SetBool("worlds.quest.enabled", true));
        var page = world.OpenPalette();
        var shown = Buttons(page).Where(b => b.ActiveSelf).Select(b => b.GetComponent<ChooseBlockButtonController>()!.blockID).ToList();
        // Picked from the cells on show, so the block asked for has a visible cell to carry the
        // mark; index 1 needs at least two of them.
        var asked = shown[1];
        var manager = global::Common.Managers.Manager.Get<QuestManager>()!;
        // The re-roll provides a current quest list, which is then emptied so that the quest added
        // by hand is the only one that can cause a mark.
        manager.ReRollWorldQuest();
        var quests = manager.GetCurrentWorldQuestsObject()!;
        quests.CurrentList!.quests.Clear();
        quests.CurrentList.quests.Add(new Quest { type = QuestType.PlaceBlocksX, stepsNeeded = 5, paramatersInt = [asked] });
        // The list was edited directly, so the notification data has to be rebuilt before
        // UpdateFragment refreshes the marks from it.
        quests.RecreateNotificationInformation();

        page.UpdateFragment();

        Assert.All(shown, id => Assert.Equal(id == asked, ButtonOf(page, id).GetComponent<CraftItem>()!.questNotification!.ActiveSelf));
    }

    [Fact]
    public void ThePaletteOpensOnBasicBlocksAndATabShowsOnlyItsCategory()
    {
        using var world = new PaletteWorld();
        var page = world.OpenPalette();

        Assert.Equal(Voxel.Category.basic, page.currentCategory);
        var shown = Buttons(page).Where(b => b.ActiveSelf).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, b => Assert.Equal(Voxel.Category.basic, Engine.GetVoxelType(b.GetComponent<ChooseBlockButtonController>()!.blockID).blockCategory));

        // The tab is found by category and not by a fixed position. FindIndex gives -1 when there
        // is no such tab, and the next line would then throw.
        var organic = Array.FindIndex(page.tabControllers, t => t.category == Voxel.Category.organic);
        page.tabControllers[organic].button.OnClick.Invoke();
        // The click must store the category's number as well as filter the list; a -1 here would
        // mean that nothing was stored.
        Assert.Equal((int)Voxel.Category.organic, Prefs.GetInt(BlocksFragment.lastOpenedCategoryKey, -1));
        Assert.All(Buttons(page).Where(b => b.ActiveSelf),
            b => Assert.Equal(Voxel.Category.organic, Engine.GetVoxelType(b.GetComponent<ChooseBlockButtonController>()!.blockID).blockCategory));
    }

    /// <summary>
    /// With null the setting is left out and the grid takes 7 columns; a setting of 5 is used as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(null, 7)]
    [InlineData(5, 5)]
    public void TheGridHasTheSetNumberOfSquareCellsToARowThatFillItsWidth(int? set, int columns)
    {
        using var world = new PaletteWorld(settings => { if (set is { } count) settings.SetInt("blocks.view.columns.count", count); });
        var page = world.OpenPalette();
        world.Steps(3);
        var grid = page.gridLayout!;
        var width = ((RectTransform)page.scrollRect!.Transform).Rect.Width;

        Assert.Equal((GridConstraint.FixedColumnCount, columns), (grid.Constraint, grid.ConstraintCount));
        Assert.Equal(grid.CellSize.X, grid.CellSize.Y);
        // Padding, cells and the gaps between them must add up to the width of the scroll area.
        // There is one gap fewer than there are columns, so 7 cells have 6 gaps; 0.5 is the
        // tolerance.
        Assert.Equal(width, grid.Padding.Horizontal + columns * grid.CellSize.X + (columns - 1) * grid.Spacing.X, 0.5f);
    }

    [Fact]
    public void ANotchOfTheWheelScrollsTheGridByAboutARowOfBlocks()
    {
        using var world = new PaletteWorld();
        var page = world.OpenPalette();
        world.Steps(3);
        var scroll = page.scrollRect!;
        var content = (RectTransform)scroll.Content!.Transform;
        var view = ((RectTransform)scroll.Transform).Rect.Height;
        // The content has to overflow by more than 130, so that the end of the list does not cut
        // the scroll short.
        Assert.True(content.Rect.Height > view + 130, $"The grid ({content.Rect.Height}) overflows its area ({view}).");
        var before = content.AnchoredPosition.Y;

        scroll.OnScroll(new PointerEventData(EventSystem.Current!) { ScrollDelta = new Vector2(0, -1) });

        var row = page.gridLayout!.CellSize.Y + page.gridLayout.Spacing.Y;
        // Scrolling down moves the content up, so its anchored Y grows. A row is one cell's height
        // plus one gap, and the match is allowed to be off by 1.
        Assert.Equal(row, content.AnchoredPosition.Y - before, 1f);
    }

    [Fact]
    public void ChoosingABlockPutsItInHandAndClosesThePaletteButOnlyFromThePalette()
    {
        using var world = new PaletteWorld();
        var page = world.OpenPalette();
        var button = ButtonOf(page, PlayWorld.Stone).GetComponent<ChooseBlockButtonController>()!;
        // Starts from a different block, so that Stone in hand can only come from the click.
        ExampleInventory.HeldBlock = PlayWorld.Grass;

        button.Clicked();
        world.Steps(2);

        Assert.Equal(PlayWorld.Stone, ExampleInventory.HeldBlock);
        Assert.True(world.Machine.IsCurrentStateA<GameplayState>());
        // The same button is clicked again once the palette has closed. The hand is reset to Grass
        // first, so a click that still worked would show as Stone.
        ExampleInventory.HeldBlock = PlayWorld.Grass;
        button.Clicked();
        Assert.Equal(PlayWorld.Grass, ExampleInventory.HeldBlock);
    }

    /// <summary>
    /// The price is 10. A balance of 25 drops to 15 and the block opens; a balance of 5 is too
    /// little, so it stays 5 and the block stays locked.
    /// </summary>
    [Theory]
    [InlineData(5, false, 5)]
    [InlineData(25, true, 15)]
    public void ABlockIsUnlockedOnlyWhenTheCurrencyTookItsPrice(int balance, bool unlocked, int balanceAfter)
    {
        using var world = new PaletteWorld(s => s.SetInt(UnlockType, (int)ItemsUnlockModel.SoftCurrency), (balance, 10));
        var page = world.OpenPalette();
        var stone = Engine.GetVoxelType(PlayWorld.Stone);
        var cell = ButtonOf(page, PlayWorld.Stone).GetComponent<CraftItem>()!;
        Assert.True(BlocksController.get.IsBlocked(stone));
        Assert.True(cell.adsObject!.ActiveSelf);
        // Unlocking opens the block without giving stock, so this count must be the same after the
        // purchase.
        var count = PlayerData.get.playerItems.GetRealBlockCount(PlayWorld.Stone);

        var answered = page.OnUnlock(PlayWorld.Stone);

        Assert.Equal(unlocked, answered);
        Assert.Equal(unlocked, !BlocksController.get.IsBlocked(stone));
        Assert.Equal(balanceAfter, world.Currency!.balance);
        Assert.Equal(count, PlayerData.get.playerItems.GetRealBlockCount(PlayWorld.Stone));
        // The cell was fetched before the purchase, so this also shows that the existing cell is
        // refreshed in place.
        Assert.Equal(!unlocked, cell.adsObject.ActiveSelf);
    }

    // Blocks left to buy bring the unlock button under the grid.
    private static PaletteWorld WorldWithLockedBlocks(bool locked) => locked
        ? new PaletteWorld(s => s.SetInt(UnlockType, (int)ItemsUnlockModel.SoftCurrency), (0, 10))
        : new PaletteWorld();

    // Without an unlock button the grid takes its strip, so the last row seen is not cut above an empty band.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGridStopsAboveTheUnlockButtonOnlyWhileItShows(bool locked)
    {
        using var world = WorldWithLockedBlocks(locked);
        var page = world.OpenPalette();
        var unlock = page.unlockBlocksButton!;
        // World rectangles put the button, the grid and the page in the same coordinates, whatever
        // their parents are.
        var button = ((Platform.UI.RectTransform)unlock.Transform).WorldRect;
        var grid = page.rectTransform!.WorldRect;

        var pageRect = ((Platform.UI.RectTransform)page.Transform).WorldRect;

        Assert.Equal(locked, unlock.GameObject.ActiveInHierarchy);
        // Y grows upwards, so the grid's lower edge must be at or over the button's top. Without
        // the button, the gap under the grid must stay below a twentieth of the page's height:
        // under 50 on a page 1000 high.
        if (locked) Assert.True(grid.YMin >= button.YMax);
        else Assert.True(grid.YMin - pageRect.YMin < pageRect.Height / 20);
    }

    // Whether the unlock button stands under it or not, the grid's area holds whole rows: none is cut at its edge.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGridsAreaHoldsWholeRows(bool locked)
    {
        using var world = WorldWithLockedBlocks(locked);
        var page = world.OpenPalette();
        world.Steps(2);

        AssertHoldsWholeRows(page.scrollRect!);
    }

    /// <summary>
    /// Works out how many rows fit in the scroll area and fails unless that is a whole number of at
    /// least one. It reads the laid-out sizes, so the world has to be stepped before the call.
    /// </summary>
    internal static void AssertHoldsWholeRows(ScrollRect scroll)
    {
        var grid = scroll.Content!.GetComponent<GridLayoutGroup>()!;
        var view = ((RectTransform)scroll.Transform).Rect.Height;

        // A number of rows has one gap fewer than rows, so one gap is added to the height before
        // dividing. With cells of 100, gaps of 10 and no padding, a height of 430 gives 440 / 110
        // = 4.
        var rows = (view - grid.Padding.Vertical + grid.Spacing.Y) / (grid.CellSize.Y + grid.Spacing.Y);

        // Zero is a whole number too, so an area too small for a single row is ruled out first.
        Assert.True(rows >= 1, $"{rows} rows");
        Assert.Equal(MathF.Round(rows), rows, 0.01f);
    }

    /// <summary>
    /// This world is built without a currency, so Buy must leave its callback alone, count one
    /// unavailable offer and bring up the generic popup.
    /// </summary>
    [Fact]
    public void WithoutACurrencyAPurchaseIsUnavailableAndRunsNothing()
    {
        using var world = new PaletteWorld();
        // The counter is static and may already be above zero, so only its rise is checked.
        var before = UnavailableOffer.shownCount;
        var ran = false;

        BlockUnlockOffers.Buy(10, () => ran = true);
        world.Steps(2);

        Assert.False(ran);
        Assert.Equal(before + 1, UnavailableOffer.shownCount);
        Assert.True(world.Machine.IsCurrentStateA<GenericPopupState>());
    }

    [Fact]
    public void TheHudButtonShowsTheBlockInHandAndCatchesTheEyeOncePerNewBlock()
    {
        using var world = new PaletteWorld();
        var module = world.World.Hud.Canvas.GetComponentInChildren<BlocksPopupButtonModule>()!;
        ExampleInventory.HeldBlock = PlayWorld.OakLog;
        world.Steps(10);
        // Counted from here because putting the log in hand may itself have raised the count.
        // Setting the log again must add nothing, and the change to Grass adds one.
        var focused = module.focusCount;

        Assert.Same(VoxelSprite.GetVoxelSprite(PlayWorld.OakLog), module.blocksButtonImage!.Sprite);
        ExampleInventory.HeldBlock = PlayWorld.OakLog;
        world.Steps(10);
        Assert.Equal(focused, module.focusCount);
        ExampleInventory.HeldBlock = PlayWorld.Grass;
        world.Steps(10);
        Assert.Equal(focused + 1, module.focusCount);
        Assert.Same(VoxelSprite.GetVoxelSprite(PlayWorld.Grass), module.blocksButtonImage.Sprite);

        module.blocksButton!.OnClick.Invoke();
        world.Steps(2);
        Assert.True(world.Machine.IsCurrentStateA<BlocksPopupState>());
    }
}
