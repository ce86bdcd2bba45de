/*
 * Declares general ad and cross-promotion settings and gives typed access to them. Each getter
 * reads the settings when called and falls back to the same default that FillModelDescription
 * declares, both for a missing value and for missing settings. A default therefore stands in
 * several places, which must change together.
 */
using Common.Model;

namespace Common.Managers;

/// <summary>General ad switches: banner format, rewarded substitutes and the cross-promotion icons.</summary>
public class CommonAdSettingsModule : ModelModule
{
    /// <summary>
    /// The key speaks of a size, but the value is a bool: CanShowSmartBanners reads it as a yes or
    /// no.
    /// </summary>
    public static string keyAdMobBannerFormat() => "common.ad.settings.admob.smart.banner.size";
    public static string keyCrosspromoHeadersCount() => "common.crosspromo.headers.count";
    public static string keyCrosspromoXButtonEnabled() => "common.crosspromo.xbutton.enabled";
    public static string keySimplifiedTapjoyTags() => "common.ad.settings.simplified.tapjoy";
    public static string keyCrosspromoAnimatorIndex() => "common.crosspromo.animator.index";
    /// <summary>
    /// Separate from the similar switch in AdsFreeModule: that one has its own key and defaults to
    /// true, this one to false.
    /// </summary>
    public static string keyShowInterstitialInsteadOfRewarded() => "common.ad.show.interstitial.instead.of.rewarded";
    public static string keyRewardedWithInterstitial() => "common.ad.rewarded.with.interstitial";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyAdMobBannerFormat(), true);
        descriptions.AddDescription(keyCrosspromoHeadersCount(), 10, ValueRange.Count);
        descriptions.AddDescription(keyCrosspromoXButtonEnabled(), false);
        descriptions.AddDescription(keySimplifiedTapjoyTags(), false);
        descriptions.AddDescription(keyCrosspromoAnimatorIndex(), 0, ValueRange.Index);
        descriptions.AddDescription(keyShowInterstitialInsteadOfRewarded(), false);
        descriptions.AddDescription(keyRewardedWithInterstitial(), false);
    }

    /// <summary>
    /// Nothing is cached or pushed out here, so a new model needs no extra step.
    /// </summary>
    public override void OnModelDownloaded() { }

    public bool CanShowSmartBanners() => settings?.GetBool(keyAdMobBannerFormat(), true) ?? true;
    /// <summary>
    /// A limit for the caller to apply; 10 when nothing is set.
    /// </summary>
    public int GetCrosspromoHeadersCountLimit() => settings?.GetInt(keyCrosspromoHeadersCount(), 10) ?? 10;
    public bool IsCrosspromoXButtonEnabled() => settings?.GetBool(keyCrosspromoXButtonEnabled(), false) ?? false;
    public bool UsesSimplifiedTapjoyTags() => settings?.GetBool(keySimplifiedTapjoyTags(), false) ?? false;
    public int GetCrosspromoAnimatorIndex() => settings?.GetInt(keyCrosspromoAnimatorIndex(), 0) ?? 0;
    public bool ShowInterstitialInsteadOfRewarded() => settings?.GetBool(keyShowInterstitialInsteadOfRewarded(), false) ?? false;
    public bool IsRewardedWithInterstitial() => settings?.GetBool(keyRewardedWithInterstitial(), false) ?? false;
}
