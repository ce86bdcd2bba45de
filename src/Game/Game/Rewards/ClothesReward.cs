using Common.Gameplay;
using Platform.Rendering;
using Platform.Storage;

namespace Gameplay;

/// One more step of the clothes unlocking, whatever the amount.
public class ClothesReward : Reward
{
    public const string CounterKey = "numberOfWatchedRewardedAdsClothes";

    public override void ClaimReward() => Prefs.SetInt(CounterKey, Prefs.GetInt(CounterKey) + 1);

    /// The clothes the next step opens, from whichever avatar's list this build has.
    public override List<Sprite?> GetSprites()
    {
        if (SkinList.playerList is { } blocky) return [.. blocky.GetNextToUnlockSprites()];
        return [.. ModernSkinList.get?.GetNextToUnlockSprites() ?? []];
    }
}
