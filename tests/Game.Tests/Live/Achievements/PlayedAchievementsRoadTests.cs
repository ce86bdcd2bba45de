/*
 * Plays three achievements through the game's own screens and controls: crafting an item in the
 * pause menu, walking with the W key, and filling a placed blueprint tap by tap. Each test ends
 * back in play and hands over to a shared check, which wants the first step unlocked, the second
 * still locked and the banner with the right title on screen. Time passes only when a test steps
 * the game, so every wait has a limit in simulated seconds.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using GameUI;
using Platform.Input;
using Platform.Storage;
using States;
using Tessaly;

namespace Game.Tests.Live.Achievements;

/// In the real game, crafting, walking and building a blueprint each reach the first step of their achievement,
/// whose banner then shows.
public sealed class PlayedAchievementsRoadTests : IDisposable
{
    private const int TntRecipe = 0;

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static Achievement Of(string key) => Manager.Get<AbstractAchievementManager>()!.configs.Single(c => c.modelSettingsKey == key);

    /// <summary>
    /// Call this with play as the current state, because banners are held back under other screens.
    /// Twelve seconds leave room for two earlier banners of five seconds each before the wanted
    /// one.
    /// </summary>
    private void AssertFirstStepBanner(string key, string title)
    {
        var achievement = Of(key);
        Assert.True(achievement.steps[0].isUnlocked, $"{key}: {Manager.Get<AbstractAchievementManager>()!.GetProgress(achievement)} of {achievement.steps[0].countToUnlock}");
        Assert.False(achievement.steps[1].isUnlocked);
        // Banners held back while a screen was up come one after another, each for its five seconds.
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<AchievementToast>() is { banner.ActiveSelf: true } banner && banner.text!.Value == title, 12),
            $"No \"{title}\" banner showed.");
    }

    [Fact]
    public void CraftingTheFirstItemOnTheCraftingTabUnlocksCrafter()
    {
        boot.Play(boot.ToTitle());
        var recipe = Manager.Get<CraftingManager>()!.GetCraftable(TntRecipe)!;
        // What the recipe takes, as if dug before.
        foreach (var need in recipe.requiredResourcesToCraft) PlayerData.get.playerItems.AddResource(need.id, need.count);
        boot.Machine.GetStateInstance<GameplayState>()!.GetPauseButton()!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The menu button did not open the pause menu.");
        var pause = (PauseState)boot.Current!;
        // Tabs are found by fragment name, so their order in the menu doesn't matter.
        pause.fragments.Find(f => f.fragmentName == PauseState.CraftingTab)!.button!.OnClick.Invoke();
        boot.StepFor(0.2f);
        var page = pause.getCurrentFragment.instance!.GetComponent<CraftingFragment>()!;
        var recipes = page.GetView(CraftingFragment.State.Recipes)!.GetComponent<CraftingRecipesFragment>()!;
        // The recipe's category tab is opened first; its grid is then looked up under the same
        // category.
        recipes.craftingTabs.Single(t => t.category == recipe.recipeCategory).button!.OnClick.Invoke();
        boot.StepFor(0.1f);
        var grid = recipes.grids[recipe.recipeCategory];
        // The grid keeps holders for the items in view, and ItemIndex leads from a holder to its
        // entry in Data. Single throws if the recipe isn't among the visible ones.
        var holder = grid.VisibleHolders.Single(h => ((CraftingDataElement)grid.Data[h.ItemIndex]).craftable.id == TntRecipe);
        holder.Root.GetComponent<BlockListItemConnector>()!.button!.OnClick.Invoke();
        boot.StepFor(0.1f);
        page.GetView(CraftingFragment.State.Crafting)!.GetComponent<CraftingCraftFragment>()!.craftButton!.OnClick.Invoke();
        Assert.Equal(1, PlayerData.get.playerItems.GetCraftableCount(TntRecipe));
        // Leaves the menu, since the banner can show only once play is back.
        pause.connector!.returnButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));

        AssertFirstStepBanner("crafted.items", "Crafter");
    }

    [Fact]
    public void WalkingAHundredMetresCountsThePathWalkedAndUnlocksExplorer()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var explorer = Of("traveled.distance");
        var achievements = Manager.Get<AbstractAchievementManager>()!;
        var before = achievements.GetProgress(explorer);
        // Sums the path actually walked, measured apart from the game's own count, to compare the
        // two at the end.
        var walked = 0f;
        // At most 120 rounds of up to ten frames each; a round that finds another screen open is
        // spent on Esc. The loop stops as soon as the first step unlocks.
        var keys = new DesktopPlayer(boot);
        // Like a player: walks ahead, turns a quarter at a wall, and closes with Esc whatever screen a walk-in opens.
        for (var second = 0; second < 120 && !explorer.steps[0].isUnlocked; second++)
        {
            if (boot.Current is not GameplayState)
            {
                keys.Key(KeyCode.Escape);
                continue;
            }
            // Fetched anew each round, and tested for life within the frames, because the player
            // can be gone after a step.
            var player = PlayerMovement.instance!;
            var from = player.Transform.Position;
            var last = from;
            Input.Virtual!.PressKey(KeyCode.W);
            for (var frame = 0; frame < 10 && player && boot.Current is GameplayState; frame++)
            {
                boot.Env.Host.Step(GameBoot.Step);
                if (!player) break;
                // Adds the distance frame by frame, so turns and detours count in full and not
                // just the straight line from the start.
                walked += Vector3.Distance(last, player.Transform.Position);
                last = player.Transform.Position;
            }
            Input.Virtual!.ReleaseKey(KeyCode.W);
            // Only X and Z are compared, so a fall or a climb doesn't pass for progress. Less than
            // one unit in a round means the way is blocked, and the player turns by 90 degrees.
            if (player && Vector2.Distance(new(last.X, last.Z), new(from.X, from.Z)) < 1)
                player.Transform.EulerAngles = player.Transform.EulerAngles with { Y = player.Transform.EulerAngles.Y + 90 };
        }
        var counted = achievements.GetProgress(explorer) - before;
        Assert.True(explorer.steps[0].isUnlocked, $"{counted} metres counted; {boot.Current}");
        // The two measures may differ by 5 percent: for 100 walked, a count from 95 to 105 passes.
        Assert.Equal(walked, counted, walked * 0.05);

        AssertFirstStepBanner("traveled.distance", "Explorer");
    }

    [Fact]
    public void FillingAPlacedHouseCellByCellUnlocksArchitect()
    {
        var house = boot.PlayAndPlace("house");
        var registry = Manager.Get<BlueprintManager>()!;
        var controller = PlayerMovement.instance!.GetComponent<BlueprintController>()!;
        // The search point lies 8 units over the blueprint's position and stays the same for all
        // taps.
        var above = house.placedBlueprintData!.position.ToVector3() + new Vector3(0, 8, 0);

        // Each tap lands on the ghost the game offers next, lowest layer first.
        var cells = house.placedBlueprintData.blocksToFillInBlueprint;
        // One tap per cell at most. The next ghost is asked for before each tap because filling
        // one changes the answer, and the loop ends early if the celebration takes over from play.
        for (var tap = 0; tap < cells && boot.Current is GameplayState; tap++)
        {
            controller.hitPosition = registry.GetDefaultBlockToBuild(above);
            controller.OnAdd();
            boot.StepFor(0.1f);
        }
        Assert.True(boot.StepUntil(() => boot.Current is BlueprintAnimationState, 10), $"The finished house was not celebrated: {house.placedVoxels.Count} of {cells}");
        // The celebration must run out first, as the banner waits for play.
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 30));

        AssertFirstStepBanner("blueprint", "Architect");
    }
}
