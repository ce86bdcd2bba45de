using Common.Managers;

namespace Common.Waterfall;

/// <summary>The second network as a waterfall step: interstitials and rewarded videos, no banners.</summary>
public class OguryAdWaterfallStep : IAdWaterfallStep
{
    private static OguryManager? oguryManager => Manager.GetIfPresent<OguryManager>();

    private static StatsManager? statsManager => Manager.GetIfPresent<StatsManager>();

    public void ShowInterstitialAd(string adTag, OnShowAdFailed onShowAdFailed)
    {
        var manager = oguryManager;
        if (manager != null && manager.IsInterstitialAvailable)
        {
            manager.ShowInterstitial(onShowAdFailed);
            statsManager?.AdShownSuccessBasedOnCallbacks(OguryManager.NETWORK);
            return;
        }
        // The load starts before the waterfall moves on, so this network is ready for a later request.
        manager?.LoadInterstitial(0);
        onShowAdFailed();
    }

    public void ShowRewardedAd(string adTag, OnShowRewardedAdCompleted? onShowRewardedAdCompleted, OnShowAdFailed onShowAdFailed)
    {
        var manager = oguryManager;
        if (manager == null || !manager.IsRewardedAvailable)
        {
            manager?.LoadRewarded(0);
            onShowAdFailed();
            return;
        }
        manager.ShowRewarded(watched =>
        {
            onShowRewardedAdCompleted?.Invoke(watched);
            statsManager?.AdShownSuccessBasedOnCallbacks(OguryManager.NETWORK);
        }, onShowAdFailed);
    }

    public void ShowBanner(string adTag, OnShowAdFailed onShowAdFailed) => onShowAdFailed();

    public void HideBanner() { }
}
