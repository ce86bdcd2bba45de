/*
 * Plays through the crafting tab in a running main scene, pressing real buttons and reading the
 * views that result. Open pushes the pause menu and returns its crafting page; Shown, Recipes and
 * CraftView then find the active view, and TapCell presses a recipe in its grid. Ads go through a
 * scripted popup: Ad waits until it is the current state, and FinishAd decides whether the reward
 * is paid before closing it. Preferences, recipe changes and quests that the page should reflect
 * are set before Open, because the page builds its views from them.
 */
using Common.Managers;
using Common.Managers.States;
using Game.Tests.World;
using Gameplay;
using GameUI;
using Platform.Storage;
using States;
using Tessaly;

namespace Game.Tests.Game.Crafting;

/// The pause menu's crafting tab in the main scene, as a player goes through it; ads are completed or closed by hand.
public sealed class CraftingScreenTests : IDisposable
{
    /// Stands in for the ad popup: it only remembers what it was asked to offer.
    private sealed class ScriptedAdPopup : WatchXAdsPopUpState
    {
        /// <summary>
        /// Filled when the popup starts, and null if it was started with another kind of parameter.
        /// FinishAd calls the success callback held in it to act as a watched ad.
        /// </summary>
        public WatchXAdsPopUpStateStartParameter? asked;

        public override void StartState(StartParameter? startParameter) => asked = startParameter as WatchXAdsPopUpStateStartParameter;
    }

    private const ushort Tnt = 34;
    /// <summary>
    /// The TNT block is the first recipe of the catalogue, so its recipe id is 0 while its block id
    /// is 34. The two must not be mixed up: Open takes the block, TapCell and the owned counts take
    /// the recipe.
    /// </summary>
    private const int TntRecipe = 0;

    /// <summary>
    /// The scripted popup derives from the real popup state and is placed under the state machine,
    /// so code that pushes the base type reaches it.
    /// </summary>
    private readonly MainSceneRun run = new(extend: root =>
    {
        var machine = root.GetComponentInChildren<StateMachineManager>()!;
        // In place of the scene's own popup, which would otherwise answer the push.
        foreach (var real in machine.GetComponentsInChildren<WatchXAdsPopUpState>(true)) GameObject.DestroyImmediate(real.GameObject);
        new GameObject("AdPopup").AddComponent<ScriptedAdPopup>().Transform.SetParent(machine.Transform, false);
    });

    public CraftingScreenTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private static CraftingManager Crafting => Manager.Get<CraftingManager>()!;

    private static PlayerItems Owned => PlayerData.get.playerItems;

