using Common.Gameplay;

namespace Gameplay;

/// A reward with its own amount; a claim works on a copy so the shared asset stays as authored.
public class RewardWrapper
{
    public Reward? reward;
    public int amount;

    public RewardWrapper()
    {
    }

    public RewardWrapper(Reward reward, int amount)
    {
        this.reward = reward;
        this.amount = amount;
    }

    public bool IsClaimed => reward?.Claimed() ?? false;

    /// Random rewards are claimed on the asset itself, so the choice their icon shows is the one granted.
    public void Claim(string reason)
    {
        if (reward == null) return;
        var target = reward is RandomReward ? reward : EngineObject.Instantiate(reward);
        target.amount = amount;
        target.ClaimReward(reason);
    }
}
