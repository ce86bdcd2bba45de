namespace Common.Managers.LocalNotifications;

/// Static calls on the app's own notification layer: its notification class and its main activity, both named by
/// configuration. A class the layer does not answer to makes the call do nothing.
public static partial class AndroidLocalNotificationsHelper
{
    public const string SmallIconName = "notify_icon_small";

    public const string AppNotificationsClass = "blockwright.notifications.NotificationsManager";
    public const string AppActivityClass = "blockwright.MainActivity";

    public static string fullClassName = AppNotificationsClass;
    public static string mainActivityClassName = AppActivityClass;

    /// The app's layer that answers the calls; on the desktop it hands them to the device's notifications.
    public static INotificationJavaLayer? layer = new DesktopNotificationJavaLayer();

    /// The short form: whole seconds of delay, a sound and lights without vibration, white, inexact.
    public static void SendNotification(int id, string callbackData, TimeSpan delay, string title, string message, string bigPicture)
    {
        var seconds = (long)Math.Truncate(delay.TotalSeconds);
        SetNotification(id, callbackData, seconds * 1000, title, message, message, true, false, true, "", SmallIconName,
            Rgb(255, 255, 255), NotificationExecuteMode.Inexact, bigPicture);
    }

    public static void SetNotification(int id, string callbackData, long delayMs, string title, string message, string message2,
        bool sound, bool vibrate, bool lights, string bigIconName, string smallIconName, int backgroundColor, NotificationExecuteMode executeMode,
        string bigPicture)
    {
        if (NotificationClass is not { } target) return;
        target.SetNotification(id, callbackData, delayMs, title, message, message2, sound ? 1 : 0, vibrate ? 1 : 0, lights ? 1 : 0,
            bigIconName, smallIconName, backgroundColor, (int)executeMode, mainActivityClassName, bigPicture);
    }

    public static void CancelNotification(int id) => NotificationClass?.CancelNotification(id);

    public static string GetIntentExtraXData() =>
        layer != null && layer.Answers(mainActivityClassName) ? layer.GetIntentExtraXData() : "";

    private static INotificationJavaLayer? NotificationClass => layer != null && layer.Answers(fullClassName) ? layer : null;

    private static int Rgb(byte red, byte green, byte blue) => red * 65536 + green * 256 + blue;
}
