using System.Globalization;
using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the reminders: the text of each day's return reminder (empty leaves that day off) and
/// the switch of the scheduled notifications.</summary>
public class RetentionNotificationsTextsModule : ModelModule
{
    /// The days a return reminder can be set for, in the order their texts are handed over.
    public static readonly int[] Days = [1, 3, 7, 30];

    public override void FillModelDescription(ModelDescription descriptions)
    {
        foreach (var day in Days) descriptions.AddDescription(keyLocalNotificationRetention(day), "");
        descriptions.AddDescription(keyNotificationsEnabled, false);
    }

    public override void OnModelDownloaded()
    {
        var manager = Manager.GetIfPresent<RetentionNotificationsManager>();
        if (manager == null) return;
        foreach (var day in Days) manager.SetTextForRetentionNotification(day, GetLocalNotificationRetention(day));
        manager.InformTextsReady();
    }

    public static string keyLocalNotificationRetention(int days) =>
        "localnotification.retention." + days.ToString(CultureInfo.InvariantCulture) + "day";

    public const string keyNotificationsEnabled = "local.notifications.enabled";

    public bool GetNotificationsEnabled() => settings.GetBool(keyNotificationsEnabled, false);

    public string GetLocalNotificationRetention(int day) => settings.GetString(keyLocalNotificationRetention(day), "");
}
