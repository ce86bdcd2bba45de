using Common.Gameplay;
using Platform.Rendering;
using Platform.Storage;

namespace Gameplay;

/// One more step of the block palette's unlocking, whatever the amount.
public class BlocksReward : Reward
{
    public const string CounterKey = "numberOfWatchedRewardedAdsBlocks";

    public override void ClaimReward() => Prefs.SetInt(CounterKey, Prefs.GetInt(CounterKey) + 1);

    public override List<Sprite?> GetSprites() => [.. BlocksController.get.VoxelsSpritesToNextUnlock];
}
