/*
 * Translates waterfall requests into calls on the mediation network's manager. Each method first
 * checks that the manager exists and can serve the request, and otherwise calls the failure
 * callback before returning, so the waterfall can go on. Once a request is accepted, the manager
 * owns the callbacks and may still report failure later.
 */
using Common.Managers;

namespace Common.Waterfall;

/// <summary>The mediation network as a waterfall step: shows what it has loaded or fails at once.</summary>
public class IronSourceAdWaterfallStep : IAdWaterfallStep
{
    private static IronSourceManager? ironSourceManager => Manager.GetIfPresent<IronSourceManager>();

    private static StatsManager? statsManager => Manager.GetIfPresent<StatsManager>();

    public void ShowInterstitialAd(string adTag, OnShowAdFailed onShowAdFailed)
    {
        // The property looks the manager up on each use, so one local serves both the check and
        // the call.
        var manager = ironSourceManager;
        if (manager != null && manager.isInterstitialReady) manager.ShowInterstitial(onShowAdFailed);
        else onShowAdFailed();
    }

    public void ShowRewardedAd(string adTag, OnShowRewardedAdCompleted? onShowRewardedAdCompleted, OnShowAdFailed onShowAdFailed)
    {
        var manager = ironSourceManager;
        if (manager == null || !manager.isRewardedReady)
        {
            onShowAdFailed();
            return;
        }
        // The caller's callback is optional, so it is wrapped: the statistics hear of the answer
        // even when no one else listens.
        manager.ShowRewarded(watched =>
        {
            onShowRewardedAdCompleted?.Invoke(watched);
            statsManager?.AdShownSuccessBasedOnCallbacks(IronSourceManager.NETWORK);
        }, onShowAdFailed);
    }

    public void ShowBanner(string adTag, OnShowAdFailed onShowAdFailed)
    {
        var manager = ironSourceManager;
        if (IronSourceManager.BanBeforeGameplayBanners || manager == null) onShowAdFailed();
        else manager.ShowBanner(onShowAdFailed);
    }

    public void HideBanner() => ironSourceManager?.HideBanner();
}
