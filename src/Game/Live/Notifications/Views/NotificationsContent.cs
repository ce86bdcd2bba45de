using Common.Managers;
using Gameplay;

namespace Scenes;

/// The notification managers of the main scene: the banner of due notifications, the game's reminders and the
/// return reminders.
public static class NotificationsContent
{
    /// After the managers whose reminders it lists: the daily chest's and the pony's.
    public static void AddManagers(GameObject root)
    {
        var local = root.GetComponentInChildren<LocalNotificationsManager>() ?? Child<LocalNotificationsManager>(root);
        local.deliveredBannerTemplate = NotificationViews.Banner();
        Child<PushNotificationsManager>(root).notificationsList = List(root);
        Child<RetentionNotificationsManager>(root);
    }

    private static NotificationsList List(GameObject root)
    {
        var list = DataAsset.Create<NotificationsList>();
        if (root.GetComponentInChildren<DailyChestManager>() is { } chest)
        {
            foreach (var n in new[] { chest.chestNotification1, chest.chestNotification2, chest.chestNotification3 })
            {
                if (n != null) list.notifications.Add(n);
            }
        }
        if (root.GetComponentInChildren<PetSystemManager>() is { } pony)
        {
            list.notifications.AddRange(pony.petStatTemplates.Select(t => t.notification).OfType<LocalNotification>());
        }
        return list;
    }

    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }
}
