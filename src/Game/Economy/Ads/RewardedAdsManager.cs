using Common.Connection;
using Common.Managers;
using Common.Utils;
using Common.Waterfall;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// The one road to a rewarded ad: decides whether an ad is needed, covers the screen while the network answers,
/// guards the wait with a time-out, and pays the caller only for an ad watched to the end.
public class RewardedAdsManager : Manager
{
    public const string REWARDED_CONTEXT = "rewarded";

    public float callbackTimeoutTime;
    public bool waitingForAdCallback;
    public bool tryWaitingForCallback;
    public Action<bool>? onSuccess;
    public Action? onFail;
    public StatsManager.AdReason adReason;

    // Each request gets its own number, so a late answer to an earlier one never settles a later one.
    private int request;
    // While a full-screen ad covers the app its frames do not count towards the time-out, and neither does the
    // frame it came back in: the network answers in the frame after.
    private int lastPausedFrame = -2;

    private static ItemConfigModelModule? Config => Get<ModelManager>()?.GetModule<ItemConfigModelModule>();

    private static int Setting(string key, int fallback) => Config?.GetInt(key, fallback) ?? fallback;

    public float callbackTimeout => Config?.GetFloat("rewarded.ad.callback.timeout", 5f) ?? 5f;

    private static bool OnlineCheck => Setting("rewarded.ads.online.check", 0) > 0;

    public override void Init() { }

    public void ShowRewardedAd(StatsManager.AdReason adReason, Action<bool> onSuccess, Action? onFail, string adTag)
    {
        if (waitingForAdCallback)
        {
            // One ad at a time: the request that waits keeps its callbacks, this one is turned down at once.
            Log.Warning("A rewarded ad is already awaited; " + adReason + " is refused");
            onFail?.Invoke();
            return;
        }
        this.onSuccess = onSuccess;
        this.onFail = onFail;
        this.adReason = adReason;
        if (OnlineCheck && !WebRequestManager.isOnline)
        {
            onFail?.Invoke();
            OnInternetError();
            return;
        }
        var playTime = Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0);
        var needed = Get<ModelManager>()?.GetModule<TimeBasedAdRequirementsModule>()?.HasToShowAdForContext(adTag.ToLowerInvariant(), playTime) ?? true;
        if (!needed)
        {
            if (Setting("rewarded.ad.fail.on.no.ad", 0) < 1)
            {
                onSuccess(true);
                return;
            }
            onFail?.Invoke();
            OnGenericError();
            return;
        }
        ShowOverlayAndStartWaiting();
        var mine = ++request;
        var waterfall = AdWaterfall.get;
        if (waterfall == null)
        {
            FailNow(mine);
            return;
        }
        waterfall.ShowRewardedAd(adTag, watched => OnAdCompleted(mine, watched), () => FailNow(mine));
    }

    public void WatchedDesiredAd()
    {
        onSuccess?.Invoke(true);
        var stats = Get<StatsManager>();
        stats?.AdShownWithReason(adReason);
        stats?.RewardedAdShown();
    }

    public void ShowOverlayAndStartWaiting()
    {
        callbackTimeoutTime = Time.RealtimeSinceStartup + callbackTimeout;
        Get<GameUI.CommonUIManager>()?.ShowBlackBackgroundOverlayForAds(true);
        waitingForAdCallback = true;
        tryWaitingForCallback = true;
    }

    public void HideOverlayAndEndWaiting()
    {
        waitingForAdCallback = false;
        StartRoutine(HideOverlayAtFrameEnd());
    }

    public void OnInternetError()
    {
        if (Setting("rewarded.ad.always.generic.error", 0) > 0)
        {
            OnGenericError();
            return;
        }
        if (Setting("rewarded.ad.show.internet.error", 1) <= 0) return;
        AdErrorPopups.ShowInternetError();
    }

    public void OnGenericError()
    {
        if (Setting("rewarded.ad.show.generic.error", 0) <= 0) return;
        AdErrorPopups.ShowGenericError();
    }

    private void OnAdCompleted(int answered, bool watchedAdTillTheEnd)
    {
        if (!waitingForAdCallback || answered != request) return;
        HideOverlayAndEndWaiting();
        if (!watchedAdTillTheEnd) return;
        Log.Info("Watched From Callback");
        WatchedDesiredAd();
    }

    // Every network failed: the caller hears it once, now, instead of again at the time-out.
    private void FailNow(int failed)
    {
        if (!waitingForAdCallback || failed != request) return;
        HideOverlayAndEndWaiting();
        onFail?.Invoke();
        OnGenericError();
    }

    protected override void Update()
    {
        if (Application.IsPaused)
        {
            lastPausedFrame = Time.FrameCount;
            return;
        }
        if (!waitingForAdCallback || Time.FrameCount <= lastPausedFrame + 1 || Time.RealtimeSinceStartup <= callbackTimeoutTime) return;
        if (tryWaitingForCallback)
        {
            tryWaitingForCallback = false;
            return;
        }
        HideOverlayAndEndWaiting();
        onFail?.Invoke();
        if (OnlineCheck && !WebRequestManager.isOnline) OnInternetError();
        else OnGenericError();
    }

    private System.Collections.IEnumerator HideOverlayAtFrameEnd()
    {
        yield return new WaitForEndOfFrame();
        if (!waitingForAdCallback) GetIfPresent<GameUI.CommonUIManager>()?.ShowBlackBackgroundOverlayForAds(false);
    }
}
