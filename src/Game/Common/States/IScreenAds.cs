using Common.Managers.States;

namespace States;

/// <summary>The ads a screen takes part in: the shared banner and the interstitial at its start. The economy answers.</summary>
public interface IScreenAds
{
    /// <summary>Whether the strip behind the banner is drawn where screens ask for it.</summary>
    bool bannerBackgroundEnabled { get; }

    /// <summary>The screen pixels the interface keeps clear along the top edge for the banner; 0 when none can show.</summary>
    float bannerRoom { get; }

    bool CanShowBanner(State screen);

    /// <summary>Hides the banner when the screen, an interstitial just shown or the settings no longer allow it.</summary>
    void CheckBanner(bool canShowBanner, bool shownInterstitial);

    /// <summary>Shows the banner when it is due; otherwise the seconds until it may be (0: not to be tried again).</summary>
    float ShowBannerWhenDue(bool canShowBanner);

    /// <summary>Shows an interstitial when one is due for the screen; true only when one really showed.</summary>
    bool ShowInterstitialWhenDue(State screen, Common.Managers.StatsManager.AdReason properAdReason);
}
