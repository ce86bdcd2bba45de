/*
 * Rolls its blocks at the moment of the claim. The loot module gives the draw range and the chance
 * for the pair of block and chest rarity, and each lucky draw unlocks or fills one block in the
 * palette. The blocks collect in voxels, from which GetSprites makes the pictures, so it belongs
 * after ClaimReward.
 */
using Common.Gameplay;
using Common.Managers;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// Blocks of one rarity rolled from a chest's loot settings: locked ones are unlocked first, then counts are filled.
public class BlocksUnlockReward : Reward
{
    public Voxel.RarityCategory voxelCategory;
    public LootChestManager.Rarity chestCategory;
    public List<Voxel> voxels = [];
    public int minAmount = 1;
    public int maxAmount = 3;

    public override void ClaimReward()
    {
        voxels.Clear();
        var loot = Manager.GetIfPresent<AbstractModelManager>()?.GetModule<LootModule>();
        // Overwrites whatever the fields were set to.
        minAmount = loot?.GetBlocksAmountMin(voxelCategory, chestCategory) ?? 0;
        maxAmount = loot?.GetBlocksAmountMax(voxelCategory, chestCategory) ?? 0;
        var chance = loot?.GetBlocksPercentChance(voxelCategory, chestCategory) ?? 0f;
        var palette = BlocksController.get;
        var locked = palette.GetLockedVoxelsForRarityCategory(voxelCategory);
        var all = palette.GetVoxelsForRarityCategory(voxelCategory).ToList();
        var draws = LootModule.Draw(minAmount, maxAmount);
        for (var i = 0; i < draws; i++)
        {
            // A failed roll uses up its draw; a chance of 0.25 lets about one in four through.
            if (GlobalRandom.Value > chance) continue;
            Voxel? block;
            if (locked.Count > 0)
            {
                block = locked[GlobalRandom.Range(0, locked.Count)];
                // Removed so that a later draw cannot pick it again.
                locked.Remove(block);
                palette.UnlockBlock(block);
            }
            else
            {
                // An empty rarity has nothing to give.
                if (all.Count == 0) break;
                block = all[GlobalRandom.Range(0, all.Count)];
                palette.FillBlockMaxCount(block);
            }
            voxels.Add(block);
        }
        // Zero marks a claim that brought nothing.
        if (voxels.Count == 0) amount = 0;
    }

    public override List<Sprite?> GetSprites() => [.. voxels.Select(VoxelSprite.GetVoxelSprite)];
}
