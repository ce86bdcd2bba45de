using Common.Managers;
using Common.Managers.States;

namespace States;

/// <summary>What the watch-ads popup offers: its text, how many ads, the reason they are counted under, and the answer.</summary>
public class WatchXAdsPopUpStateStartParameter : StartParameter
{
    public string description = "";
    public string translationKey = "";
    public int numberOfAdsNeeded = 1;
    public string buttonTranslationKey = "";
    public string buttonText = "";
    public StatsManager.AdReason reason;
    public Action<bool>? onSuccess;
}
