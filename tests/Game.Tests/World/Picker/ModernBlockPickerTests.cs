/*
 * Opens the modern block picker in a played world and checks its first tab, its layout, and the
 * two ways to take a block from it. The constructor shows the picker and waits for its cells, so
 * each test starts with the list built. A tap is sent through a cell's button, a hold through the
 * virtual input device, and a drop by calling the cell's drag callbacks directly. The hotbar under
 * the page is the one that GetTookit returns.
 */
using Game.Tests.Player;
using Game.Tests.World.Palette;
using ModernUI.States;
using Tessaly;

namespace Game.Tests.World.Picker;

/// The modern picker with the alternative steering: tabs, a tap that only changes the block in hand, a drag onto the borrowed hotbar.
public sealed class ModernBlockPickerTests : IDisposable
{
    private readonly PaletteWorld world = new(s => s.SetBool("tavo.steering.enabled", true), steering: true);
    private readonly ModernBlocksPopupState picker;

    public ModernBlockPickerTests()
    {
        States.BlocksPopupState.Show(true);
        world.Steps(40);
        picker = world.Machine.GetStateInstance<ModernBlocksPopupState>()!;
    }

    public void Dispose() => world.Dispose();

    private List<BlockItemConnector> Cells => [.. picker.blocks!.mediator.Elements.Select(e => (BlockItemConnector)e.connector!)];

    /// <summary>
    /// First throws when the id is not in the open category, so this finds blocks of the current
    /// tab only.
    /// </summary>
    private BlockItemConnector CellOf(ushort id) =>
        picker.blocks!.mediator.Elements.Cast<BlockListElement>().First(e => e.id == id).connector as BlockItemConnector ?? throw new InvalidOperationException();

    [Fact]
    public void TheFirstCategoryOpensWithItsBlocksAndTitle()
    {
        Assert.True(world.Machine.IsCurrentStateA<ModernBlocksPopupState>());
        Assert.Equal(nameof(Voxel.Category.basic), picker.blocks!.currentContent!.GameObject.Name);
        Assert.NotEmpty(Cells);
        Assert.All(picker.blocks.mediator.Elements.Cast<BlockListElement>(), e => Assert.Equal(Voxel.Category.basic, e.voxel!.blockCategory));
        Assert.Contains("BASIC", picker.blocks.title!.textComponent!.Value);
    }

    [Fact]
    public void UnlimitedBlocksShowNoCountBadge()
    {
        var shown = picker.blocks!.mediator.Elements.Select(e => e.connector).OfType<BlockItemConnector>().ToList();
        // Assert.All passes on an empty list, so the cells have to be shown to exist first.
        Assert.NotEmpty(shown);
        // The badge is the parent object of the count text, so the parent's state in the hierarchy
        // tells whether it is visible.
        Assert.All(shown, cell => Assert.False(cell.countText!.Transform.Parent!.GameObject.ActiveInHierarchy));
    }

    [Fact]
    public void TappingABlockOnlyChangesTheBlockInHand()
    {
        CellOf(PlayWorld.Dirt).button!.OnClick.Invoke();
        world.Steps(2);

        Assert.Equal(PlayWorld.Dirt, ExampleInventory.HeldBlock);
        Assert.True(world.Machine.IsCurrentStateA<ModernBlocksPopupState>());
    }

    [Fact]
    public void TheGridsAreaHoldsWholeRows() => BlockPaletteScreenTests.AssertHoldsWholeRows(picker.blocks!.scrollRect!);

    [Fact]
    public void ThePageEndsAboveTheBorrowedHotbar()
    {
        var page = picker.connector!.parent.WorldRect;
        var hotbar = ((Platform.UI.RectTransform)picker.GetTookit()!.Transform).WorldRect;

        // World Y grows upwards: a hotbar top at 120 under a page bottom at 120 just touches and
        // passes, while 121 would overlap.
        Assert.True(hotbar.YMax <= page.YMin, $"the hotbar's top {hotbar.YMax} lies over the page's bottom {page.YMin}");
    }

    [Theory]
    // a finger held on the cell, or the mouse only resting over it
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void HoldingACellPicksItUpAsADraggedCopyButAPassingMouseDoesNot(bool finger, bool picked)
    {
        var centre = ((Platform.UI.RectTransform)CellOf(PlayWorld.Dirt).Transform).WorldRect.Center;
        if (finger) world.World.Device.TouchDown(4, centre);
        else world.World.Device.MoveMouse(centre);
        // Sixty frames with the pointer still give the hold time to turn into a drag; a mouse that
        // was moved but not pressed must not start one however long it rests.
        world.Steps(60);

        Assert.Equal(picked, DraggableBlock.currentInstance != null);
        world.World.Device.TouchUp(4);
        world.Steps(2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADroppedBlockLandsInTheHotbarSlotUnderTheFingerOnly(bool onSlot)
    {
        var hotbar = picker.GetTookit()!;
        var cell = CellOf(PlayWorld.Dirt);
        var drag = cell.GetComponent<PickableBlock>()!.dragInfo!;
        // A miss uses the cell itself as the object under the finger, which isTarget has to
        // refuse.
        var target = onSlot ? hotbar.slotSceneObjects[4] : cell.GameObject;
        Assert.Equal(onSlot, drag.isTarget!(target));

        drag.onPick!(cell.GameObject);
        // Picking up switches the list's scrolling off, so that the finger moves the block and not
        // the page; the drop has to switch it on again, on a hit and on a miss alike.
        Assert.False(cell.GetComponentInParent<Platform.UI.ScrollRect>()!.Enabled);
        drag.onDrop!(onSlot, onSlot ? target : null);
        world.Steps(2);

        // A miss expects EMPTY, so this relies on slot 4 holding nothing when the picker opens.
        Assert.Equal(onSlot ? PlayWorld.Dirt : States.ToolkitModule.EMPTY, hotbar.slots[4].voxel);
        Assert.True(cell.GetComponentInParent<Platform.UI.ScrollRect>()!.Enabled);
    }
}
