/*
 * Stands in for an ad network in waterfall tests. The three show methods meet in Show, which
 * records the request and then either fails at once or keeps the failure callback. The test reads
 * Shown and Hidden, and fires LateFailure or Completion itself.
 */
using Common.Waterfall;

namespace Game.Tests.Economy.Ads;

/// A network step that accepts or fails at once, keeping a late failure for the test to send.
public sealed class ScriptedStep(string id, bool accepts) : IAdWaterfallStep
{
    public readonly List<string> Shown = [];
    public OnShowAdFailed? LateFailure;
    public OnShowRewardedAdCompleted? Completion;
    public int Hidden;

    public AdWaterfallStepInfo Info(AdWaterfallType type) => new() { stepId = id, type = type, instance = this };

    public void ShowInterstitialAd(string adTag, OnShowAdFailed onShowAdFailed) => Show("interstitial " + adTag, onShowAdFailed);

    public void ShowRewardedAd(string adTag, OnShowRewardedAdCompleted? onShowRewardedAdCompleted, OnShowAdFailed onShowAdFailed)
    {
        Completion = onShowRewardedAdCompleted;
        Show("rewarded " + adTag, onShowAdFailed);
    }

    public void ShowBanner(string adTag, OnShowAdFailed onShowAdFailed) => Show("banner " + adTag, onShowAdFailed);

    public void HideBanner() => Hidden++;

    private void Show(string what, OnShowAdFailed onShowAdFailed)
    {
        Shown.Add(what);
        // Holds a single pending failure, so a second accepted show replaces the first one's
        // callback.
        if (accepts) LateFailure = onShowAdFailed;
        else onShowAdFailed();
    }
}
