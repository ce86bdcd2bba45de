using Common.Managers;

namespace Gameplay;

/// What a pony level brings, for the level-up screen: each reward's first picture and name.
public class PetConfigLevelRewards : LevelupRewardConfig
{
    public override bool forPonyLevels => true;

    public override List<LevelUpRewardItemData> GetRewards(int level) =>
        [.. (Manager.GetIfPresent<PetSystemManager>()?.GetRewardsForLevel(level) ?? [])
            .Select(r => new LevelUpRewardItemData { sprite = r.GetSprites().FirstOrDefault(), displayName = r.GetNameWithCount() })];
}
