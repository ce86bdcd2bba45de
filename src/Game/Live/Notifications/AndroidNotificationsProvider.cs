using System.Globalization;
using Platform.Diagnostics;
using Platform.Storage;

namespace Common.Managers.LocalNotifications;

/// Notifications through the app's own notification layer. Ids run from 0 up and stay taken, each with its title
/// stored, until a cancel-all frees them.
public class AndroidNotificationsProvider : ILocalNotificationsProvider
{
    public const string NOTIFICATION_PREFIX_KEY = "notification-id-";
    public const int MAX_NOTIFICATIONS = 1000;

    public void Initialize()
    {
    }

    public bool IsAuthorized() => true;

    public void CancelAllNotifications()
    {
        // Ids are handed out lowest first and freed only here, so the ones in use are a run from 0.
        for (var id = 0; id < MAX_NOTIFICATIONS; id++)
        {
            var key = Key(id);
            if (!Prefs.HasKey(key)) break;
            Prefs.DeleteKey(key);
            AndroidLocalNotificationsHelper.CancelNotification(id);
        }
    }

    public void CancelNotification(int id) => AndroidLocalNotificationsHelper.CancelNotification(id);

    public int ScheduleNotification(string notificationId, string name, string body, DateTime time, string imagePath)
    {
        var id = GetFirstEmptyId();
        if (id < 0)
        {
            // Every id is taken since the last cancel-all; handing -1 to the device would lose the notification silently.
            Log.Warning("No free notification id is left; \"" + name + "\" is not scheduled.");
            return -1;
        }
        Log.Info("notyfiing with id: " + id.ToString(CultureInfo.InvariantCulture));
        Prefs.SetString(Key(id), name);
        AndroidLocalNotificationsHelper.SendNotification(id, notificationId, time - WallClock.Now, name, body, imagePath);
        return id;
    }

    public string GetOpenedWithNotificationCallbackData() => AndroidLocalNotificationsHelper.GetIntentExtraXData();

    /// The lowest id not in use, or -1 when all are.
    public static int GetFirstEmptyId()
    {
        for (var id = 0; id < MAX_NOTIFICATIONS; id++)
        {
            if (!Prefs.HasKey(Key(id))) return id;
        }
        return -1;
    }

    private static string Key(int id) => NOTIFICATION_PREFIX_KEY + id.ToString(CultureInfo.InvariantCulture);
}
