using System.Text.Json.Serialization;
using Common.Gameplay;

namespace BuilderPass;

/// One step of the reward track: its cumulative golden blocks, a free and a premium reward and whether each was claimed.
[Serializable]
public class BuilderPassReward
{
    public const string RewardSource = "BuilderPass";

    public int DefaultRequirement;
    // The rewards come from the season, never from the saved list.
    [JsonIgnore] public Reward? FreeReward;
    [JsonIgnore] public Reward? PremiumReward;
    public bool FreeClaimed;
    public bool PremiumClaimed;
    public int Requirement;

    public void SetRequirement(int req) => Requirement = req >= 1 ? req : DefaultRequirement;

    /// False when the reward was claimed already: a second tap before the screen catches up pays nothing.
    public bool ClaimFreeReward()
    {
        if (FreeClaimed) return false;
        FreeReward?.ClaimReward(RewardSource);
        FreeClaimed = true;
        return true;
    }

    public bool ClaimPremiumReward()
    {
        if (PremiumClaimed) return false;
        PremiumReward?.ClaimReward(RewardSource);
        PremiumClaimed = true;
        return true;
    }

    public bool FullyClaimed => FreeClaimed && PremiumClaimed;

    public BuilderPassReward Fresh() => new() { DefaultRequirement = DefaultRequirement, FreeReward = FreeReward, PremiumReward = PremiumReward, Requirement = Requirement };
}
