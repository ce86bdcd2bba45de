namespace Common.Managers.LocalNotifications;

/// What the older notifications manager needs of the device.
public interface ILocalNotificationsProvider
{
    void Initialize();

    bool IsAuthorized();

    void CancelAllNotifications();

    void CancelNotification(int id);

    /// The device id of the scheduled notification, or -1. The callback data comes back when the app is opened from it.
    int ScheduleNotification(string notificationId, string name, string body, DateTime time, string imagePath);

    /// The callback data of the notification the app was opened from, or "".
    string GetOpenedWithNotificationCallbackData();
}
