namespace Common.Waterfall;

/// <summary>One ad network as a waterfall step: it shows an ad now or reports failure, possibly inside the call.</summary>
public interface IAdWaterfallStep
{
    void ShowInterstitialAd(string adTag, OnShowAdFailed onShowAdFailed);

    void ShowRewardedAd(string adTag, OnShowRewardedAdCompleted? onShowRewardedAdCompleted, OnShowAdFailed onShowAdFailed);

    void ShowBanner(string adTag, OnShowAdFailed onShowAdFailed);

    void HideBanner();
}
