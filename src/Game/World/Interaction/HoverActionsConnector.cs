using Common.Facts;
using Common.Audio;
using Common.Behaviours;
using Common.Managers;
using Common.Managers.Audio;
using Gameplay;
using Gameplay.Audio;
using States;

namespace Tessaly;

/// What all hover actions share: the player movement, the layer numbers they recognise targets by, and the one road
/// by which every placement, dig and rotation of a voxel goes.
public class HoverActionsConnector
{
    public const int DOORS_LAYER = 18;
    public const int MOBS_LAYER = 16;
    public const int CHANGE_CLOTHES_LAYER = 22;
    public const int VEHICLE_LAYER = 28;
    public const string keyBlocksToPlace = "blocks.left.to.place";

    /// The energy stock's refill period while refilling by time is off: it never refills by itself.
    public const float NoRefillCooldown = 10_000_000f;

    public PlayerMovement? movement { get; set; }

    public bool blocksPlacementRestricted;
    public bool enableLimitedblocks;

    public HoverActionsConnector(PlayerMovement? movement)
    {
        this.movement = movement;
        var module = ManagerLookup.Find<ModelManager>()?.GetModule<BlocksUnlockingModule>();
        blocksPlacementRestricted = module?.BlocksPlacementRestricted() ?? false;
        enableLimitedblocks = module?.IsBlocksLimitedEnabled() ?? false;
    }

    /// The energy stock as the world-interaction HUD set it up; refreshed by elapsed time when read.
    public static int BlocksToPlace()
    {
        var module = ManagerLookup.Find<ModelManager>()?.GetModule<BlocksUnlockingModule>();
        var max = module?.MaxBlocksToPlace() ?? 50;
        var cooldown = module?.BlocksRefillEnabled() == true ? module.GetTimeForBlockRefill() : NoRefillCooldown;
        return AutoRefreshingStock.HasItem(keyBlocksToPlace) ? AutoRefreshingStock.GetStockCount(keyBlocksToPlace, cooldown, max, -1) : -1;
    }

    /// Places the held block against the aimed voxel, or operates the aimed door; false when nothing was done.
    public bool OnVoxelPlace(VoxelInfo raycast)
    {
        var events = VoxelEventsInstancesCache.GetInstanceForVoxelId(raycast.GetVoxel());
        if (events == null) return false;
        if (events is VoxelDoorOpenClose)
        {
            PlaySound(GameSound.BLOCK_PLACE);
            events.OnMouseDown(0, raycast);
            return true;
        }

        // Every limit is asked before anything is charged: a refused placement uses neither energy nor a block.
        if (blocksPlacementRestricted && BlocksToPlace() < 1)
        {
            ShowRefillBlocksPopup();
            return false;
        }
        var held = GameplayFacts.get?.GetFactContext<HeldBlockContext>(Fact.BLOCK_HELD);
        Voxel? chargedBlock = null;
        if (enableLimitedblocks && !IsDeveloper() && held != null)
        {
            var voxel = Engine.GetVoxelType(held.id);
            var palette = BlocksController.get;
            var free = palette.IsUnlimited(voxel) || (palette.craftingEnabled && voxel.blockCategory == Voxel.Category.craftable);
            if (!free)
            {
                if (palette.GetBlockCount(voxel) < 1)
                {
                    palette.TryShowAdToRefillBlock(voxel);
                    return false;
                }
                chargedBlock = voxel;
            }
        }
        if (blocksPlacementRestricted) AutoRefreshingStock.IncrementStockCountByValue(keyBlocksToPlace, -1, NoRefillCooldown, 0, 0, true);
        if (chargedBlock != null) BlocksController.get.DecrementBlockCount(chargedBlock);

        if (BlocksController.get.enableRarityBlocksNoAds && held != null) BlocksPlacedCounter.get.Count(Engine.GetVoxelType(held.id));
        else BlocksPlacedCounter.get.Count();
        PlaySound(GameSound.BLOCK_PLACE);
        // A train is put on the aimed track itself rather than placed as a block beside it.
        if (VoxelEventsInstancesCache.GetInstanceForVoxelId(ExampleInventory.HeldBlock) is SpawnTemplate train) train.Spawn(raycast);
        else events.OnMouseDown(0, raycast);
        return true;
    }

    public void OnVoxelDestroyed(VoxelInfo? raycast)
    {
        if (raycast == null) return;
        var id = raycast.GetVoxel();
        var events = VoxelEventsInstancesCache.GetInstanceForVoxelId(id);
        if (events != null)
        {
            PlaySound(GameSound.BLOCK_DESTROY);
            events.OnMouseDown(1, raycast);
        }
        // Only a block that actually went counts for the quests.
        if (id != 0 && raycast.GetVoxel() != id) ManagerLookup.Find<QuestManager>()?.OnBlockDestroyed(id);
    }

    public void OnVoxelRotate(VoxelInfo? raycast)
    {
        if (raycast == null) return;
        VoxelEventsInstancesCache.GetInstanceForVoxelId(raycast.GetVoxel())?.OnBlockRotate(raycast);
    }

    public void PlaySound(GameSound clip)
    {
        var clips = ManagerLookup.Find<ClipsManager>();
        if (clips == null) return;
        new Sound { clip = clips.GetClipFor(clip), mixerGroup = ManagerLookup.Find<Gameplay.Audio.MixersManager>()?.uiMixerGroup }.Play(null);
    }

    /// The empty energy stock offered back for an advert; the popup pays only after a watched one.
    public void ShowRefillBlocksPopup() => WatchXAdsPopUpState.Offer(new WatchXAdsPopUpStateStartParameter
    {
        description = "You don't have any more blocks to place. Watch an ad to refill them.",
        translationKey = "blocks.energy.watch.ad.1",
        type = AdsCounters.None,
        reason = StatsManager.AdReason.BRINDLE_BLOCKS_REFILL,
        buttonTranslationKey = "blocks.energy.refill",
        buttonText = "Refill Blocks",
        onSuccess = _ => AutoRefreshingStock.RefillStock(keyBlocksToPlace),
    });

    private static bool IsDeveloper() => DeveloperModeBehaviour.isInstance && DeveloperModeBehaviour.get!.isDeveloper;
}
