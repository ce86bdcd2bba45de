using Common.Gameplay;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// Raises the most blocks of one rarity the player may hold.
public class BlocksIncreaseLimitReward : Reward
{
    public const string KeyPrefix = "Max.blocks.increase";

    public Voxel.RarityCategory voxelCategory;

    public override void ClaimReward()
    {
        var stored = KeyPrefix + voxelCategory;
        Prefs.SetInt(stored, Prefs.GetInt(stored) + amount);
    }
}
