using Platform.Notifications;
using UEM;

namespace Gameplay;

/// The device's notifications as the game's scene holds them: its channels, scheduling, and the notifications the
/// player opened the game from, passed on to the event bus.
public class DeviceNotifications : Behaviour
{
    public bool initialized { get; private set; }

    public void Initialize(params NotificationChannel[] channels)
    {
        foreach (var channel in channels) LocalNotifications.RegisterChannel(channel);
        LocalNotifications.Opened -= OnOpened;
        LocalNotifications.Opened += OnOpened;
        initialized = true;
    }

    protected override void OnDestroy() => LocalNotifications.Opened -= OnOpened;

    public Notification CreateNotification() => new();

    /// The notification itself is the pending record: it now holds its id and takes the reschedule flag.
    public Notification ScheduleNotification(Notification notification)
    {
        LocalNotifications.Schedule(notification);
        return notification;
    }

    public void CancelNotification(int id) => LocalNotifications.Cancel(id);

    /// Only those scheduled in this run.
    public IReadOnlyList<Notification> PendingNotifications => LocalNotifications.Pending;

    // The start's own data belongs to the older manager's callback, not to a notification of this list.
    private static void OnOpened(Notification notification)
    {
        if (notification.Id < 0) return;
        UniversalEventsMagistral.Instance.RaiseEvent(new OpenedWithNotificationEvent { NotificationTitle = notification.Title, NotificationBody = notification.Body },
            null, UniversalEventsMagistral.EventLifeTime.OneTime);
    }
}
