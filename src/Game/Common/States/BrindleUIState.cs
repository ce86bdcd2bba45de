/*
 * Runs the shared part of a screen's life on the state stack. StartState and UnfreezeState apply
 * the backgrounds, statistics mode, banner and time scale, while FreezeState and FinishState stop
 * a pending banner retry. Derived screens steer these steps by overriding the virtual properties.
 * Ads are reached through ScreenAds and may be absent, in which case the ad steps do nothing. All
 * four transitions also raise STATE_CHANGED, so that whatever depends on the current screen can
 * react.
 */
using Common.Facts;
using Common.Connection;
using Common.Statistics;
using Common.Managers;
using Common.Managers.States;
using Common.Managers.States.UI;
using Common.Utils;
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

    public virtual bool canShowBanner => Ads?.CanShowBanner(this) ?? true;

    /// <summary>
    /// Builds a new object on every read, so changing a returned one has no lasting effect; a
    /// screen overrides the property instead.
    /// </summary>
    public virtual AutoAdsConfig autoAdsConfig => new();

    /// A screen that carries the promotion icon of the maker's other games asks for it here.
    public virtual void ShowCrosspromo()
    {
    }

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // Cleared on each start, so an interstitial from an earlier stay does not count against
        // the banner now.
        shownInterstitial = false;
        ResetCommonUI();
        // Off and on again, so the view's components run their enable hooks on every start.
        var view = connector!.GameObject;
        view.SetActive(false);
        view.SetActive(true);
        Application.TargetFrameRate = targetFps;
        if (playSoundOnStart) PlayGUISound(playSoundOnStartSound);
        // Has to be set before TryToShowAd runs, because that method returns at once while
        // modelManager is null.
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
        Ads?.CheckBanner(canShowBanner, shownInterstitial);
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
        // The state that was on top may have set its own time scale, so this screen's value is put
        // back.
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
        var ads = Ads;
        if (ads == null) return;
        var remaining = ads.ShowBannerWhenDue(canShowBanner);
        // Below one second, including the 0 that means no retry, nothing is scheduled. With 12 s
        // left the method calls itself again after 12 s, and the earlier routine is stopped first
        // so that retries do not pile up.
        if (remaining < 1f) return;
        StopBannerRoutine();
        bannerRoutine = this.Invoke(TryShowBanner, remaining, true);
    }

    /// An interstitial counts as shown, and is reported, only when the waterfall really showed one.
    public void TryToShowAd()
    {
        if (modelManager == null) return;
        // Without ads the call yields null, which is not equal to true, so shownInterstitial keeps
        // its value.
        if (Ads?.ShowInterstitialWhenDue(this, autoAdsConfig.properAdReason) == true) shownInterstitial = true;
    }

    private static IScreenAds? Ads
    {
        get
        {
            GameAreas.Join();
            return ScreenAds.current;
        }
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
        // A scene without the clips or mixers manager stays silent instead of failing.
        if (clips == null || mixers == null) return;
        new Common.Managers.Audio.Sound { clip = clips.GetClipFor(gameSound), mixerGroup = mixers.uiMixerGroup }.Play(null);
    }

    private void StopBannerRoutine()
    {
        // Clearing the field makes a second call harmless, as when a frozen screen is finished
        // later.
        if (bannerRoutine != null) StopRoutine(bannerRoutine);
        bannerRoutine = null;
    }

    private static void NotifyStateChanged()
    {
        var facts = GameplayFacts.get;
        if (facts != null) facts.NotifyFactChanged(Fact.STATE_CHANGED);
    }
}
