using Common.Managers;
using Gameplay;
using Platform.Storage;
using Platform.UI;
using States;
using Tessaly;

namespace Gameplay;

/// The choose button on a block cell of the classic palette: a tap puts the block in hand and closes the palette,
/// or hands a locked block to the palette's unlock offer.
public class ChooseBlockButtonController : Behaviour
{
    /// Answers whether the unlock went through, so the button may drop its offer marker.
    public delegate bool OnClick(ushort blockId);

    public ushort blockID;
    public OnClick? onUnlockClicked;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(Clicked);

    public static bool IsPauseOrBlocksPopup()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        return machine != null && (machine.IsCurrentStateA<PauseState>() || machine.IsCurrentStateA<BlocksPopupState>());
    }

    public void Clicked()
    {
        if (!IsPauseOrBlocksPopup()) return;
        var voxel = Engine.GetVoxelType(blockID);
        var palette = BlocksController.get;
        if (!palette.IsBlocked(voxel))
        {
            if (palette.enableRarityBlocks)
            {
                Prefs.SetInt(BlocksFragment.lastOpenedRarityCategoryKey, (int)voxel.rarityCategory);
                palette.SeeBlock(voxel);
            }
            else
            {
                Prefs.SetInt(BlocksFragment.lastOpenedCategoryKey, (int)voxel.blockCategory);
            }
            var previous = ExampleInventory.HeldBlock;
            ExampleInventory.HeldBlock = blockID;
            if (!CheckSwitchingToIsometric(voxel, previous)) Manager.Get<StateMachineManager>()?.PopState();
            return;
        }
        if (onUnlockClicked != null && onUnlockClicked(blockID)) GetComponent<CraftItem>()?.adsObject?.SetActive(false);
    }

    /// Blocks placed as whole objects go to the isometric placement screen; no block of ours is placed that way yet.
    public static bool CheckSwitchingToIsometric(Voxel voxel, ushort ID) => false;
}
