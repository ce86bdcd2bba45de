using Common.Gameplay;
using Common.Utils;

namespace Gameplay;

/// Hands out one-time rewards one by one, in random order.
public class RandomNotClaimedReward : Reward
{
    public List<Reward> rewards = [];

    public override void ClaimReward()
    {
        var chosen = Misc.Random(rewards.Where(r => !r.Claimed()));
        if (chosen == null) return;
        baseSprite = chosen.baseSprite;
        chosen.ClaimReward();
    }

    public override bool Claimed() => rewards.All(r => r.Claimed());
}
