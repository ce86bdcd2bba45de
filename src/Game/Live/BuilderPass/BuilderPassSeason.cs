using Common.Utils;
using Gameplay;
using Platform.Diagnostics;

namespace BuilderPass;

/// One season: the challenges active all season, the pool the daily ones are drawn from and the reward track.
public class BuilderPassSeason : DataAsset
{
    public List<BuilderPassChallenge> SeasonChallenges = [];
    public List<BuilderPassChallenge> PossibleDailyChallenges = [];
    public List<BuilderPassReward> RewardList = [];

    /// The skin parts the track gives, step by step, free before premium.
    public List<ChangeableGraphicsPartData> GetAllSkinElements() =>
        [.. RewardList.SelectMany(step => new[] { step.FreeReward, step.PremiumReward }).OfType<WeeklyEvents.SkinReward>()
            .SelectMany(reward => reward.partDatas).OfType<ChangeableGraphicsPartData>()];

    /// The season's skins come near the front of the wardrobe, where the player sees what the track offers.
    public void MoveSkinsToFront() => ModernSkinList.current?.MoveToFront(GetAllSkinElements());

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
