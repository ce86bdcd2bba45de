/*
 * Carries one step's threshold, reward and state, and builds the keys its two flags are stored
 * under.
 */
using System.Globalization;
using Common.Gameplay;

namespace Common.Managers;

/// One threshold of an achievement and what reaching it gives.
public class AchievementStep
{
    public double countToUnlock;
    public Reward? reward;
    public int rewardAmount = 1;
    public Action? claimAction;
    public Achievement? achievement;
    public bool isUnlocked;
    public bool isClaimed;

    /// <summary>
    /// The step is its zero-based place in the achievement: "blocks" and 2 give
    /// "blocks.2.isUnlocked". Changing the format would orphan flags already stored.
    /// </summary>
    public static string UnlockedKey(string key, int step) => string.Format(CultureInfo.InvariantCulture, "{0}.{1}.isUnlocked", key, step);

    public static string ClaimedKey(string key, int step) => string.Format(CultureInfo.InvariantCulture, "{0}.{1}.isClaimed", key, step);
}
