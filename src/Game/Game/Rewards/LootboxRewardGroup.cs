namespace Gameplay;

/// One pick is made from each group of a lootbox.
public class LootboxRewardGroup
{
    public List<RewardWithProbability> rewardsWithProbability = [];
}
