/*
 * Walks the standalone crafting state through one full craft: list, craft window, purchase and
 * back to the list. It pushes the state directly on the machine, then calls the screen's own click
 * and return handlers, and reads the result from the windows and from the player's items.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Game.Crafting;

/// The crafting screen that lists every recipe without the pause menu, in the whole game.
public sealed class CraftingListScreenTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public CraftingListScreenTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Recipe 1 is the rail. Exactly one iron and one wood are added, which pays for a single
    /// craft, so the craft button must be gone once that craft has spent them. Returning from
    /// inside the window leads to the list, not out of the screen.
    /// </summary>
    [Fact]
    public void TheListScreenOpensACraftWindowOrTheQuestsAndCraftsOnlyWhatIsAffordable()
    {
        var owned = PlayerData.get.playerItems;
        owned.AddToResources(ResourceIds.IRON, 1);
        owned.AddToResources(ResourceIds.WOOD, 1);
        run.Machine.PushState<CraftingState>();
        run.Step(0.2f);
        var screen = Assert.IsType<CraftingState>(run.Machine.currentState);
        var view = screen.connector!;
        Assert.True(view.allBlocksWindow!.ActiveSelf);

        // The rail needs one iron and one wood.
        Assert.Equal(CraftableStatus.Craftable, Manager.Get<CraftingManager>()!.GetCraftableStatus(1));
        screen.onBlockClick(1);
        Assert.True(view.craftWindow!.ActiveSelf);
        // One child is expected for each needed resource, here iron and wood.
        Assert.Equal(2, view.craftWindow.GetComponent<CraftWindow>()!.neededResourcesParent!.Transform.ChildCount);
        var craft = view.craftWindow.GetComponent<CraftWindow>()!.craftButton!;
        craft.OnClick.Invoke();

        Assert.Equal(1, owned.GetCraftableCount(1));
        Assert.False(craft.GameObject.ActiveSelf);
        screen.onInsideReturn();
        Assert.True(view.allBlocksWindow.ActiveSelf);
    }
}
