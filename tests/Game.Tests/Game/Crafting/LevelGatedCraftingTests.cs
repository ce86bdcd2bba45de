/*
 * Checks that blueprint recipes open with the player's level, first on a recipe page built by hand
 * and then on the real crafting tab of the pause menu. A page starts with a number of open
 * blueprints and opens one more with each level after the first. The level lives in the progress
 * manager, which the tests set directly, and the page reads it when asked for a lock status or
 * updated.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Game.Crafting;

/// Blueprint recipes that open one per level.
public sealed class LevelGatedCraftingTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The starting count, the cell template and the parent must be set before Init, which fills
    /// recipiesList from them.
    /// </summary>
    private static ProgressCraftingRecipesFragment Page(int initiallyUnlocked)
    {
        var page = new GameObject("Page").AddComponent<ProgressCraftingRecipesFragment>();
        page.blueprintsInitiallyUnlocked = initiallyUnlocked;
        page.craftableTemplate = Templates.Build("Cell", cell => cell.AddComponent<ProgressCraftItem>());
        page.craftableListParent = new GameObject("List");
        page.Init(null);
        return page;
    }

    /// <summary>
    /// Read anew from the catalogue at each use, in catalogue order; that order decides which
    /// blueprint opens at which level.
    /// </summary>
    private static List<int> Blueprints => [.. Manager.Get<CraftingManager>()!.GetCraftableList().Where(r => r.recipeCategory == Craftable.RecipeCategory.BLUEPRINT).Select(r => r.id)];

    /// <summary>
    /// With three open at the start, the open count is 3 + level - 1: three at level 1, four at
    /// level 2, five at level 3.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    public void EachLevelOpensOneMoreBlueprint(int level, int open)
    {
        Manager.Get<ProgressManager>()!.level = level;
        var page = Page(3);

        var locked = Blueprints.Count(id => page.LockStatus(id, null) == CraftableStatus.Locked);

        Assert.Equal(Blueprints.Count - open, locked);
        // Locked blueprints still get a cell; they are shown, not left out.
        Assert.Equal(Blueprints.Count, page.recipiesList.Count);
    }

    [Fact]
    public void ALockedBlueprintNamesItsLevelAndEveryOneOpensWhenAskedTo()
    {
        var page = Page(3);
        // The first three are open from the start, so the fourth opens at level 2 and the fifth at
        // level 3.
        Assert.Equal([2, 3], Blueprints.Skip(3).Select(ProgressCraftingRecipesFragment.GetUnlockLevel));

        // With -1 the level no longer counts and each blueprint is craftable.
        page.blueprintsInitiallyUnlocked = -1;
        Assert.All(Blueprints, id => Assert.Equal(CraftableStatus.Craftable, page.LockStatus(id, null)));
    }

    [Fact]
    public void TheEditionsCraftingTabShowsTheLevelOverTheCellsAndEachLockNamesItsLevel()
    {
        var pause = run.Machine.GetComponentInChildren<PauseState>()!;
        // The page template must be swapped before the pause menu is opened, as the tab's instance
        // is taken from it further down.
        pause.fragments.Find(f => f.fragmentName == PauseState.CraftingTab)!.templateResource = global::Scenes.CraftingViews.PROGRESS_PAGE;
        run.ToGameplay();
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = PauseState.CraftingTab, disableAds = true });
        run.Step(0.3f);

        var page = pause.fragments.Find(f => f.fragmentName == PauseState.CraftingTab)!.instance!.GetComponent<ProgressCraftingFragment>()!;
        var recipes = page.GetView(CraftingFragment.State.Recipes)!.GetComponent<ProgressCraftingRecipesFragment>()!;
        Assert.Equal("1", recipes.progressPanel!.levelNumber!.Value);
        Assert.Equal(["Level 2", "Level 3"], LockTexts(recipes));

        Manager.Get<ProgressManager>()!.level = 2;
        // Setting the level does not by itself redraw the page; the update refreshes both the
        // number in the panel and the locks.
        recipes.UpdateFragment();
        run.Step(0.1f);
        Assert.Equal("2", recipes.progressPanel.levelNumber.Value);
        Assert.Equal(["Level 3"], LockTexts(recipes));
    }

    /// <summary>
    /// Takes the text only of cells whose status visual is active, which leaves out the open ones.
    /// The order is that of the cells.
    /// </summary>
    private static List<string> LockTexts(ProgressCraftingRecipesFragment recipes) =>
        [.. recipes.recipiesList.Select(cell => cell.GetComponent<ProgressCraftItem>()!).Where(cell => cell.statusVisual!.GameObject.ActiveSelf)
            .Select(cell => cell.lockText!.GetComponent<Platform.UI.Text>()!.Value)];
}
