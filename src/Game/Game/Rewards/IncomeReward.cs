using Common.Gameplay;

namespace Gameplay;

/// Grants nothing itself: the blueprint income reads its value from the catalogue's reward lists.
public class IncomeReward : Reward
{
    public float income;

    public override void ClaimReward()
    {
    }

    /// The income of a catalogue entry's first income reward; 0 without one.
    public static float PerHour(ItemConfig.Item? item) => item?.rewards.Select(r => r.reward).OfType<IncomeReward>().FirstOrDefault()?.income ?? 0f;
}
