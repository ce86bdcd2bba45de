namespace Gameplay;

/// The game's reminders, looked up by the texts they show.
public class NotificationsList : DataAsset
{
    public List<LocalNotification> notifications = [];

    public LocalNotification? GetNotification(string title, string body) => notifications.Find(n => n.title == title && n.body == body);

    public string GetNotificationName(string title, string body) => GetNotification(title, body)?.Name ?? "";
}
