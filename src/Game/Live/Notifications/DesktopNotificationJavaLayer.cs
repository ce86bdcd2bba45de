using System.Globalization;
using Platform.Diagnostics;
using Platform.Notifications;
using Device = Platform.Notifications.LocalNotifications;
using Platform.Storage;

namespace Common.Managers.LocalNotifications;

/// The notification layer on the desktop: each call lands on the device's notifications. A notification set again
/// under an id replaces the one before, as the device's own layer does.
public sealed class DesktopNotificationJavaLayer : INotificationJavaLayer
{
    /// Where the device id behind each of the layer's ids is kept, so a later run can still take it back.
    public const string DeviceIdPrefix = "notification.device.id.";

    public const string Channel = "game_channel0";

    public bool Answers(string className) =>
        className is AndroidLocalNotificationsHelper.AppNotificationsClass or AndroidLocalNotificationsHelper.AppActivityClass;

    public void SetNotification(int id, string callbackData, long delayMs, string title, string message, string message2, int sound, int vibrate,
        int lights, string bigIconName, string smallIconName, int backgroundColor, int executeMode, string activityClassName, string bigPicture)
    {
        CancelNotification(id);
        var notification = new Notification
        {
            Title = title,
            Body = message,
            Group = Channel,
            DeliveryTime = WallClock.Now.AddMilliseconds(delayMs),
            SmallIcon = smallIconName,
            LargeIcon = bigIconName,
            Data = callbackData,
        };
        Prefs.SetInt(Key(id), Device.Schedule(notification));
    }

    public void CancelNotification(int id)
    {
        var key = Key(id);
        if (!Prefs.HasKey(key)) return;
        Device.Cancel(Prefs.GetInt(key));
        Prefs.DeleteKey(key);
    }

    public string GetIntentExtraXData() => Device.OpenedWithData;

    private static string Key(int id) => DeviceIdPrefix + id.ToString(CultureInfo.InvariantCulture);
}
