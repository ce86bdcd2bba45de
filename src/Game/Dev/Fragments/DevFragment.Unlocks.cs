/*
 * Opens up the game's content in one press, first by writing large counts and flags to Prefs, then
 * through the block, pet and item services.
 */
using Common.Managers;
using Gameplay;
using Platform.Storage;
using Tessaly;

namespace States;

public partial class DevFragment
{
    public const int Plenty = 99999;

    /// Counts every ad as watched, lifts the block limits, unlocks every block and pet and, in developer mode, every item.
    public static void OnDebugUnlockAll(GameObject button)
    {
        foreach (var key in new[] { "numberOfWatchedRewardedAds", "numberOfWatchedRewardedAdsBlocks", "numberOfWatchedRewardedAdsClothes", "numberOfWatchedRewardedAdsPets" })
            Prefs.SetInt(key, Plenty);
        // Each category has its own counter, keyed by its lower-case name after the shared prefix.
        foreach (var category in Enum.GetValues<Voxel.Category>()) Prefs.SetInt("numberOfWatchedRewardedAds" + category.ToString().ToLowerInvariant(), Plenty);
        var blocks = BlocksController.get;
        foreach (var rarity in blocks.GetRarityCategories())
        {
            Prefs.SetInt("Max.blocks.Unlimited." + rarity, 1);
            foreach (var voxel in blocks.GetVoxelsForRarityCategory(rarity)) blocks.UnlockBlock(voxel);
        }
        Prefs.SetInt("levelsFinished", Plenty);
        Relabel(button, "Unlocked");
        // Pets and items are optional: when a service is not there its step is skipped, and the
        // button still reads "Unlocked".
        Manager.GetIfPresent<PetManager>()?.UnlockAll();
        if (Manager.GetIfPresent<ItemConfig>() is { } items) items.devModeAllUnlocked = true;
    }
}
