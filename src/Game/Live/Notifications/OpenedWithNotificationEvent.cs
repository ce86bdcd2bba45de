namespace Gameplay;

/// The player opened the game from a notification; raised once per notification.
public class OpenedWithNotificationEvent
{
    public string NotificationTitle = "";
    public string NotificationBody = "";
}
