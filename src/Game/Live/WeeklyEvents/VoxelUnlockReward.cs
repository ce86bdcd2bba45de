using Common.Gameplay;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using Tessaly;

namespace WeeklyEvents;

/// Unlocks event blocks, shows them in the palette and fills the player's count of each.
public class VoxelUnlockReward : Reward
{
    public List<Voxel?> voxels = [];

    public override void ClaimReward()
    {
        // Block counts live in the world's palette: without a world there is nothing to fill.
        if (!Engine.Initialized) return;
        foreach (var voxel in voxels)
        {
            if (voxel == null) continue;
            Prefs.SetInt(VoxelUnlockRequirement.KeyPrefix + voxel.GetUniqueKey(), 1);
            voxel.SetHide(false);
            BlocksController.get.FillBlockMaxCount(voxel);
        }
    }

    public override List<Sprite?> GetSprites() => [.. voxels.Select(v => v == null ? null : VoxelSprite.GetVoxelSprite(v))];
}
