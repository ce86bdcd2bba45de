using Common.Utils;
using Platform.Diagnostics;

namespace BuilderPass;

/// One season: the challenges active all season, the pool the daily ones are drawn from and the reward track.
public class BuilderPassSeason : DataAsset
{
    public List<BuilderPassChallenge> SeasonChallenges = [];
    public List<BuilderPassChallenge> PossibleDailyChallenges = [];
    public List<BuilderPassReward> RewardList = [];

    public int GetMaxCurrencyRewards() => SeasonChallenges.Sum(c => c.GetCurrencyReward()) + PossibleDailyChallenges.Sum(c => c.GetCurrencyReward());

    /// Distinct challenges of the pool in pick order; a pool smaller than asked gives its first three times, an empty one nothing.
    public List<BuilderPassChallenge> GetRandomDaily(int count)
    {
        if (PossibleDailyChallenges.Count == 0) return [];
        if (PossibleDailyChallenges.Count < count)
        {
            Log.Error("Not enough daily challenges in season. Returning copies of first");
            return [PossibleDailyChallenges[0], PossibleDailyChallenges[0], PossibleDailyChallenges[0]];
        }
        var picked = new List<BuilderPassChallenge>();
        while (picked.Count < count)
        {
            var pick = PossibleDailyChallenges.GetRandomItem()!;
            if (!picked.Contains(pick)) picked.Add(pick);
        }
        return picked;
    }
}
