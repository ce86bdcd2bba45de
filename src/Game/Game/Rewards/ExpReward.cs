using Common.Gameplay;
using Common.Managers;

namespace Gameplay;

/// Experience points toward the next level.
public class ExpReward : Reward
{
    public override void ClaimReward() => Manager.GetIfPresent<ProgressManager>()?.IncreaseExperience(amount);
}
