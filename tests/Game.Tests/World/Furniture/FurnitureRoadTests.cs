/*
 * Drives the booted game through its virtual mouse from the title to a bookshelf standing in the
 * world. Each step waits for the state the last click should lead to: shop, popup, shop again,
 * then play. Shelf finds the card, Click presses it at its place on screen, and LookDownAtGround
 * aims and returns the cell in which the block should appear.
 */
using Common.Facts;
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using ModernUI.States;
using Platform.Input;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.World.Furniture;

/// The whole game headless, clicked as a desktop player clicks: the furniture page, a bookshelf bought for coins,
/// built into hand and put into the world with the right button.
public sealed class FurnitureRoadTests : IDisposable
{
    private const int Coins = 699;

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Read anew on each use, so it is the device in place at that moment.
    /// </summary>
    private static VirtualInputDevice Device => Input.Virtual!;

    [Fact]
    public void ABookshelfBoughtForCoinsIsBuiltIntoHandAndPlaced()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var purse = Manager.Get<AbstractSoftCurrencyManager>()!;
        // The purse takes a change and not a total, so the difference brings it to exactly 699
        // whatever it held before.
        purse.OnCurrencyAmountChange(Coins - purse.GetCurrencyAmount());
        Assert.True(ModernBlueprintsShopState.Open("Furniture"));
        VoxelDataElement? shelf = null;
        Assert.True(boot.StepUntil(() => (shelf = Shelf()) != null, 5), "The furniture page lists the bookshelf.");
        var card = (FurnitureItemConnector)shelf!.connector!;
        Click(card.bottomButton!);

        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 5), "Buying asks first.");
        var popup = ((UniversalPopupState)boot.Current!).GetPopup()!;
        var buy = popup.GetActionButton("BuyButton")!;
        // A popup laid out against nothing is there but cannot be seen nor clicked.
        Assert.True(Rect(popup).Width > 0 && Rect(popup).Height > 0, "The popup covers part of the screen.");
        Assert.False(popup.GetObject("BoughtItem")!.ActiveInHierarchy, "No empty picture of a count bought lies over the bookshelf.");
        Click(buy);
        Assert.True(boot.StepUntil(() => boot.Current is ModernBlueprintsShopState, 5), "The shop is back once paid.");
        Assert.Equal(Coins - 60, purse.GetCurrencyAmount());

        // Kept now, because it is compared with the hand and with the world after the shop has
        // closed.
        var bookshelf = shelf.voxel!.index;
        boot.StepFor(0.5f);
        // Looks the card up again instead of using the earlier one, since the shop has been left
        // and entered in between.
        Click(((FurnitureItemConnector)Shelf()!.connector!).bottomButton!);
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "Building it goes back to play.");
        Assert.Equal(bookshelf, ExampleInventory.HeldBlock);

        // The cell has to be known before the click, because placing the block fills it and
        // changes what the look rests on.
        var target = LookDownAtGround();
        Device.PressMouseButton(1);
        boot.StepFor(0.3f);
        Device.ReleaseMouseButton(1);
        boot.StepFor(0.3f);
        Assert.Equal(bookshelf, Engine.PositionToVoxelInfo(target)!.GetVoxel());
    }

    private static Rect Rect(Component c) => ((RectTransform)c.Transform).WorldRect;

    /// <summary>
    /// Gives null while another state is current, while the list is not spawned or while the
    /// bookshelf has no card yet, so it can be polled until there is something to click.
    /// </summary>
    private VoxelDataElement? Shelf() =>
        (boot.Current as ModernBlueprintsShopState)?.connector?.spawnedFragments.OfType<ScrollableFragment>()
            .SelectMany(f => f.mediator.Elements.OfType<VoxelDataElement>())
            .FirstOrDefault(e => e.voxel?.VName == "Bookshelf" && e.connector != null);

    /// <summary>
    /// The pauses let the game run between moving, pressing and releasing, so that it meets each as
    /// a separate input.
    /// </summary>
    private void Click(Button button)
    {
        Device.MoveMouse(Rect(button).Center);
        boot.StepFor(0.2f);
        Device.PressMouseButton(0);
        boot.StepFor(0.2f);
        Device.ReleaseMouseButton(0);
        boot.StepFor(0.2f);
    }

    /// Turns the look down with the mouse until it rests on a solid cell with air in front; the free cell in front.
    private Vector3 LookDownAtGround()
    {
        Vector3? free = null;
        Assert.True(boot.StepUntil(() =>
        {
            // A forward Y of -0.6 is about 37 degrees below the horizon; until then each poll
            // nudges the mouse and tries again.
            if (Platform.Rendering.Camera.Main!.Transform.Forward.Y > -0.6f)
            {
                Device.MoveMouseBy(new Vector2(0, -4));
                return false;
            }
            var aimed = GameplayFacts.get!.GetFactContext<SelectedVoxelContext>(Fact.VOXEL_SELECTED)?.voxel;
            // An adjacent voxel of 0 is air; anything else leaves no room to build against the
            // aimed face.
            if (aimed == null || aimed.GetAdjacentVoxel() != 0) return false;
            var next = aimed.chunk.GetVoxelInfo(aimed.adjacentIndex);
            if (next == null) return false;
            var at = Engine.VoxelInfoToPosition(next);
            // The same cell must come up on two successful polls running. The first can't count,
            // as free is still null, so at least one more poll confirms that the aim has settled.
            var steady = free == at;
            free = at;
            return steady;
        }, 10), "The look never rested on the ground.");
        return free!.Value;
    }
}
