using Common.Utils;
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
        descriptions.AddDescription(keyRateUsReminderFirstTime(), 40, ValueRange.Seconds);
        descriptions.AddDescription(keyRateUsReminderTimeDivider(), 60, ValueRange.Period);
    }

    public override void OnModelDownloaded() { }

    public bool IsRateUsReminderEnabled() => settings.GetBool(keyRateUsReminderEnabled(), true);

    /// <summary>Counts the due times passed when it answers true; play time is in whole seconds over all sessions.</summary>
    public bool HasToShowRateReminder(int passedTime)
    {
        if (!IsRateUsReminderEnabled() || Prefs.GetInt(ratedAlreadyPrefID, 0) == 1) return false;
        var first = settings.GetInt(keyRateUsReminderFirstTime(), 40);
        var step = settings.GetInt(keyRateUsReminderTimeDivider(), 60);
        if (ReminderSchedule.Due(passedTime, first, step, Prefs.GetInt(shownRateReminderPrefID, 0)) is not { } shown) return false;
        Prefs.SetInt(shownRateReminderPrefID, shown);
        return true;
    }

    public void RatedAlready() => Prefs.SetInt(ratedAlreadyPrefID, 1);
}
