namespace Common.Managers.LocalNotifications;

public static partial class AndroidLocalNotificationsHelper
{
    /// How strictly the device keeps the fire time.
    public enum NotificationExecuteMode
    {
        Inexact = 0,
        Exact = 1,
        ExactAndAllowWhileIdle = 2,
    }
}
