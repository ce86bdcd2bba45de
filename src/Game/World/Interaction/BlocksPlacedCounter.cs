using Common.Utils;
using Common.Managers;
using Gameplay;

namespace Tessaly;

/// Counts the blocks the player places, toward the achievements at once and to the statistics at most once every
/// five seconds. Blocks the world puts down itself (a growing crop, a lesson's gift) are not the player's and count nothing.
public class BlocksPlacedCounter : Singleton<BlocksPlacedCounter>
{
    public const float SENDING_MIN_INTERVALS = 5.0f;

    public int counter;
    public float lastSendTime;

    /// Placements counted so far in this run, reported or not.
    public int total { get; private set; }

    public void Count() => Count(null);

    public void Count(Voxel? voxel)
    {
        counter++;
        total++;
        var now = Time.RealtimeSinceStartup;
        if (now > lastSendTime + SENDING_MIN_INTERVALS)
        {
            ManagerLookup.Find<StatsManager>()?.BrindleBlocksPlaced(counter);
            counter = 0;
            lastSendTime = now;
        }
        if (Manager.GetIfPresent<AbstractAchievementManager>() is not { } achievements) return;
        achievements.RegisterEvent(voxel == null ? "blocks" : "blocks." + voxel.rarityCategory.ToString().ToLowerInvariant(), 1, null);
    }
}
