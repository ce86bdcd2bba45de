using Common.Managers;

namespace Gameplay;

/// The rewards granted for the level, each as often as its amount.
public class BasicConfigLevelRewards : LevelupRewardConfig
{
    public override List<LevelUpRewardItemData> GetRewards(int level) =>
        [.. (Manager.GetIfPresent<ProgressManager>()?.GetRewardsForLevel(level) ?? [])
            .Select(r => new LevelUpRewardItemData { sprite = r.GetSprites().FirstOrDefault(), displayName = r.GetNameWithCount() })];
}
