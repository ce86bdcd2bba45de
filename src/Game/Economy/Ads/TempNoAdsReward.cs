using Common.Gameplay;

namespace Gameplay;

/// <summary>Starts (value true) or ends (value false) a temporary ads-free spell.</summary>
public class TempNoAdsReward : Reward
{
    public bool value;

    public override void ClaimReward() => AdUnlockHandler.get?.SetTempNoAds(value);
}
