using Common.Gameplay;

namespace Gameplay;

/// Grants nothing itself: the blueprint income reads its value from the catalogue's reward lists.
public class IncomeReward : Reward
{
    public float income;

    public override void ClaimReward()
    {
    }
}
