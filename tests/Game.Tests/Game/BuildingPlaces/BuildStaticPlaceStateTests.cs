/*
 * Runs the building-spots screen inside a full main scene and checks what a player would see and
 * press. Each test goes through Open, which brings the run to gameplay, opens the screen on one of
 * its lists and hands back the live state. The block test then compares the visible cells with the
 * palette's own furniture list and taps one, while the exit test checks that play resumes.
 */
using Game.Tests.World;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Game.BuildingPlaces;

/// The building spots' screen in the main scene: one of its two lists at a time, the furniture grid filled by the
/// palette's rules, a tapped block in hand, and the exit back to play.
public sealed class BuildStaticPlaceStateTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The one-second step lets the screen come up before the current state is read; the type check
    /// fails here if another screen is on top.
    /// </summary>
    private BuildStaticPlaceState Open(bool blueprints)
    {
        run.ToGameplay();
        BuildStaticPlaceState.Open(blueprints);
        run.Step(1f);
        return Assert.IsType<BuildStaticPlaceState>(run.Machine.currentState);
    }

    /// <summary>
    /// Cells switched off, themselves or through a parent, are dropped, so only what the player can
    /// see is compared.
    /// </summary>
    private static List<BlockListItemConnector> Cells(BuildStaticPlaceState screen) =>
        [.. screen.connector!.voxelsList!.GetComponentsInChildren<BlockListItemConnector>().Where(c => c.GameObject.ActiveInHierarchy)];

    [Fact]
    public void TheBlueprintsListShowsTheShopsCellsAndHidesTheBlocks()
    {
        var screen = Open(true);
        Assert.True(screen.connector!.blueprintsList!.GameObject.ActiveSelf);
        Assert.False(screen.connector.voxelsList!.GameObject.ActiveSelf);
        var page = Assert.IsType<ScrollableFragment>(screen.connector.blueprintsList);
        Assert.Contains(page.mediator.Elements.OfType<BlueprintDataElement>(), e => e.name == "house");
    }

    [Fact]
    public void TheBlocksGridHoldsTheFurnitureCategoryAndATapPutsABlockInHand()
    {
        var screen = Open(false);
        Assert.False(screen.connector!.blueprintsList!.GameObject.ActiveSelf);
        // The expected set is rebuilt from the palette: the furniture category less the blocks the
        // cell looks hide.
        var furniture = BlocksController.get.GetVoxelsForCategory(Voxel.Category.furniture).Where(v => !BlockCellLooks.IsHidden(v)).Select(v => v.index).ToList();
        var cells = Cells(screen);
        Assert.NotEmpty(cells);
        Assert.All(cells, c => Assert.Contains(c.GetComponent<ChooseBlockButtonController>()!.blockID, furniture));
        Assert.All(cells, c => Assert.Equal(c.GetComponent<ChooseBlockButtonController>()!.blockID, (ushort)c.item!.id));

        // Takes the first cell whose block is not blocked, since the tap has to end with that
        // block in hand.
        var open = cells.First(c => !BlocksController.get.IsBlocked(Engine.GetVoxelType((ushort)c.item!.id)));
        var block = (ushort)open.item!.id;
        open.GetComponent<Button>()!.OnClick.Invoke();
        run.Step(0.5f);

        Assert.Equal(block, ExampleInventory.HeldBlock);
        Assert.IsNotType<BuildStaticPlaceState>(run.Machine.currentState);
    }

    [Fact]
    public void TheExitGoesBackToPlay()
    {
        Open(false).connector!.exit!.OnClick.Invoke();
        run.Step(0.5f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }
}
