using Common.Gameplay;
using Platform.Storage;

namespace Gameplay;

/// One more step of the clothes unlocking, whatever the amount.
public class ClothesReward : Reward
{
    public const string CounterKey = "numberOfWatchedRewardedAdsClothes";

    public override void ClaimReward() => Prefs.SetInt(CounterKey, Prefs.GetInt(CounterKey) + 1);
}
