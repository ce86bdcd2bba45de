using Common.Managers;
using Gameplay;
using Platform.Diagnostics;

namespace Common.Waterfall;

/// <summary>Ads asked by context: the numbered ad rules decide, the waterfall shows. Every answer says truly whether
/// an ad went out, and a rewarded request always hears back.</summary>
public static partial class AdsHandler
{
    private static ModelManager? Models => Manager.GetIfPresent<ModelManager>();

    public static ShowAdResult TryToShowVideo(string contextName, bool verbose)
    {
        if (!Allowed(contextName, verbose, "Show Video Fail. Reason: ")) return new ShowAdResult();
        return new ShowAdResult { adWasShown = ShowInterstitial(contextName) };
    }

    /// <summary>Whether the ad rules have an ad for the context now. Asking takes the rules' turn, so ask once per chance.</summary>
    public static bool RulesHaveAd(string contextName) => Allowed(contextName, false, "");

    /// <summary>An interstitial through the waterfall, the rules already asked; true when one went out.</summary>
    public static bool ShowInterstitial(string contextName)
    {
        var shown = AdWaterfall.get?.ShowInterstitialAd(contextName) ?? false;
        if (shown) Manager.GetIfPresent<StatsManager>()?.AdShown();
        return shown;
    }

    /// <summary>An interstitial shown in place of the video pays nothing, so its caller hears false.</summary>
    public static ShowAdResult TryToShowRewardedVideo(OnShowRewardedAdCompleted onRewardedCompleted)
    {
        var waterfall = AdWaterfall.get;
        if (waterfall == null || AdWaterfall.MarkedAsBot)
        {
            onRewardedCompleted(false);
            return new ShowAdResult();
        }
        if (Models?.GetModule<CommonAdSettingsModule>()?.ShowInterstitialInsteadOfRewarded() ?? false)
        {
            var shown = ShowInterstitial("Rewarded");
            onRewardedCompleted(false);
            return new ShowAdResult { adWasShown = shown };
        }
        var answered = false;
        void Completion(bool watched)
        {
            if (answered) return;
            answered = true;
            if (watched) Manager.GetIfPresent<StatsManager>()?.AdShown();
            onRewardedCompleted(watched);
        }
        // The answer comes with the network's reward event, or false when no network took the request.
        var started = waterfall.ShowRewardedAd("Rewarded", Completion, () => Completion(false));
        if (!started) Completion(false);
        return new ShowAdResult { adWasShown = started };
    }

    public static ShowAdResult TryToShowBanner(bool verbose)
    {
        const string context = "banner";
        if (!Allowed(context, verbose, "Show Banner Fail. Reason: ")) return new ShowAdResult();
        return new ShowAdResult { adWasShown = AdWaterfall.get?.ShowBanner(context) ?? false };
    }

    public static void HideBanner() => AdWaterfall.get?.HideBanner();

    private static bool Allowed(string contextName, bool verbose, string failure)
    {
        var output = Models?.GetModule<AllInOneAdRequirementsModule>()?.HasToShowAd(contextName);
        if (output is { enabled: true }) return true;
        if (verbose) Log.Info(failure + (output?.disabledReason ?? "no settings"));
        return false;
    }
}
