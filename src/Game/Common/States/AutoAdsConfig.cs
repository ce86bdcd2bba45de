using Common.Managers;

namespace States;

/// Whether a screen shows an interstitial when it starts, and the reason reported for it.
public class AutoAdsConfig
{
    public bool autoShowOnStart = true;
    public StatsManager.AdReason properAdReason;
}
