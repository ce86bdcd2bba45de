/*
 * Claims the rewards in list order, then calls back once so the quest's next runner can start.
 */
namespace Gameplay.QuestsV2;

/// Pays rewards.
public class RewardRewardRuner : MainQuestRewardRuner
{
    public List<RewardWrapper> rewards = [];

    public override void Claim(Action claimed)
    {
        foreach (var reward in rewards) reward.Claim("");
        claimed();
    }
}
