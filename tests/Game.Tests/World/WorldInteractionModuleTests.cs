/*
 * Drives the HUD's world interaction module inside a running PlayWorld. Tests change what it
 * depends on, such as the view, the block in hand, a gameplay fact or a stock item, then step some
 * frames and read its buttons, images and texts. Clicks are made by invoking a button's OnClick,
 * and their effect is read back from the world's cells. Two tests go beyond the module, to the
 * voxel text module and to the developer fill.
 */
using Common.Facts;
using Game.Tests.Player;
using Gameplay;
using Platform.UI;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.World;

/// The HUD's place, dig and rotate buttons following what the camera aims at, and the bar of blocks left.
public sealed class WorldInteractionModuleTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    private States.WorldInteractionModule Module => world.Interaction;

    [Fact]
    public void ThePlaceAndDigButtonsRunTheAimedVoxelsOperations()
    {
        world.Look(0, 35);
        // Kept before digging, because the selection moves on once the cell is gone.
        var aimed = Engine.VoxelInfoToPosition(world.Selected!.voxel!);

        Module.digButton!.OnClick.Invoke();
        Assert.Equal(0, world.BlockAt((int)aimed.X, (int)aimed.Y, (int)aimed.Z));
        // Once the ground's collider is rebuilt the ray meets the cell below, facing the dug one.
        Assert.True(world.WaitFor(() => Engine.VoxelInfoToPosition(world.Selected!.voxel!) != aimed));
        // With the cell below now aimed at, the block goes on its near side, which is the cell
        // just dug.
        Module.addButton!.OnClick.Invoke();
        Assert.Equal(PlayWorld.Stone, world.BlockAt((int)aimed.X, (int)aimed.Y, (int)aimed.Z));
    }

    [Fact]
    public void TheRotateButtonShowsOnlyWhileARotatableBlockIsAimed()
    {
        world.Look(0, 35);
        Assert.False(Module.rotateButton!.GameObject.ActiveSelf);
        var aimed = Engine.VoxelInfoToPosition(world.Selected!.voxel!);
        var cell = new Vector3Int((int)aimed.X, (int)aimed.Y, (int)aimed.Z);
        // The same cell as both corners fills a single block, swapping the aimed ground for a log
        // that can be rotated.
        world.Fill(cell, cell, PlayWorld.OakLog);
        world.Steps(2);
        Assert.True(Module.rotateButton.GameObject.ActiveSelf);

        Module.rotateButton.OnClick.Invoke();
        // One click takes the log's rotation to 1.
        Assert.Equal(1, world.Cell(cell.X, cell.Y, cell.Z).GetVoxelRotation());

        // This view meets no voxel, so the selection fact goes and the rotate button with it,
        // while the module itself stays active.
        world.Look(0, -60);
        Assert.False(Module.rotateButton.GameObject.ActiveSelf);
        Assert.False(GameplayFacts.get!.FactExists(Fact.VOXEL_SELECTED));
        Assert.True(Module.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheTouchSteeringHidesThePlaceAndDigButtonsAndTheModuleWithoutARotateOffer()
    {
        // Looks away from the ground first, so there is no rotate offer to keep the module
        // showing.
        world.Look(0, -60);
        // The fact alone makes the difference: in the test above the same view left the module
        // active.
        GameplayFacts.get!.AddFact(Fact.TAVO_STEERING, new TavoContext());
        world.Steps(2);

        Assert.False(Module.addButton!.GameObject.ActiveSelf);
        Assert.False(Module.digButton!.GameObject.ActiveSelf);
        Assert.False(Module.GameObject.ActiveSelf);
    }

    [Fact]
    public void InEnergyModeTheBarShowsWhatIsLeftOfTheMaximum()
    {
        var bar = new GameObject("Bar").AddComponent<Slider>();
        bar.Transform.SetParent(Module.Transform, false);
        var text = new GameObject("Count").AddComponent<Text>();
        Module.blocksEnergySlider = bar;
        Module.blocksEnergyText = text;
        Module.restrictBlocksPlacement = true;
        Module.maxBlocksToPlace = 50;
        // Stocks 12 blocks of 50 without refill, so the count cannot grow during the test. The bar
        // should read 12 / 50 = 0.24.
        AutoRefreshingStock.InitStockItem(HoverActionsConnector.keyBlocksToPlace, HoverActionsConnector.NoRefillCooldown, 50, 12);
        world.Steps(1);

        Assert.Equal(0.24f, bar.Value, 3);
        Assert.Equal("12/50", text.Value);
    }

    // Stone and dirt are drawn from the world's tiles, with no picture of their own.
    [Theory]
    [InlineData(PlayWorld.Stone)]
    [InlineData(PlayWorld.Dirt)]
    public void ThePlaceButtonShowsThePictureOfTheBlockInHand(ushort block)
    {
        ExampleInventory.HeldBlock = block;
        world.Steps(2);

        var picture = VoxelSprite.GetVoxelSprite(block);
        // Needed before the comparison, since two nulls would count as the same picture.
        Assert.NotNull(picture);
        Assert.Same(picture, Module.addButtonImage!.Sprite);
        Assert.True(Module.addButtonImage.Enabled);
    }

    [Fact]
    public void HoldingTheSameBlockAgainDoesNotCatchTheEyeAgain()
    {
        // Counted from here, as setting up the world may already have made requests.
        var before = Module.focusRequests;
        var button = Module.addButton!.Transform;
        // The world starts with stone in hand, so this assignment changes nothing and 20 frames
        // must pass without a request or a change of scale.
        ExampleInventory.HeldBlock = PlayWorld.Stone;
        world.Steps(20);
        Assert.Equal(before, Module.focusRequests);
        Assert.Equal(Vector3.One, button.LocalScale);
        ExampleInventory.HeldBlock = PlayWorld.Dirt;
        world.Steps(8);
        // Exactly one more: the eight frames with dirt in hand must not ask again.
        Assert.Equal(before + 1, Module.focusRequests);
        // The place button swells a moment after the new block is in hand, and settles again.
        Assert.True(button.LocalScale.X > 1f);
        world.Steps(20);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void TheVoxelTextShowsWhatItsContextSaysOnlyWhileAskedTo()
    {
        var text = new GameObject("Text").AddComponent<Text>();
        text.Transform.SetParent(world.Hud.Canvas.Transform, false);
        var module = new GameObject("VoxelText").AddComponent<States.OnVoxelTextModule>();
        module.text = text;
        // Called by hand once the text is assigned.
        module.Init();
        var context = new VoxelTextContext { screenPosition = new Vector2(40, 60), text = "3 s", hasToShow = true };

        GameplayFacts.get!.AddFact(Fact.VOXEL_TEXT, context);
        world.Steps(1);
        Assert.True(text.GameObject.ActiveSelf);
        Assert.Equal("3 s", text.Value);
        // The screen position is used unchanged as the local position, with z at 0.
        Assert.Equal(new Vector3(40, 60, 0), text.Transform.LocalPosition);

        // The context still says hasToShow, so removing the fact is what hides the text.
        GameplayFacts.get.RemoveFact(Fact.VOXEL_TEXT);
        world.Steps(1);
        Assert.False(text.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheDeveloperFillSetsEveryCellOfTheBoxInEitherDirection()
    {
        var from = world.Cell(10, 8, 10);
        // The fill runs between the adjacent cells, not the aimed ones. Here that is (10, 9, 10),
        // and for the other corner (8, 10, 12), so x runs down while y and z run up. The box is 3
        // * 2 * 3 = 18 cells.
        from.adjacentIndex = from.index + new Index(0, 1, 0);
        var to = world.Cell(8, 8, 12);
        to.adjacentIndex = to.index + new Index(0, 2, 0);

        world.VoxelAction.DeveloperModeFillVoxelsFromTo(from, to, place: true);

        for (var x = 8; x <= 10; x++)
        for (var y = 9; y <= 10; y++)
        for (var z = 10; z <= 12; z++)
            Assert.Equal(PlayWorld.Stone, world.BlockAt(x, y, z));
        // The cell just above the far corner stays empty, so the fill stops at y = 10.
        Assert.Equal(0, world.BlockAt(8, 11, 12));
    }
}
