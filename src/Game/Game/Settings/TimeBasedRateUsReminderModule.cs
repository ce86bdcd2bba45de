using Common.Model;
using Platform.Storage;

namespace Common.Managers;

/// <summary>When to ask for a rating: after some play time first, then at a steady step, never once the player rated.</summary>
public class TimeBasedRateUsReminderModule : ModelModule
{
    public const string shownRateReminderPrefID = "shownRateReminder";
    public const string ratedAlreadyPrefID = "ratedAlreadyPrefID";

    public string keyRateUsReminderEnabled() => "rateusreminder.enabled";
    public string keyRateUsReminderFirstTime() => "rateusreminder.firsttime";
    public string keyRateUsReminderTimeDivider() => "rateusreminder.nexttimedivider";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyRateUsReminderEnabled(), true);
        descriptions.AddDescription(keyRateUsReminderFirstTime(), 40);
        descriptions.AddDescription(keyRateUsReminderTimeDivider(), 60);
    }

    public override void OnModelDownloaded() { }

    public bool IsRateUsReminderEnabled() => settings.GetBool(keyRateUsReminderEnabled(), true);

    /// <summary>Counts the reminder when it answers true; play time is in whole seconds over all sessions.</summary>
    public bool HasToShowRateReminder(int passedTime)
    {
        if (!IsRateUsReminderEnabled() || Prefs.GetInt(ratedAlreadyPrefID, 0) == 1) return false;
        var first = settings.GetInt(keyRateUsReminderFirstTime(), 40);
        var step = settings.GetInt(keyRateUsReminderTimeDivider(), 60);
        var shown = Prefs.GetInt(shownRateReminderPrefID, 0);
        var due = shown == 0 ? first < passedTime : (long)passedTime - first - (long)Math.Max(step, 1) * (shown - 1) > step;
        if (!due) return false;
        Prefs.SetInt(shownRateReminderPrefID, shown + 1);
        return true;
    }

    public void RatedAlready() => Prefs.SetInt(ratedAlreadyPrefID, 1);
}
