/*
 * Keeps the schedule in memory and writes it through NotificationStore whenever it changes. Tick
 * runs before each update, takes due entries out of both lists, saves, then raises them through
 * LocalNotifications. A delivered entry stays in a dictionary by id, so a later ReportClicked can
 * find it. The saved schedule can hold entries from earlier runs, while pendingThisRun starts
 * empty.
 */
using Platform.Core;
using Platform.Diagnostics;

namespace Platform.Notifications;

/// <summary>The state of the simulated notifications for one run: the saved schedule, and a check each frame for
/// the ones that fell due.</summary>
internal sealed class LocalNotificationsService : IDisposable
{
    readonly List<NotificationChannel> channels = [];
    readonly List<Notification> scheduled;
    readonly List<Notification> pendingThisRun = [];
    readonly Dictionary<int, Notification> delivered = [];
    readonly HashSet<int> opened = [];
    readonly IDisposable tick;
    int nextId;
    bool started;

    public LocalNotificationsService()
    {
        var saved = NotificationStore.Load();
        nextId = saved.NextId;
        scheduled = saved.Scheduled;
        tick = EngineLoop.Add(FramePhase.BeforeUpdate, Tick);
    }

    public IReadOnlyList<NotificationChannel> Channels => channels;

    public IReadOnlyList<Notification> Pending => pendingThisRun;

    public void RegisterChannel(NotificationChannel channel)
    {
        channels.RemoveAll(c => c.Id == channel.Id);
        channels.Add(channel);
    }

    public int Schedule(Notification notification)
    {
        // The id is set before saving, and nextId is saved with the list, so a restart goes on
        // counting from there.
        notification.Id = nextId++;
        scheduled.Add(notification);
        pendingThisRun.Add(notification);
        Save();
        return notification.Id;
    }

    public void Cancel(int id)
    {
        pendingThisRun.RemoveAll(n => n.Id == id);
        if (scheduled.RemoveAll(n => n.Id == id) > 0) Save();
    }

    public void ReportClicked(int id)
    {
        // An id not yet delivered fails the first test and is not recorded in opened, so it can
        // still be reported after delivery.
        if (!delivered.TryGetValue(id, out var notification) || !opened.Add(id)) return;
        Log.Info($"Opened from notification {id}: {notification.Title}");
        LocalNotifications.RaiseOpened(notification);
    }

    // Those already due on the first frame were missed while the game was closed; the rest fall due as it runs.
    void Tick()
    {
        if (!started)
        {
            started = true;
            if (LocalNotifications.OpenedWithData is { Length: > 0 } data)
                LocalNotifications.RaiseOpened(new Notification { Data = data });
        }
        var now = WallClock.Now;
        // FindAll returns a separate list, so entries can be removed from scheduled here, and
        // handlers may schedule or cancel during the loop below.
        var due = scheduled.FindAll(n => n.DeliveryTime <= now);
        if (due.Count == 0) return;
        foreach (var n in due)
        {
            scheduled.Remove(n);
            pendingThisRun.Remove(n);
            delivered[n.Id] = n;
        }
        // Saving before raising means a handler that throws does not bring the same notifications
        // back at the next start.
        Save();
        foreach (var n in due) LocalNotifications.RaiseDelivered(n);
    }

    void Save() => NotificationStore.Save(new NotificationStore.Saved(nextId, scheduled));

    public void Dispose() => tick.Dispose();
}