    /// <summary>
    /// A blockCaused of 0 means that no block led here. The check asks for the pause state anywhere
    /// in the stack, not on top, because opening a block's recipe may already have put an ad popup
    /// above it.
    /// </summary>
    private CraftingFragment Open(ushort blockCaused = 0)
    {
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = PauseState.CraftingTab, blockCaused = blockCaused, disableAds = true });
        run.Step(0.2f);
        Assert.True(run.Machine.IsStateInStack<PauseState>());
        var pause = run.Machine.GetStateInstance<PauseState>()!;
        return pause.fragments.Find(f => f.fragmentName == PauseState.CraftingTab)!.instance!.GetComponent<CraftingFragment>()!;
    }

    /// <summary>
    /// Views that do not exist yet count as hidden, and no active view gives None. Single also
    /// makes this a check: two views active at the same time throw.
    /// </summary>
    private static CraftingFragment.State Shown(CraftingFragment page) =>
        Enum.GetValues<CraftingFragment.State>().Where(s => page.GetView(s) is { ActiveSelf: true }).DefaultIfEmpty(CraftingFragment.State.None).Single();

    private static CraftingRecipesFragment Recipes(CraftingFragment page) => page.GetView(CraftingFragment.State.Recipes)!.GetComponent<CraftingRecipesFragment>()!;

    private static CraftingCraftFragment CraftView(CraftingFragment page) => page.GetView(CraftingFragment.State.Crafting)!.GetComponent<CraftingCraftFragment>()!;

    /// <summary>
    /// The step lets the pushed popup become the current state. The type check then fails the test
    /// if no ad was offered.
    /// </summary>
    private ScriptedAdPopup Ad()
    {
        run.Step(0.2f);
        return Assert.IsType<ScriptedAdPopup>(run.Machine.currentState);
    }

    private void FinishAd(ScriptedAdPopup ad, bool watched)
    {
        // The reward is paid while the popup is still open, and only then is it popped. With
        // watched false the popup simply closes and the callback is never called.
        if (watched) ad.asked!.onSuccess!(true);
        run.Machine.PopState();
        run.Step(0.2f);
        Assert.IsType<PauseState>(run.Machine.currentState);
    }

    /// <summary>
    /// Finds the cell by recipe id, since its position in the grid can differ from the id. Only
    /// visible holders can be pressed, so the tab with the recipe's category has to be showing;
    /// callers save tab 2 before opening for that reason.
    /// </summary>
    private void TapCell(CraftingFragment page, int recipe)
    {
        var grid = Recipes(page).grids[Crafting.GetCraftable(recipe)!.recipeCategory];
        var holder = grid.VisibleHolders.Single(h => ((CraftingDataElement)grid.Data[h.ItemIndex]).craftable.id == recipe);
        holder.Root.GetComponent<BlockListItemConnector>()!.button!.OnClick.Invoke();
        run.Step(0.1f);
    }

    /// <summary>
    /// The type in the start parameter filters the recipes, and categories left without a match get
    /// no grid at all, which is why the blueprint key stands alone.
    /// </summary>
    [Fact]
    public void TheCraftingPopupListsTheBlueprintsAndItsReturnGoesBackToPlay()
    {
        run.Machine.PushState<CraftingPopupState>(new CraftingPopupStateStartParameter { type = typeof(BlueprintCraftableObject) });
        run.Step(0.2f);
        var popup = Assert.IsType<CraftingPopupState>(run.Machine.currentState);
        var page = popup.crafting!.GetView(CraftingFragment.State.Recipes)!.GetComponent<CraftingPopupRecipesFragment>()!;

        Assert.Equal([Craftable.RecipeCategory.BLUEPRINT], page.grids.Keys);
        var listed = page.grids[Craftable.RecipeCategory.BLUEPRINT].Data.List.OfType<CraftingDataElement>().Select(e => e.craftable.recipeCategory).Distinct();
        Assert.Equal([Craftable.RecipeCategory.BLUEPRINT], listed);

        popup.connector!.returnButton!.OnClick.Invoke();
        run.Step(0.2f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }

    /// <summary>
    /// Gifts are checked by their component over all grids together, so the test does not depend on
    /// the category they are listed under.
    /// </summary>
    [Fact]
    public void TheGiftPopupListsOnlyGifts()
    {
        run.Machine.PushState<CraftingPopupState>(new CraftingPopupStateStartParameter { type = typeof(GiftCraftable) });
        run.Step(0.2f);
        var popup = Assert.IsType<CraftingPopupState>(run.Machine.currentState);
        var page = popup.crafting!.GetView(CraftingFragment.State.Recipes)!.GetComponent<CraftingPopupRecipesFragment>()!;
        var listed = page.grids.Values.SelectMany(g => g.Data.List.OfType<CraftingDataElement>()).Select(e => e.craftable.customCraftableObject).ToList();
        Assert.Equal(6, listed.Count);
        Assert.All(listed, gift => Assert.NotNull(gift!.GetComponent<GiftCraftable>()));
    }

    [Fact]
    public void TheTabListsTheRecipesOfItsCategoryAndGrantsTheStartingResourcesOnce()
    {
        Prefs.SetInt(CraftingRecipesFragment.lastOpenedCategoryKey, 2);
        var page = Open();

        Assert.Equal(CraftingFragment.State.Recipes, Shown(page));
        var grid = Recipes(page).grids[Craftable.RecipeCategory.OTHER];
        Assert.True(grid.GameObject.ActiveSelf);
        // The craftable blocks, the fishing gear, the four war vehicles, the mech, the six gifts and the vest.
        Assert.Equal(33, grid.Data.Count);
        Assert.Equal(33, grid.VisibleHolders.Count);
        Assert.All(Enumerable.Range(0, 12), id => Assert.Equal(1, Owned.GetResourcesCount(id)));
        Assert.Equal(12, page.resourcesInstance!.GetComponent<CraftingResourcesFragment>()!.resourcesList.Count);

        // Opening the tab again must not grant anything, so the counts stay at one.
        run.Machine.PopState();
        run.Step(0.2f);
        Open();
        Assert.All(Enumerable.Range(0, 12), id => Assert.Equal(1, Owned.GetResourcesCount(id)));
    }

    /// <summary>
    /// Without a block the list is shown. With the TNT block its recipe opens directly, and a quest
    /// lock on that recipe sends the player to the requirements instead.
    /// </summary>
    [Theory]
    [InlineData(0, false, CraftingFragment.State.Recipes)]
    [InlineData(Tnt, false, CraftingFragment.State.Crafting)]
    [InlineData(Tnt, true, CraftingFragment.State.Requirements)]
    public void TheClickedBlocksRecipeDecidesTheView(ushort block, bool questLocked, CraftingFragment.State view)
    {
        if (questLocked) Crafting.GetCraftable(TntRecipe)!.unlockingQuestId = [7];

        Assert.Equal(view, Shown(Open(block)));
    }

    /// <summary>
    /// The starting grant of one unit each does not cover the TNT recipe, so the first press leads
    /// to an ad and not to a craft. After the reward the same button succeeds, which shows that the
    /// reopened view works with the new counts.
    /// </summary>
    [Fact]
    public void AFailedCraftOffersResourcesForAnAdAndReopensTheSameRecipe()
    {
        Prefs.SetInt(CraftingRecipesFragment.lastOpenedCategoryKey, 2);
        var page = Open();
        TapCell(page, TntRecipe);
        Assert.Equal(CraftingFragment.State.Crafting, Shown(page));

        CraftView(page).craftButton!.OnClick.Invoke();
        var ad = Ad();
        Assert.Equal(AdsCounters.None, ad.asked!.type);
        FinishAd(ad, watched: true);

        Assert.Equal(CraftingFragment.State.Crafting, Shown(page));
        // Despite its name, sourceBlockId holds the recipe id here: it is compared with 0, not
        // with block 34.
        Assert.Equal(TntRecipe, CraftView(page).startParam!.sourceBlockId);
        Assert.Equal(2, Owned.GetResourcesCount(ResourceIds.SAND));
        CraftView(page).craftButton!.OnClick.Invoke();
        Assert.Equal(1, Owned.GetCraftableCount(TntRecipe));
        Assert.Equal(0, Owned.GetResourcesCount(ResourceIds.COAL));
    }

    /// <summary>
    /// Sand works as the witness: it stays at the granted 1 after the closed ad and rises to 2
    /// after the watched one. The second ad is asked for from the recipe list, so the list is what
    /// the player comes back to.
    /// </summary>
    [Fact]
    public void AnAdClosedEarlyGivesNothingAndTheRecipesButtonReturnsToTheClickedBlock()
    {
        Prefs.SetInt(CraftingRecipesFragment.lastOpenedCategoryKey, 2);
        var page = Open();
        TapCell(page, TntRecipe);
        CraftView(page).craftButton!.OnClick.Invoke();
        FinishAd(Ad(), watched: false);
        Assert.Equal(1, Owned.GetResourcesCount(ResourceIds.SAND));

        CraftView(page).returnButton!.OnClick.Invoke();
        Recipes(page).resourcesForAdsButton!.OnClick.Invoke();
        FinishAd(Ad(), watched: true);

        Assert.Equal(CraftingFragment.State.Recipes, Shown(page));
        Assert.Equal(2, Owned.GetResourcesCount(ResourceIds.SAND));
    }

    /// <summary>
    /// Both recipes cost nothing, so the quest lock is the only difference between them. The tap on
    /// the open one hands over a unit at once, while the locked one must not even gain an entry in
    /// the owned items.
    /// </summary>
    [Fact]
    public void ATapGivesTheFreeUnitOfAnOpenRecipeButNeverOfALockedOne()
    {
        Crafting.GetCraftable(1)!.requiredResourcesToCraft = [];
        var locked = Crafting.GetCraftable(2)!;
        locked.requiredResourcesToCraft = [];
        locked.unlockingQuestId = [7];
        Prefs.SetInt(CraftingRecipesFragment.lastOpenedCategoryKey, 2);
        var page = Open();

        TapCell(page, 1);
        Assert.Equal(1, Owned.GetCraftableCount(1));
        Assert.Equal(CraftingFragment.State.Crafting, Shown(page));

        CraftView(page).returnButton!.OnClick.Invoke();
        TapCell(page, 2);
        Assert.False(Owned.TryGetCraftableValue(2, out _));
        Assert.Equal(CraftingFragment.State.Requirements, Shown(page));
    }

    /// <summary>
    /// The free recipe gives its first unit on the tap, so both rows reach the craft button owning
    /// one. A block goes on to two; a weapon stays at one and its button carries THIRD_COLOR to
    /// show that.
    /// </summary>
    [Theory]
    [InlineData(Craftable.type.Block, 2, ColorManager.ColorCategory.MAIN_COLOR)]
    [InlineData(Craftable.type.Weapon, 1, ColorManager.ColorCategory.THIRD_COLOR)]
    public void AnOwnedWeaponOfWhichOneMayBeOwnedIsNotCraftedAgain(Craftable.type kind, int ownedAfterCraft, ColorManager.ColorCategory craftColor)
    {
        var recipe = Crafting.GetCraftable(1)!;
        recipe.requiredResourcesToCraft = [];
        recipe.craftableType = kind;
        recipe.weaponId = 99;
        Prefs.SetInt(CraftingRecipesFragment.lastOpenedCategoryKey, 2);
        var page = Open();
        TapCell(page, 1);
        Assert.Equal(1, Owned.GetCraftableCount(1));

        var view = CraftView(page);
        Assert.Equal(craftColor, view.craftButton!.GetComponent<ColorController>()!.category);
        view.craftButton.OnClick.Invoke();

        Assert.Equal(ownedAfterCraft, Owned.GetCraftableCount(1));
    }

    /// <summary>
    /// Two catalogue recipes are rewritten into a chain: the first points to id 1 as its next tier,
    /// and the second ends the chain with -1. The upgrade must advance the quest, select the rod
    /// and swap which of the two is listed.
    /// </summary>
    [Fact]
    public void UpgradingTheFirstTierOfTheChainGivesTheSilverRodAndShowsTheNextTier()
    {
        var first = Crafting.GetCraftable(0)!;
        var next = Crafting.GetCraftable(1)!;
        first.craftableType = next.craftableType = Craftable.type.Upgradeable;
        first.upgradeId = 1;
        next.upgradeId = -1;
        next.showInCraftableList = false;
        first.requiredResourcesToCraft = [new Resource(ResourceIds.SAND, 1)];
        // Adding the difference brings sand to exactly 2 whatever was held before, enough for the
        // single unit the upgrade needs.
        Owned.AddToResources(ResourceIds.SAND, 2 - Owned.GetResourcesCount(ResourceIds.SAND));
        Prefs.SetInt(CraftingRecipesFragment.lastOpenedCategoryKey, 2);
        var page = Open();
        TapCell(page, 0);
        Assert.Equal(CraftingFragment.State.Crafting, Shown(page));

        CraftView(page).upgradeButton!.OnClick.Invoke();

        Assert.Equal(1, Manager.Get<QuestManager>()!.progressByType.GetValueOrDefault(QuestType.UnlockSilverRod));
        var fishing = Manager.Get<FishingManager>()!;
        Assert.Equal(fishing.rodsConfig[1].codeName, fishing.rodConfigCurrent.codeName);
        Assert.False(first.showInCraftableList);
        Assert.True(next.showInCraftableList);
    }

    /// <summary>
    /// The lock comes from a world that still owes three quests, shown as a single row reading 0/3,
    /// and no unlocking quest is involved.
    /// </summary>
    [Fact]
    public void ALockedRecipeShowsItsWorldQuestsAndAWatchedAdUnlocksItForGood()
    {
        var recipe = Crafting.GetCraftable(TntRecipe)!;
        recipe.connectedWorldID = "far-away";
        recipe.worldQuestNeeded = 3;
        var page = Open(Tnt);
        var requirements = page.GetView(CraftingFragment.State.Requirements)!.GetComponent<CraftingRequirementsFragment>()!;
        var row = Assert.Single(requirements.questList).GetComponent<QuestItem>()!;
        Assert.Equal("Complete quests from this world", row.mainText!.Value);
        Assert.Equal("0/3", row.progress!.Value);

        requirements.unlockButton!.OnClick.Invoke();
        var ad = Ad();
        Assert.Equal(AdsCounters.None, ad.asked!.type);
        FinishAd(ad, watched: true);

        Assert.Equal(CraftingFragment.State.Crafting, Shown(page));
        // The items are loaded again from the preferences, so this proves that the unlock was
        // saved and not just kept in memory.
        Assert.True(PlayerItems.LoadFromPrefs().IsCraftableUnlockedByAd(TntRecipe));
    }

    /// <summary>
    /// The requirements view is never created on this path, hence the null check instead of a check
    /// for a hidden view.
    /// </summary>
    [Fact]
    public void FreeCraftingOffersTheUnlockAdInsteadOfTheRequirements()
    {
        CraftingSettings.Current!.settings.SetBool("crafting.free", true);
        var page = Open(Tnt);

        var ad = Ad();
        Assert.Equal("menu.watch.ad.to.unlock.craftable", ad.asked!.translationKey);
        Assert.Null(page.GetView(CraftingFragment.State.Requirements));

        // Closing the offer does not bring it back at once: the player lands on the recipes.
        FinishAd(ad, watched: false);
        Assert.Equal(CraftingFragment.State.Recipes, Shown(page));
    }

    /// <summary>
    /// A saved value of -1 stands for no saved tab, so the key is left unset. The index is compared
    /// with the grid that is active as well, because the number alone would not show that the right
    /// grid is visible.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(9, 0)]
    public void ASavedTabOutsideTheTabsFallsBackToTheFirst(int saved, int selected)
    {
        if (saved >= 0) Prefs.SetInt(CraftingRecipesFragment.lastOpenedCategoryKey, saved);

        var recipes = Recipes(Open());

        Assert.Equal(selected, recipes.currentTabIndex);
        Assert.Equal(selected, recipes.grids.Values.ToList().FindIndex(g => g.GameObject.ActiveSelf));
    }

    [Fact]
    public void AnotherTabIsRememberedForTheNextOpening()
    {
        var recipes = Recipes(Open());
        recipes.craftingTabs[2].button!.OnClick.Invoke();
        run.Machine.PopState();
        run.Step(0.2f);

        Assert.Equal(2, Recipes(Open()).currentTabIndex);
    }

    /// <summary>
    /// Using a recipe takes no unit by itself; each placement does. Two owned units therefore
    /// survive the use, and only the second decrease makes CheckCraftable fail.
    /// </summary>
    [Fact]
    public void UsingAnOwnedBlockRecipeHoldsItsBlockAndEachPlacementTakesOneUnit()
    {
        Owned.AddCraftable(TntRecipe, 2);
        var page = Open(Tnt);

        CraftView(page).useButton!.OnClick.Invoke();
        run.Step(0.2f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.Equal(Tnt, ExampleInventory.HeldBlock);
        Assert.True(VoxelHoverAction.CheckCraftable());
        VoxelHoverAction.DecreaseCraftable();
        VoxelHoverAction.DecreaseCraftable();
        Assert.False(VoxelHoverAction.CheckCraftable());
    }

    [Fact]
    public void UsingAnOwnedRecipeOfAWholeObjectBlockOpensItsPlacementScreen()
    {
        const ushort Buoy = 559;
        Owned.AddCraftable(TntRecipe, 1);
        var page = Open(Tnt);

        // The recipe is not from the catalogue: it borrows the id of the owned TNT recipe, so the
        // ownership check passes, while its block is the buoy. The placement screen is thus chosen
        // by the block and not by the id.
        page.OnBlockSelected(new Craftable { id = TntRecipe, craftableObject = Engine.GetVoxelType(Buoy) });
        run.Step(0.3f);

        Assert.IsType<IsometricObjectPlacementState>(run.Machine.currentState);
        Assert.Equal(Buoy, ExampleInventory.HeldBlock);
    }

    [Fact]
    public void AResourceTheWorldsQuestsAskForIsMarkedOnTheRecipesNeedsAndInTheResourcesPanel()
    {
        // World quests have to be enabled, the quest added and the notification information
        // rebuilt, in this order and before the page opens, for the marks to appear.
        Manager.Get<ModelManager>()!.GetModule<WorldsSettingsModule>()!.settings.SetBool("worlds.quest.enabled", true);
        var wanted = Crafting.GetCraftable(TntRecipe)!.requiredResourcesToCraft[0].id;
        var quests = Manager.Get<QuestManager>()!.GetCurrentWorldQuestsObject()!;
        quests.CurrentList!.quests.Add(new Quest { type = QuestType.CollectResourcesX, paramatersInt = [wanted], stepsNeeded = 5 });
        quests.RecreateNotificationInformation();

        var page = Open(Tnt);

        var needs = CraftView(page).resourcesesNeeded;
        Assert.NotEmpty(needs);
        // Comparing the mark with the id on every cell tests both directions: the wanted resource
        // is marked and the other needs are not.
        Assert.All(needs, cell => Assert.Equal(cell.id == wanted, cell.questNotification!.ActiveSelf));
        var panel = page.GetComponentsInChildren<CraftingResourcesFragment>(true).Single().GetComponentsInChildren<CraftItem>(true);
        Assert.Contains(panel, cell => cell.id == wanted && cell.questNotification!.ActiveSelf);
        Assert.Contains(panel, cell => cell.id != wanted && !cell.questNotification!.ActiveSelf);
    }

    /// <summary>
    /// The craft quest names a recipe id in its parameters, not a block id. The tab is chosen
    /// through the recipe's own category, so the test still holds if that recipe moves to another
    /// tab.
    /// </summary>
    [Fact]
    public void ARecipeTheWorldsQuestsAskToCraftIsMarkedInItsGrid()
    {
        Manager.Get<ModelManager>()!.GetModule<WorldsSettingsModule>()!.settings.SetBool("worlds.quest.enabled", true);
        var quests = Manager.Get<QuestManager>()!.GetCurrentWorldQuestsObject()!;
        quests.CurrentList!.quests.Add(new Quest { type = QuestType.CraftOfX, paramatersInt = [TntRecipe], stepsNeeded = 1 });
        quests.RecreateNotificationInformation();
        var recipe = Crafting.GetCraftable(TntRecipe)!;

        var recipes = Recipes(Open());
        recipes.craftingTabs.Single(t => t.category == recipe.recipeCategory).button!.OnClick.Invoke();
        run.Step(0.1f);

        var grid = recipes.grids[recipe.recipeCategory];
        var marked = grid.VisibleHolders.Select(h => (((CraftingDataElement)grid.Data[h.ItemIndex]).craftable.id, h.Root.GetComponent<BlockListItemConnector>()!.item!.questNotification!.ActiveSelf)).ToList();
        Assert.Contains((TntRecipe, true), marked);
        Assert.DoesNotContain(marked, cell => cell.id != TntRecipe && cell.ActiveSelf);
    }

    /// <summary>
    /// The held block is read before the press, because a refused use must leave the player's hand
    /// as it was and not only keep the menu open.
    /// </summary>
    [Fact]
    public void UsingARecipeNotOwnedKeepsTheMenuOpen()
    {
        var page = Open(Tnt);
        var held = ExampleInventory.HeldBlock;

        CraftView(page).useButton!.OnClick.Invoke();
        run.Step(0.2f);

        Assert.IsType<PauseState>(run.Machine.currentState);
        Assert.Equal(held, ExampleInventory.HeldBlock);
    }
}
