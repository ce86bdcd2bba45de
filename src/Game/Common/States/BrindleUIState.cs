using Common.Facts;
using Common.Connection;
using Common.Statistics;
using Common.Managers;
using Common.Managers.States;
using Common.Managers.States.UI;
using Common.Utils;
using Common.Waterfall;
using Gameplay;
using GameUI;
using Platform.Storage;

namespace States;

/// The base of nearly every game screen: applies its frame rate, time scale and shared backgrounds whenever it becomes the top state.
public abstract class BrindleUIState<TConnector> : UIConnectedState<TConnector> where TConnector : UIConnector
{
    public bool playSoundOnStart;
    public Gameplay.Audio.GameSound playSoundOnStartSound = Gameplay.Audio.GameSound.WINDOW_SLIDE_IN;

    protected bool shownInterstitial;
    protected Routine? bannerRoutine;

    public ModelManager? modelManager { get; private set; }

    public virtual int targetFps => 30;

    /// The game's clock stops while a screen is on top unless the screen says otherwise.
    public virtual float timeScale => 0f;

    public virtual bool hasBackground => true;

    public virtual bool hasBackgroundOverlay => true;

    public virtual bool showBannerBg => true;

    public virtual bool canShowBanner => modelManager?.globalBanner?.BannerEnabled(AdsContext.StateToStringId(this)) ?? true;

    public virtual AutoAdsConfig autoAdsConfig => new();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        shownInterstitial = false;
        ResetCommonUI();
        // Off and on again, so the view's components run their enable hooks on every start.
        var view = connector!.GameObject;
        view.SetActive(false);
        view.SetActive(true);
        Application.TargetFrameRate = targetFps;
        if (playSoundOnStart) PlayGUISound(playSoundOnStartSound);
        modelManager = Manager.Get<ModelManager>();
        TryShowBanner();
        if (autoAdsConfig.autoShowOnStart) TryToShowAd();
        SetFPSMode(FPSStatReporter.GameMode.Interface);
        NotifyStateChanged();
        TimeScaleHelper.value = timeScale;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (!canShowBanner || AdWaterfall.bannerDisableOverride || shownInterstitial || !(modelManager?.globalBanner?.HasToShowGlobalBanner() ?? false))
            AdWaterfall.get?.HideBanner();
        CheckPolicy(null);
    }

    public override void FreezeState()
    {
        base.FreezeState();
        NotifyStateChanged();
        StopBannerRoutine();
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        pushedPolicyPopup = false;
        ResetCommonUI();
        SetFPSMode(FPSStatReporter.GameMode.Interface);
        TryShowBanner();
        NotifyStateChanged();
        TimeScaleHelper.value = timeScale;
    }

    public override void FinishState()
    {
        base.FinishState();
        NotifyStateChanged();
        StopBannerRoutine();
    }

    public override void TryShowBanner()
    {
        const string context = "global.banner";
        var timeBased = modelManager?.timeBasedAdRequirements;
        if (timeBased == null) return;
        var playTime = Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0);
        if (timeBased.HasToShowAdForContext(context, playTime) && canShowBanner && modelManager!.globalBanner.HasToShowGlobalBanner())
        {
            AdWaterfall.get?.ShowBanner(context);
            return;
        }
        if (!canShowBanner) return;
        var remaining = timeBased.TimeRemainingForContext(context, playTime, false, false);
        if (remaining >= 1f)
        {
            StopBannerRoutine();
            bannerRoutine = this.Invoke(TryShowBanner, remaining, true);
        }
    }

    /// An interstitial counts as shown, and is reported, only when the waterfall really showed one.
    public void TryToShowAd()
    {
        if (modelManager == null) return;
        var context = AdsContext.StateToStringId(this);
        var due = this is PauseState || this is ModernUI.States.MenuState
            ? modelManager.timeBasedAdRequirements.HasToShowAdForContext(context, Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0))
            : modelManager.levelBasedAdRequirements.HasToShowAdForContext(context, 0, 0);
        if (!due || !modelManager.adScoringModule.CanShowAd()) return;
        var waterfall = AdWaterfall.get;
        if (waterfall == null || !waterfall.ShowInterstitialAd(context.ToTitleCase()!)) return;
        shownInterstitial = true;
        Manager.Get<StatsManager>()?.AdShownWithReason(autoAdsConfig.properAdReason);
    }

    public void SetFPSMode(FPSStatReporter.GameMode mode)
    {
        var stats = Manager.Get<StatsManager>();
        if (stats != null && stats.TryToGetReporter<FPSStatReporter>(out var reporter) && reporter != null) reporter.currentMode = mode;
    }

    public void ResetCommonUI()
    {
        var common = Manager.Get<CommonUIManager>();
        if (common == null) return;
        common.SetBackground(hasBackground, hasBackgroundOverlay);
        common.SetBannerBg(showBannerBg);
    }

    public void PlayGUISound(Gameplay.Audio.GameSound gameSound)
    {
        var clips = Manager.Get<Common.Audio.ClipsManager>();
        var mixers = Manager.Get<Gameplay.Audio.MixersManager>();
        if (clips == null || mixers == null) return;
        new Common.Managers.Audio.Sound { clip = clips.GetClipFor(gameSound), mixerGroup = mixers.uiMixerGroup }.Play(null);
    }

    private void StopBannerRoutine()
    {
        if (bannerRoutine != null) StopRoutine(bannerRoutine);
        bannerRoutine = null;
    }

    private static void NotifyStateChanged()
    {
        var facts = GameplayFacts.get;
        if (facts != null) facts.NotifyFactChanged(Fact.STATE_CHANGED);
    }
}
