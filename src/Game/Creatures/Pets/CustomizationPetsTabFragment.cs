using Common.Managers;
using Platform.Storage;

namespace States;

/// The pets page of the customization screen; for now only its price rule, which rewards use too.
public class CustomizationPetsTabFragment : Fragment
{
    public const string WATCHED_ADS_KEY = "numberOfWatchedRewardedAdsPets";
    public const string OVERRIDE_KEY = "overridepetsadsnumber";

    /// Rewarded ads still needed for the pet at that list index; 0 or less means it is free. The first pets are free
    /// and each watched ad frees the next one; the override frees them all.
    public static int AdsNeededForPet(int id)
    {
        var settings = Manager.GetIfPresent<AbstractModelManager>()?.GetModule<PetsSettingsModule>();
        var free = settings?.GetFreePets() ?? 3;
        var perAd = Math.Max(1, settings?.GetPetsPerAds() ?? 1);
        var steps = (int)MathF.Floor((id - free) / (float)perAd);
        return Prefs.GetInt(OVERRIDE_KEY, 0) == 1 ? steps - 99998 : steps + 1 - Prefs.GetInt(WATCHED_ADS_KEY, 0);
    }
}
