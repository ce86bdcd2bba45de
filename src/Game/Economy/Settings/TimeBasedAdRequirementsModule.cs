/*
 * Decides whether an ad context may show an ad now, from downloaded settings and two values kept
 * in Prefs per context: the number of ads counted and the play time of the last one.
 * TimeRemainingForContext computes the wait and changes nothing, so it can be asked repeatedly;
 * HasToShowAdForContext calls it and, on a yes, updates both values, which lengthens the next
 * wait. Both must be given times from the same play clock, in seconds.
 */
using System.Globalization;
using Common.Model;
using Platform.Diagnostics;
using Platform.Storage;

namespace Common.Managers;

/// <summary>Spaces the ads of each context by the player's total play time. Its keys are not declared: they arrive
/// as texts of the downloaded settings.</summary>
public class TimeBasedAdRequirementsModule : ModelModule
{
    public TimeBasedAdRequirementsModule()
    {
    }

    public TimeBasedAdRequirementsModule(IEnumerable<string> contextIds)
    {
    }

    public static string keyAdRequirementTimingFirstTime(string contextId) => "ad." + contextId + ".firsttime";
    public static string keyAdRequirementTimingNextTime(string contextId) => "ad." + contextId + ".nexttimedelay";
    public static string keyAdRequirementTimingNextTimeAddition(string contextId) => "ad." + contextId + ".nexttimedelayaddition";
    public static string keyAdEnabled(string contextId) => "ad." + contextId + ".enabled";
    public static string keyAdOnAdsFree(string contextId) => "ad." + contextId + ".show.after.remove.ads";
    /// <summary>
    /// This key and the next belong to the player's Prefs, not to the downloaded settings; renaming
    /// them would lose the stored progress of each context.
    /// </summary>
    public static string adsShownForContextKey(string contextId) => contextId + "AdsShown";
    public static string lastShownAdTimeForContextKey(string contextId) => contextId + "AdShownTime";

    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }

    public bool IsEnabled(string contextId) => ModelSettingsHelper.GetBoolFromStringSettings(settings, keyAdEnabled(contextId), true);

    public bool ShowAfterRemoveAds(string contextId) => ModelSettingsHelper.GetBoolFromStringSettings(settings, keyAdOnAdsFree(contextId), false);

    public int GetInterval(string contextId) => ModelSettingsHelper.GetIntFromStringSettings(settings, keyAdRequirementTimingNextTime(contextId), 30);

    /// <summary>-1 when the context shows no ads under the current settings, 0 when one may show now, else the
    /// seconds still to wait.</summary>
    public int TimeRemainingForContext(string contextId, float timeInGame, bool useLogs, bool showAdAfter)
    {
        // Removing ads silences a context unless it is marked to show anyway; a disabled context
        // stays silent in either case.
        if ((context.isAdsFree && !ShowAfterRemoveAds(contextId)) || !IsEnabled(contextId))
        {
            if (useLogs) Log("Is ads free or disabled for context " + contextId);
            return -1;
        }
        var first = ModelSettingsHelper.GetIntFromStringSettings(settings, keyAdRequirementTimingFirstTime(contextId), 120);
        var next = ModelSettingsHelper.GetIntFromStringSettings(settings, keyAdRequirementTimingNextTime(contextId), 0);
        var addition = ModelSettingsHelper.GetIntFromStringSettings(settings, keyAdRequirementTimingNextTimeAddition(contextId), 0);
        // A negative first time bars the context altogether, even when ads have already been
        // counted for it.
        if (first < 0)
        {
            if (useLogs) Log(string.Format(CultureInfo.InvariantCulture, "Have to wait for new ad. Waiting for 'showFirstAdAfterTime': {0}", first));
            return -1;
        }
        var shown = Prefs.GetInt(adsShownForContextKey(contextId), 0);
        var last = Prefs.GetInt(lastShownAdTimeForContextKey(contextId), 0);
        // The first ad depends on the first time alone. Later ones wait from the last ad, longer
        // with each ad counted: next 30, addition 10, shown 2 and last 300 give 30 + 20 + 300 =
        // 350.
        var target = shown == 0 ? first : next + addition * shown + last;
        // Rounding up keeps a fraction of a second from reading as 0, which means ready. For a
        // target of 350, a time of 320.5 gives 30 and 349.8 gives 1.
        return timeInGame < target ? (int)MathF.Ceiling(target - timeInGame) : 0;
    }

    /// <summary>Counts the ad when it answers yes, whether or not it is then shown.</summary>
    public bool HasToShowAdForContext(string contextId, float timeInGame)
    {
        var remaining = TimeRemainingForContext(contextId, timeInGame, true, false);
        if (remaining > 0)
        {
            Log(string.Format(CultureInfo.InvariantCulture, "Have to wait for new ad. Next ad in: {0} seconds", remaining));
            return false;
        }
        if (remaining < 0) return false;
        // The count must rise along with the time below, since the next target uses both. The time
        // is cut to whole seconds.
        Prefs.SetInt(adsShownForContextKey(contextId), Prefs.GetInt(adsShownForContextKey(contextId), 0) + 1);
        Prefs.SetInt(lastShownAdTimeForContextKey(contextId), (int)timeInGame);
        Log("Can show ad");
        return true;
    }

    public static void Log(string message) =>
        Platform.Diagnostics.Log.Info(string.Format(CultureInfo.InvariantCulture, "TimeBasedAdRequirements.HasToShowAdForContext() | {0}", message));
}
