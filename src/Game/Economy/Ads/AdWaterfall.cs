using Common.Utils;
namespace Common.Waterfall;

/// <summary>The ad waterfall; it reports shown ads and tried steps to the statistics through these callbacks.</summary>
public class AdWaterfall : ComponentSingleton<AdWaterfall>
{
    /// <summary>Called with the step id for each show that ran long enough to count as shown.</summary>
    public Action<string>? statAdShownSuccessBasedOnTime;

    /// <summary>Called with the step id, its number and its type for every step tried.</summary>
    public Action<string, int, string>? statWaterfallStepTried;

    /// <summary>While set no banner may show.</summary>
    public static bool bannerDisableOverride;

    /// <summary>True once the ad network has answered whether an interstitial is ready or failed to load. This build
    /// has no ad network, so its answer (failed) is known from the start and nobody waits for it.</summary>
    public bool InterstitialAnswered => true;

    /// <summary>Starts a banner; false when none was shown (always here: the build has no ad network).</summary>
    public bool ShowBanner(string adTag)
    {
        if (bannerDisableOverride) HideBanner();
        return false;
    }

    public void HideBanner() => Common.Managers.Manager.GetIfPresent<global::GameUI.CommonUIManager>()?.SetBannerShown(false);

    /// <summary>Starts an interstitial; false when none was shown.</summary>
    public bool ShowInterstitialAd(string adTag)
    {
        Platform.Diagnostics.Log.Warning("No interstitial steps configured; no ad for " + adTag + ".");
        return false;
    }
}
