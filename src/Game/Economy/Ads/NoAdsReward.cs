/*
 * Claiming switches on the no-ads state through AdUnlockHandler, or does nothing when no handler
 * exists; the sprite and translated text present the reward.
 */
using Common.Gameplay;
using Common.Managers;

namespace Gameplay;

/// <summary>A reward that makes the game ads-free for good.</summary>
public class NoAdsReward : Reward
{
    public Platform.Rendering.Sprite? noAdsClaimSprite;

    public override void ClaimReward() => AdUnlockHandler.get?.SetNoAds(true);

    /// <summary>
    /// An unset sprite gives an empty list rather than a null entry.
    /// </summary>
    public override List<Platform.Rendering.Sprite?> GetSprites() => noAdsClaimSprite == null ? [] : [noAdsClaimSprite];

    public override string GetAddionalInfo() =>
        Manager.GetIfPresent<TranslationsManager>()?.GetText("remove.ads.reward.info", "NO ADS!") ?? "NO ADS!";
}
