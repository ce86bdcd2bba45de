namespace Common.Managers.LocalNotifications;

/// The provider of a device the game has no notification layer for: never authorized, schedules nothing.
public class iOSNotificationsProvider : ILocalNotificationsProvider
{
    public void Initialize()
    {
    }

    public bool IsAuthorized() => false;

    public void CancelAllNotifications()
    {
    }

    public void CancelNotification(int id)
    {
    }

    public int ScheduleNotification(string notificationId, string name, string body, DateTime time, string imagePath) => -1;

    public string GetOpenedWithNotificationCallbackData() => "";
}
