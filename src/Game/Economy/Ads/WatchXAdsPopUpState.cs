/*
 * Runs the popup that trades a watched ad for something a feature offers. Offer pushes it with a
 * start parameter that carries the texts, pictures, hooks and the onSuccess answer, and StartState
 * copies these into the view. OnUnlock then either uses RewardedAdsManager, whose callback pays
 * and closes, or ShowInterstitial, which starts a timed wait that UpdateState settles. Alongside
 * this the popup watches for the game becoming ads-free and closes itself without calling
 * onSuccess.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Common.Waterfall;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;

namespace States;

/// <summary>The popup through which a feature offers something for watching an ad. It either hands the ad to the
/// rewarded flow, which pays only for a watched ad, or shows one itself and pays when its own wait ends.</summary>
public class WatchXAdsPopUpState : BrindleUIState<WatchXAdsPopUpStateConnector>
{
    public const float CALLBACK_TIME_OUT = 5f;
    public const string WATCHED_ADS_KEY = "numberOfWatchedRewardedAds";

    public bool waitingForAdCallback;
    public float callbackTimeoutTime;
    public AdsCounters type;
    public WatchXAdsPopUpStateStartParameter startParameter = new();

    private bool removeAdsEnabled;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override bool canShowBanner => false;

    private static ModelManager? Models => Manager.GetIfPresent<ModelManager>();

    /// <summary>Opens the popup over the current screen; a game without it tells the player the offer is unavailable.</summary>
    public static void Offer(WatchXAdsPopUpStateStartParameter parameter)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<WatchXAdsPopUpState>())
        {
            UnavailableOffer.Show();
            return;
        }
        machine.PushState<WatchXAdsPopUpState>(parameter);
    }

    public override void StartState(StartParameter? parameter)
    {
        // Checked before the base class starts the state: null or another parameter type throws
        // here, and the previous start parameter stays in place.
        startParameter = parameter as WatchXAdsPopUpStateStartParameter
            ?? throw new ArgumentException("The watch-ads popup needs its own start parameter", nameof(parameter));
        base.StartState(parameter);
        waitingForAdCallback = false;
        type = startParameter.type;
        var view = connector!;
        // An immediate offer hides the window and goes straight to the ad, so the texts, pictures
        // and button handlers below are not needed.
        if (startParameter.immediatelyAd)
        {
            view.DisableWindowEnableOverlay(true);
            OnUnlock();
            return;
        }
        view.onUnlockButtonClicked = OnUnlock;
        view.onReturnButtonClicked = OnReturn;
        view.onRemoveAdsButtonClicked = OnRemoveAds;
        // Copies the list, so later changes to the caller's list do not reach the view. It has to
        // be filled before UpdateLockedBlocksSprites builds the cells.
        view.voxelSprites = [.. startParameter.voxelSpritesToUnlock];
        if (view.popupDescription is { } description)
        {
            description.defaultText = startParameter.description;
            description.translationKey = startParameter.translationKey;
            // The count is fixed when the popup opens: numberOfAdsNeeded of 3 turns {0} into 3.
            var count = startParameter.numberOfAdsNeeded.ToString(CultureInfo.InvariantCulture);
            description.AddVisitor(text => text.Replace("{0}", count, StringComparison.Ordinal));
            description.ForceRefresh();
        }
        // An empty buttonText keeps the caption the template came with.
        if (startParameter.buttonText.Length > 0 && view.unlockButton?.GetComponentInChildren<TranslateText>() is { } caption)
        {
            caption.defaultText = startParameter.buttonText;
            caption.translationKey = startParameter.buttonTranslationKey;
            caption.ForceRefresh();
        }
        view.UpdateLockedBlocksSprites();
        // The caller's hooks run after the popup has set its own texts, so what they change on the
        // buttons is not overwritten by them.
        if (view.unlockButton != null) startParameter.configWatchButton?.Invoke(view.unlockButton.GameObject);
        if (view.returnButton != null) startParameter.configCancelButton?.Invoke(view.returnButton.GameObject);
        ConfigureRemoveAdsButton();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Comes first, so a popup closed for being ads-free neither pays nor reports an error in
        // the same update.
        if (UpdateRemoveAdsComponents()) return;
        if (waitingForAdCallback && Time.RealtimeSinceStartup > callbackTimeoutTime)
        {
            HideOverlayAndEndWaiting();
            // PopState is called before the payout, so a screen that onSuccess opens is not the
            // one this call takes away. The start parameter stays in its field and is still usable
            // afterwards.
            Pop();
            if (Application.InternetReachable) WatchedDesiredAd();
            else OnError();
            return;
        }
        // The caller's per-frame hook rests while an ad is awaited.
        if (!waitingForAdCallback && connector != null) startParameter.updateAction?.Invoke(connector);
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        // Covers ads being removed while this state was frozen under another screen.
        if (AdUnlockHandler.get?.IsAdsFree == true) Pop();
    }

    public void OnUnlock()
    {
        if (Models?.GetModule<CommonAdSettingsModule>()?.IsRewardedWithInterstitial() == true)
        {
            Log.Info("Showing rewarded");
            var rewarded = Manager.GetIfPresent<RewardedAdsManager>();
            if (rewarded == null)
            {
                UnavailableOffer.Show();
                return;
            }
            // No timer is started here: counting, paying and closing all wait for this callback.
            rewarded.ShowRewardedAd(startParameter.reason, _ =>
            {
                IncrementAdsCounter();
                startParameter.onSuccess?.Invoke(true);
                Pop();
            }, null, "Rewarded");
            return;
        }
        ShowInterstitial();
    }

    public void ShowInterstitial()
    {
        var tag = type == AdsCounters.Clothes ? "Title" : "Getblocks";
        var waterfall = AdWaterfall.get;
        // Without the module an interstitial is shown. The rewarded callback is empty because on
        // this way the payout comes from the timed wait in UpdateState, and paying here as well
        // would pay twice.
        if (Models?.GetModule<AdsFreeModule>()?.IsInterstitialInsteadOfRewarded() ?? true) waterfall?.ShowInterstitialAd(tag);
        else waterfall?.ShowRewardedAd(tag, _ => { }, null);
        ShowOverlayAndStartWaiting();
    }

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

    public void WatchedDesiredAd()
    {
        // Counters are raised and saved before onSuccess, so a callback that reads them already
        // finds this ad included.
        IncrementAdsCounter();
        startParameter.onSuccess?.Invoke(true);
        var stats = Manager.GetIfPresent<StatsManager>();
        stats?.AdShownWithReason(startParameter.reason);
        stats?.RewardedAdShown();
    }

    /// <summary>The counters one watched ad raises: every ad, then those of the popup's type.</summary>
    public List<string> CounterKeys()
    {
        // For Blocks with category none the keys are numberOfWatchedRewardedAds, the same with
        // Blocks added, and the same with none added. A type without a case raises the first key
        // alone.
        var keys = new List<string> { WATCHED_ADS_KEY };
        switch (type)
        {
            case AdsCounters.Blocks:
                keys.Add(WATCHED_ADS_KEY + "Blocks");
                keys.Add(WATCHED_ADS_KEY + startParameter.blockCategory.ToString().ToLowerInvariant());
                break;
            case AdsCounters.Clothes:
                keys.Add(WATCHED_ADS_KEY + "Clothes");
                break;
            case AdsCounters.Pets:
                keys.Add(WATCHED_ADS_KEY + "Pets");
                break;
        }
        return keys;
    }

    public void IncrementAdsCounter()
    {
        foreach (var key in CounterKeys()) Prefs.SetInt(key, Prefs.GetInt(key, 0) + 1);
        Prefs.Save();
    }

    public bool ShouldEnableRemoveAdsButton()
    {
        var adsFree = Models?.GetModule<AdsFreeModule>();
        // A missing AdsFreeModule hides the button, whereas a missing AdUnlockHandler counts as
        // not ads-free and does not.
        return type is AdsCounters.Blocks or AdsCounters.Clothes or AdsCounters.Pets
            && adsFree != null && adsFree.IsAdsFreeButtonEnabled() && adsFree.IsRemoveAdsButtonInWatchXAdsEnabled()
            && AdUnlockHandler.get?.IsAdsFree != true
            && startParameter.allowRemoveAdsButton;
    }

    public void ConfigureRemoveAdsButton()
    {
        // The unlock state is updated first, so the decision on the next line does not rest on an
        // outdated one.
        AdUnlockHandler.get?.UpdateAdsUnlock();
        removeAdsEnabled = ShouldEnableRemoveAdsButton();
        var view = connector!;
        view.removeAdsButton?.GameObject.SetActive(removeAdsEnabled);
        // The third button gets 100 units more width; the height stays 350.
        if (view.panelToResize != null) view.panelToResize.SizeDelta = new Vector2(removeAdsEnabled ? 1000 : 900, 350);
        if (removeAdsEnabled) view.pulsingEffect?.StartEffect();
    }

    /// <summary>Closes the popup once the game became ads-free while its remove-ads button was offered.</summary>
    public bool UpdateRemoveAdsComponents()
    {
        // The short circuit means the unlock state is polled only while the button is offered.
        if (!removeAdsEnabled || AdUnlockHandler.get?.UpdateAdsUnlock() != true) return false;
        Pop();
        return true;
    }

    public void OnRemoveAds()
    {
        // The popup stays open here. Once the unlock goes through, UpdateRemoveAdsComponents or
        // UnfreezeState closes it.
        AdUnlockHandler.get?.TryToUnlockAds();
        Manager.GetIfPresent<StatsManager>()?.RemoveAdsClicked();
    }

    public void OnReturn() => Pop();

    public static void OnError() => AdErrorPopups.ShowInternetError();

    private static void Pop() => Manager.GetIfPresent<StateMachineManager>()?.PopState();
}
