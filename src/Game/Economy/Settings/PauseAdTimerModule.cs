/*
 * Declares two switches, both off by default, and reads them back through the same key constants.
 */
using Common.Model;

namespace Common.Managers;

/// <summary>Switches of the HUD's ad countdowns and "an ad comes now" markers.</summary>
public class PauseAdTimerModule : ModelModule
{
    public const string PAUSE_AD_TIMER_KEY = "pause.ad.timer.enabled";
    public const string OTHER_AD_TIMER_KEY = "other.ad.timer.enabled";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(PAUSE_AD_TIMER_KEY, false);
        descriptions.AddDescription(OTHER_AD_TIMER_KEY, false);
    }

    public override void OnModelDownloaded() { }

    /// <summary>
    /// While no settings are assigned, both getters answer false instead of throwing, so the timers
    /// stay off.
    /// </summary>
    public bool GetAdTimerEnabled() => settings?.GetBool(PAUSE_AD_TIMER_KEY, false) ?? false;

    public bool GetOtherAdTimerEnabled() => settings?.GetBool(OTHER_AD_TIMER_KEY, false) ?? false;
}
