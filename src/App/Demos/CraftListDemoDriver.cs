/*
 * Waits for the gameplay state, then in one frame tops up the resources and pushes the crafting
 * screen; a fixed number of frames later it clicks one recipe. The field opened holds the frame of
 * the push and links the two steps.
 */
using Common.Managers;
using Gameplay;
using States;

namespace App.Demos;

/// <summary>Gives the rail's iron and wood, opens the list-style crafting screen, then the rail's craft window.</summary>
public sealed class CraftListDemoDriver : Behaviour
{
    public int recipeAfterFrames = 40;
    /// The rail recipe.
    public int shownRecipe = 1;

    private int opened = -1;

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        if (opened < 0 && machine.IsCurrentStateA<GameplayState>())
        {
            opened = Time.FrameCount;
            var items = PlayerData.get.playerItems;
            if (items.GetResourcesCount(ResourceIds.IRON) < 2)
            {
                items.AddToResources(ResourceIds.IRON, 2);
                items.AddToResources(ResourceIds.WOOD, 2);
            }
            machine.PushState<CraftingState>();
        }
        // The equality matches one frame number, so a push at frame 12 clicks at 52, or not at all
        // if another state is current then.
        if (opened >= 0 && Time.FrameCount == opened + recipeAfterFrames && machine.currentState is CraftingState screen) screen.onBlockClick(shownRecipe);
    }
}
