using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// The fishing reminder shows when it is due by the seconds played since the first start.
public class FishingPopupReq : InitialPopupRequirements
{
    public const string TIME_KEY = "timeSinceStartup";

    public override bool CanBeShown() =>
        FishingModule.Current is { } settings && settings.IsFishingEnabled() && settings.HasToShowFishingReminder(Prefs.GetInt(TIME_KEY, 0));
}
