/*
 * Claiming stores 1 under the prefix plus the rarity's name, so repeating it changes nothing.
 */
using Common.Gameplay;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// Makes one block rarity unlimited.
public class BlocksUnlimitedReward : Reward
{
    public const string KeyPrefix = "Max.blocks.Unlimited.";

    public Voxel.RarityCategory voxelCategory;

    public override void ClaimReward() => Prefs.SetInt(KeyPrefix + voxelCategory, 1);
}
