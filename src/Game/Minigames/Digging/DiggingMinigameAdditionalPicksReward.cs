using Common.Gameplay;

namespace Gameplay.Digging;

/// More picks for every later visit: the stored number is replaced, not added to.
public class DiggingMinigameAdditionalPicksReward : Reward
{
    public override void ClaimReward() => DiggingMinigameManager.AdditionalPicks = amount;
}
