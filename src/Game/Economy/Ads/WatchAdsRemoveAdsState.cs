/*
 * Runs the screen where a player earns ad removal by watching ads. OnWatch either shows an ad
 * through the waterfall and starts a timed wait that UpdateState ends, or hands over to
 * RewardedAdsManager and counts in its callback. Both ways meet in CountOneAd, which lowers the
 * stored count and then either refreshes the text or removes ads and closes the screen. The count
 * lives in Prefs, so it carries over between visits.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Common.Waterfall;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;

namespace States;

/// <summary>Ads removed by watching ads: counts down the ads still to watch, across restarts, and makes the game
/// ads-free when none is left.</summary>
public class WatchAdsRemoveAdsState : BrindleUIState<WatchAdsRemoveAdsStateConnector>
{
    public const float CALLBACK_TIME_OUT = 5f;
    public const string adsLeftKey = "ads.adsleft";
    public const string DEBUG_ONE_AD_KEY = "debugOneAdForTen";

    public int debugAdsLeftToWatch = 1;
    public bool waitingForAdCallback;
    public float callbackTimeoutTime;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override bool canShowBanner => false;

    private static ModelManager? Models => Manager.GetIfPresent<ModelManager>();

    public int adsLeftToWatch
    {
        // With the debug key at 1 the count comes from the field, which starts at 1, so a single
        // ad is enough. Otherwise the stored count is used, or the module's configured number if
        // nothing is stored, or 0 without the module.
        get => Prefs.GetInt(DEBUG_ONE_AD_KEY, 0) == 1
            ? debugAdsLeftToWatch
            : Prefs.GetInt(adsLeftKey, Models?.GetModule<AdsFreeModule>()?.GetAdsToWatchToRemoveAds() ?? 0);
        set
        {
            Prefs.SetInt(adsLeftKey, value);
            Prefs.Save();
            if (Prefs.GetInt(DEBUG_ONE_AD_KEY, 0) == 1) debugAdsLeftToWatch = value;
        }
    }

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        connector!.onWatchButtonClicked = OnWatch;
        connector.onReturnButtonClicked = OnReturn;
        UpdateAdsCounter();
        waitingForAdCallback = false;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (!waitingForAdCallback || Time.RealtimeSinceStartup <= callbackTimeoutTime) return;
        // Ending the wait first clears the flag, so the next update cannot count the same ad
        // again.
        HideOverlayAndEndWaiting();
        if (Application.InternetReachable) WatchedDesiredAd();
        else OnError();
    }

    public void UpdateAdsCounter()
    {
        if (connector?.adsCounter is not { } counter) return;
        // Old visitors are dropped so they do not pile up with each refresh. The new one reads
        // adsLeftToWatch when the text is built, not when it is added.
        counter.ClearVisitors();
        counter.AddVisitor(text => text.Replace("{0}", adsLeftToWatch.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        counter.ForceRefresh();
    }

    public void OnWatch()
    {
        var adsFree = Models?.GetModule<AdsFreeModule>();
        var common = Models?.GetModule<CommonAdSettingsModule>();
        // The timed waterfall way is also the fallback: without the modules the first test yields
        // true and the second compares null with true, so an interstitial is shown.
        if ((adsFree?.IsInterstitialInsteadOfRewarded() ?? true) && common?.IsRewardedWithInterstitial() != true)
        {
            AdWaterfall.get?.ShowInterstitialAd("Title");
            ShowOverlayAndStartWaiting();
            return;
        }
        Log.Info("Showing rewarded remove ads");
        var rewarded = Manager.GetIfPresent<RewardedAdsManager>();
        if (rewarded == null)
        {
            UnavailableOffer.Show();
            return;
        }
        rewarded.ShowRewardedAd(StatsManager.AdReason.BRINDLE_REMOVEADS, _ =>
        {
            // This way does not pass through TrackAdStats, so it raises the watched counter
            // itself. The adsLeftToWatch setter inside CountOneAd then saves the prefs.
            Prefs.SetInt(WatchXAdsPopUpState.WATCHED_ADS_KEY, Prefs.GetInt(WatchXAdsPopUpState.WATCHED_ADS_KEY, 0) + 1);
            CountOneAd();
        }, null, "Rewarded");
    }

    public void WatchedDesiredAd()
    {
        TrackAdStats();
        CountOneAd();
    }

    public void TrackAdStats()
    {
        var stats = Manager.GetIfPresent<StatsManager>();
        stats?.RewardedAdShown();
        Prefs.SetInt(WatchXAdsPopUpState.WATCHED_ADS_KEY, Prefs.GetInt(WatchXAdsPopUpState.WATCHED_ADS_KEY, 0) + 1);
        stats?.AdShownWithReason(StatsManager.AdReason.BRINDLE_REMOVEADS);
    }

    public void AdsRemoved()
    {
        AdUnlockHandler.get?.SetNoAds(true);
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }

    public void OnReturn() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    public static void OnError() => AdErrorPopups.ShowInternetError();

    public void ShowOverlayAndStartWaiting()
    {
        connector?.waitingOverlaySceneObject?.SetActive(true);
        waitingForAdCallback = true;
        callbackTimeoutTime = Time.RealtimeSinceStartup + CALLBACK_TIME_OUT;
    }

    public void HideOverlayAndEndWaiting()
    {
        connector?.waitingOverlaySceneObject?.SetActive(false);
        waitingForAdCallback = false;
        connector?.GameObject.SetActive(true);
    }

    private void CountOneAd()
    {
        // Reads and writes through the property, so the new count is saved before it is tested.
        // From 3 it goes to 2 and the text refreshes; from 1 it goes to 0 and ads are removed.
        adsLeftToWatch--;
        if (adsLeftToWatch < 1) AdsRemoved();
        else UpdateAdsCounter();
    }
}
