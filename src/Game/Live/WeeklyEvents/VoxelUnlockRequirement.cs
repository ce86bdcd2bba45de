using Gameplay;
using Platform.Storage;

namespace WeeklyEvents;

/// Met once a weekly event gave the block: the stored flag of its key is 1.
public class VoxelUnlockRequirement : Requirement
{
    public const string KeyPrefix = "voxel.unlocked.";

    public override bool CheckIfMet(float requiredAmount, string id) => Prefs.GetInt(KeyPrefix + id, 0) == 1;
}
