/*
 * Decides for a screen when its banner and interstitials are due and passes the requests to the
 * waterfall. ShowBannerWhenDue draws the banner's chance and stores it in bannerDrawn; CheckBanner
 * later reads that result and hides the banner when any condition speaks against it. Interstitials
 * take a separate path through the time or level rules, then the scoring, then the waterfall.
 */
using Common.Managers;
using Common.Utils;
using Common.Waterfall;
using Gameplay;
using Platform.Storage;
using States;
using State = Common.Managers.States.State;

namespace Common.Waterfall;

/// <summary>The screens' banner and interstitials, by the ad settings of the model and through the waterfall.</summary>
public sealed class GameScreenAds : IScreenAds
{
    private const string BannerContext = "global.banner";

    private static ModelManager? Models => Manager.Get<ModelManager>();

    // The banner's chance is drawn once per screen visit; drawing it every frame would make the banner flicker.
    private bool bannerDrawn;

    public bool bannerBackgroundEnabled => Models?.GetModule<GlobalBannerModule>()?.GetBannerBackgroundEnabled() ?? true;

    public float bannerRoom => MoveIfBannerEnabled.Room();

    public bool CanShowBanner(State screen) =>
        Models?.GetModule<GlobalBannerModule>()?.BannerEnabled(AdsContext.StateToStringId(screen)) ?? true;

    /// <summary>
    /// Only hides, never shows. Before ShowBannerWhenDue has made a draw, bannerDrawn is false, so
    /// the banner is hidden.
    /// </summary>
    public void CheckBanner(bool canShowBanner, bool shownInterstitial)
    {
        var adsFree = Models?.modulesContext.isAdsFree ?? false;
        if (!canShowBanner || AdWaterfall.bannerDisableOverride || shownInterstitial || !bannerDrawn || adsFree)
            AdWaterfall.get?.HideBanner();
    }

    /// <summary>
    /// Makes a new draw on each call, then shows the banner if its time has come. The result is the
    /// time still to wait by the time rules, or 0 when the banner was requested, may not show or
    /// has no time rules.
    /// </summary>
    public float ShowBannerWhenDue(bool canShowBanner)
    {
        var models = Models;
        bannerDrawn = models?.GetModule<GlobalBannerModule>()?.HasToShowGlobalBanner() ?? false;
        var timeBased = models?.GetModule<TimeBasedAdRequirementsModule>();
        if (timeBased == null) return 0f;
        var playTime = Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0);
        if (timeBased.HasToShowAdForContext(BannerContext, playTime) && canShowBanner && bannerDrawn)
        {
            AdWaterfall.get?.ShowBanner(BannerContext);
            return 0f;
        }
        return canShowBanner ? timeBased.TimeRemainingForContext(BannerContext, playTime, false, false) : 0f;
    }

    public bool ShowInterstitialWhenDue(State screen, StatsManager.AdReason properAdReason)
    {
        var models = Models;
        if (models == null) return false;
        var context = AdsContext.StateToStringId(screen);
        // Pause and menu screens go by play time and the others by level. Both of the former use
        // the context "pause", so they share one rule.
        var due = screen is PauseState || screen is ModernUI.States.MenuState
            ? models.GetModule<TimeBasedAdRequirementsModule>()!.HasToShowAdForContext(context, Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0))
            : models.GetModule<LevelBasedAdRequirementsModule>()!.HasToShowAdForContext(context, 0, 0);
        // Scoring is asked only when the rules say an ad is due.
        if (!due || !models.GetModule<AdScoringModule>()!.CanShowAd()) return false;
        var waterfall = AdWaterfall.get;
        if (waterfall == null || !waterfall.ShowInterstitialAd(context.ToTitleCase()!)) return false;
        // Counted only after the waterfall took the request, so a refused ad leaves the statistics
        // alone.
        Manager.Get<StatsManager>()?.AdShownWithReason(properAdReason);
        return true;
    }
}
