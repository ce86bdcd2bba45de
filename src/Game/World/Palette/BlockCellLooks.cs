/*
 * Turns the palette's modes and the player's items into what a block cell shows. Apply asks
 * IsBlocked once and hands the answer to the steps below it, which switch the cell's child objects
 * on or off and write the count, the adverts left or the price. Drawing can also change data: with
 * limited blocks on, showing an unlocked block runs UnlockBlock, which may fill its stock.
 */
using System.Globalization;
using Gameplay;
using Tessaly;

namespace States;

/// The look of one block cell from the palette's modes: "new" marker, count frame, lock or offer marker.
public static class BlockCellLooks
{
    /// <summary>
    /// Without an engine no block counts as hidden.
    /// </summary>
    public static bool IsHidden(Voxel voxel) => Engine.EngineInstance?.hiddenVoxel.Contains(voxel) ?? false;

    public static void Apply(BlocksController palette, Voxel voxel, CraftItem item)
    {
        var locked = palette.IsBlocked(voxel);
        if (palette.enableRarityBlocks && !locked) CheckVoxelNewStatus(palette, voxel, item);
        if (palette.enableLimitedBlocks && !locked) CheckVoxelCountStatus(palette, voxel, item);
        var unlockType = palette.blocksUnlockingModule?.GetUnlockType() ?? ItemsUnlockModel.Ads;
        // This mode marks a locked cell by its lock object and a dimmed picture; the other two
        // branches use the advert object with a number instead.
        if (palette.enableRarityBlocksNoAds)
        {
            item.LockObject?.SetActive(locked);
            if (item.mainSprite != null) item.mainSprite.Color = item.mainSprite.Color with { A = locked ? BlocksFragment.LockedAlpha : 1f };
        }
        else if (unlockType == ItemsUnlockModel.Ads) CheckVoxelForAddUnlock(palette, voxel, item, locked);
        else CheckVoxelForCurrency(voxel, item, locked);
        item.EnableNotification(Common.Managers.Manager.GetIfPresent<QuestManager>()?.IsThisBlockNotified(voxel.index) ?? false);
    }

    private static void CheckVoxelNewStatus(BlocksController palette, Voxel voxel, CraftItem item) =>
        item.newNotificationObject?.SetActive(!palette.WasBlockShown(voxel));

    private static void CheckVoxelCountStatus(BlocksController palette, Voxel voxel, CraftItem item)
    {
        // The first showing of a block that is no longer locked gives it its first fill.
        palette.UnlockBlock(voxel);
        var unlimited = palette.IsUnlimited(voxel);
        item.borderObject?.SetActive(!unlimited);
        // GetBlockCount gives int.MaxValue for an unlimited block, so the number is written only
        // for a limited one.
        if (!unlimited) item.SetBorderText(palette.GetBlockCount(voxel).ToString(CultureInfo.InvariantCulture));
    }

    private static void CheckVoxelForAddUnlock(BlocksController palette, Voxel voxel, CraftItem item, bool locked)
    {
        item.adsObject?.SetActive(locked);
        if (locked) item.SetTextOnLock(palette.AdsToUnlock(voxel).ToString(CultureInfo.InvariantCulture));
    }

    private static void CheckVoxelForCurrency(Voxel voxel, CraftItem item, bool locked)
    {
        item.adsObject?.SetActive(locked);
        if (locked) item.SetTextOnLock(Price(voxel).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Without a currency the price is 0, which IsBlocked treats as free.
    /// </summary>
    public static int Price(Voxel voxel) => ManagerLookup.Find<AbstractSoftCurrencyManager>()?.BlockCost(voxel.index) ?? 0;
}
