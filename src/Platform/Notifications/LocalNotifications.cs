using Platform.Core;
using Platform.Hosting;

namespace Platform.Notifications;

/// <summary>
/// The device's local notifications, simulated on the desktop: always authorized; what is scheduled is kept across
/// restarts; a due notification is delivered while the game runs (the game shows it), one that fell due while the game
/// was closed is delivered once at the next start. The game reports a click on one it showed; "--notification-data TEXT"
/// starts the game as if opened from a notification carrying TEXT.
/// </summary>
public static class LocalNotifications
{
    /// <summary>The flag that starts the game as if opened from a notification.</summary>
    public const string OpenedWithDataFlag = "notification-data";

    static Action<Notification>? delivered;
    static Action<Notification>? opened;

    static LocalNotifications() => EngineLoop.ShuttingDown += () => delivered = opened = null;

    /// <summary>A desktop never asks the player: notifications are always allowed.</summary>
    public static bool IsAuthorized => true;

    /// <summary>Raised on the main thread for each notification as it falls due, and at start for those missed meanwhile.</summary>
    public static event Action<Notification> Delivered
    {
        add { _ = Service; delivered += value; }
        remove => delivered -= value;
    }

    /// <summary>Raised once per notification the player opened the game from (id -1 for the start's "--notification-data").</summary>
    public static event Action<Notification> Opened
    {
        add { _ = Service; opened += value; }
        remove => opened -= value;
    }

    internal static void RaiseDelivered(Notification n) => delivered?.Invoke(n);

    internal static void RaiseOpened(Notification n) => opened?.Invoke(n);

    static LocalNotificationsService Service => EngineLoop.GetService<LocalNotificationsService>();

    /// <summary>The data of the notification the game was started from, or "".</summary>
    public static string OpenedWithData => CommandLine.Get(OpenedWithDataFlag) ?? "";

    public static void RegisterChannel(NotificationChannel channel) => Service.RegisterChannel(channel);

    public static IReadOnlyList<NotificationChannel> Channels => Service.Channels;

    /// <summary>Schedules a notification and gives its id (also set on it): 0 first, then one more each time, across restarts.</summary>
    public static int Schedule(Notification notification) => Service.Schedule(notification);

    /// <summary>Takes back a scheduled notification; an unknown id does nothing.</summary>
    public static void Cancel(int id) => Service.Cancel(id);

    /// <summary>The notifications scheduled in this run that are not yet delivered or cancelled.</summary>
    public static IReadOnlyList<Notification> Pending => Service.Pending;

    /// <summary>The game reports that the player clicked a delivered notification; only the first report of an id counts.</summary>
    public static void ReportClicked(int id) => Service.ReportClicked(id);
}
