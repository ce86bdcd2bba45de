/*
 * Locks one block through the item catalogue and checks how its cell in the modern picker differs
 * from an unlocked one. The constructor fills the catalogue before CellOf opens the picker, so the
 * cells are built with the lock already in place. The test then taps the cell and reads the
 * overlay, the drag component, the block in hand and the toast.
 */
using Common.Managers;
using Game.Tests.Live;
using Game.Tests.Player;
using Game.Tests.World.Palette;
using Gameplay;
using ModernUI.States;
using Tessaly;

namespace Game.Tests.World.Picker;

/// A block whose catalogue item is still locked: the modern picker shows its lock, a tap only tells so, and it cannot be dragged.
public sealed class ItemLockedBlockCellTests : IDisposable
{
    private readonly PaletteWorld world = new(s => s.SetBool("tavo.steering.enabled", true), steering: true,
        managers: root => PlayWorld.Child<ItemConfig>(root));
    private readonly Platform.UI.Text toast = TestToasts.Use();

    /// <summary>
    /// Dirt asks for level 99, which a new player has not reached; stone has no entry in the
    /// catalogue and so stays free.
    /// </summary>
    public ItemLockedBlockCellTests()
    {
        var dirt = DataAsset.Create<ItemWrapperVoxel>();
        dirt.template = Engine.GetVoxelType(PlayWorld.Dirt)!.GameObject;
        var entry = new ItemConfig.Item { item = dirt };
        entry.requirements.Add(new RequirementWrapper { requirement = new LevelRequirement(), value = 99 });
        Manager.Get<ItemConfig>()!.items = [entry];
    }

    public void Dispose() => world.Dispose();

    private BlockItemConnector CellOf(ushort id)
    {
        // True opens the modern picker; the frames after it let the cells come in.
        States.BlocksPopupState.Show(true);
        world.Steps(40);
        var picker = world.Machine.GetStateInstance<ModernBlocksPopupState>()!;
        return (BlockItemConnector)picker.blocks!.mediator.Elements.Cast<BlockListElement>().First(e => e.id == id).connector!;
    }

    [Theory]
    [InlineData(PlayWorld.Dirt, true)]
    [InlineData(PlayWorld.Stone, false)]
    public void OnlyTheLockedItemsCellIsLocked(ushort id, bool locked)
    {
        // Grass is neither of the tested blocks, so the block in hand shows whether the tap took
        // effect.
        ExampleInventory.HeldBlock = PlayWorld.Grass;
        var cell = CellOf(id);

        cell.button!.OnClick.Invoke();
        world.Steps(2);

        Assert.Equal(locked, cell.lockOverlay!.ActiveSelf);
        Assert.Equal(!locked, cell.GetComponent<PickableBlock>()!.Enabled);
        Assert.Equal(locked ? PlayWorld.Grass : id, ExampleInventory.HeldBlock);
        Assert.Equal(locked ? UnlockedBlockWorker.LockedToast : "", toast.Value);
    }
}
