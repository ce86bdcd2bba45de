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
        return machine != null && (machine.IsCurrentStateA<PauseState>() || machine.IsCurrentStateA<BlocksPopupState>() || machine.currentState is IBlockChoosingState);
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

    /// Blocks placed as whole objects go to the isometric placement screen instead of into an aimed cell.
    public static bool CheckSwitchingToIsometric(Voxel voxel, ushort ID)
    {
        ArgumentNullException.ThrowIfNull(voxel);
        if (!voxel.isometricPlacment || VoxelEventsInstancesCache.GetInstanceForVoxelId(voxel.index) is not ISpawnableVoxelEvent spawner) return false;
        var templates = spawner.GetTemplates();
        if (templates.Count == 0) return false;
        SwitchToIsometric(templates[0], voxel, ID);
        return true;
    }

    /// Opens the placement screen, without turning, for a copy of the template; the hand gets the last block back after.
    public static void SwitchToIsometric(GameObject template, Voxel voxel, ushort lastBlockID)
    {
        var player = PlayerGraphic.controlledPlayerInstance;
        var holder = new GameObject(IsometricPlaceableCraft.PlacerName);
        holder.Transform.Position = player?.GetComponentInParent<PlayerMovement>(true)?.Transform.Position ?? player?.Transform.Position ?? Vector3.Zero;
        var placer = IsometricPlaceableCraft.For(holder, voxel);
        if (placer == null)
        {
            // A block marked for it whose behaviour spawns no craft or boat has no placer: it is placed as aimed.
            EngineObject.Destroy(holder);
            return;
        }
        placer.Init(template, voxel, lastBlockID);
        IsometricObjectPlacementState.Open(placer, canRotate: false);
    }
}
