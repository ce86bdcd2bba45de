using Common.Managers;
using Gameplay;
using Platform.Storage;
using States;

namespace App.Demos;

/// <summary>Opens the crafting tab on the recipes of the "Other" tab with a few resources, then shows one recipe's craft view.</summary>
public sealed class CraftingDemoDriver : Behaviour
{
    public int recipeAfterFrames = 50;
    /// The rail recipe: iron and wood, of which the demo gives enough for a few.
    public int shownRecipe = 1;

    private int opened = -1;

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        if (opened < 0 && machine.IsCurrentStateA<GameplayState>())
        {
            opened = Time.FrameCount;
            if (!Prefs.HasKey(CraftingRecipesFragment.lastOpenedCategoryKey)) Prefs.SetInt(CraftingRecipesFragment.lastOpenedCategoryKey, 2);
            var items = PlayerData.get.playerItems;
            if (items.GetResourcesCount(ResourceIds.IRON) < 3)
            {
                items.AddToResources(ResourceIds.IRON, 4);
                items.AddToResources(ResourceIds.WOOD, 3);
            }
            machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = PauseState.CraftingTab, disableAds = true });
        }
        if (opened >= 0 && Time.FrameCount == opened + recipeAfterFrames) GameObject.FindFirstObjectByType<CraftingFragment>()?.SetState(CraftingFragment.State.Crafting, shownRecipe);
    }
}
