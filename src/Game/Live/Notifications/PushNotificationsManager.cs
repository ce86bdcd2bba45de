using System.Text.Json;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Notifications;
using UEM;

namespace Common.Managers;

/// Puts the game's reminders on the device's one channel and keeps a saved list of them, so a later run can still
/// take back what an earlier one scheduled. Everything waits for the remote switch.
public class PushNotificationsManager : Manager
{
    public const string ChannelId = "game_channel0";
    public const string savedNotificationsKey = "local.notifications.saved";

    private static readonly JsonSerializerOptions ReadOptions = new() { IncludeFields = true };

    public DeviceNotifications? manager;
    public List<SerializedNotification> scheduledNotifications = [];
    public NotificationsList? notificationsList;

    /// The manager of the running main scene; still there while the game quits, when the reminders set on leaving go out.
    public static PushNotificationsManager? running { get; private set; }

    private RetentionNotificationsTextsModule? module;

    static PushNotificationsManager() => EngineLoop.ShuttingDown += () => running = null;

    // Kept once found: while the game quits the model manager can no longer be asked for.
    public RetentionNotificationsTextsModule? settings => module ??= GetIfPresent<AbstractModelManager>()?.GetModule<RetentionNotificationsTextsModule>();

    private bool SwitchedOn => settings?.GetNotificationsEnabled() == true;

    public override Type[]? GetDependencies() => [typeof(StatsManager), typeof(TranslationsManager)];

    public override void Init()
    {
        running = this;
        UniversalEventsMagistral.Instance.RegisterForEvent<OpenedWithNotificationEvent>(OnOpenedWithNotification,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        if (!SwitchedOn) return;
        InitNotifManager();
        LoadSavedNotifications();
    }

    protected override void OnDestroy()
    {
        if (running == this) running = null;
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<OpenedWithNotificationEvent>(OnOpenedWithNotification);
    }

    private void InitNotifManager()
    {
        if (manager != null) return;
        manager = GetComponent<DeviceNotifications>() ?? GameObject.AddComponent<DeviceNotifications>();
        manager.Initialize(new NotificationChannel(ChannelId, "Default Game Channel", "Generic notifications"));
    }

    // Those already fired are forgotten; an unreadable list is kept aside and the list starts empty.
    private void LoadSavedNotifications()
    {
        var saved = UnreadableData.ReadPref(savedNotificationsKey, text => JsonSerializer.Deserialize<List<SerializedNotification>>(text, ReadOptions),
            "The saved notifications could not be read; the list starts empty.");
        var now = WallClock.Now;
        scheduledNotifications = saved?.Where(n => n != null && n.deliveryTime >= now).ToList() ?? [];
    }

    public void SendNotification(LocalNotification notification, DateTime deliveryTime)
    {
        if (!SwitchedOn) return;
        InitNotifManager();
        SendNotification(notification.title, notification.body, deliveryTime, notification.badgeNumber, notification.reschedule,
            notification.channelId, notification.smallIcon, notification.largeIcon);
    }

    public void SendNotification(string title, string body, DateTime deliveryTime, int? badgeNumber, bool reschedule, string channelId,
        string smallIcon, string largeIcon)
    {
        InitNotifManager();
        var notification = manager?.CreateNotification();
        if (manager == null || notification == null) return;
        notification.Title = title;
        notification.Body = body;
        notification.Group = channelId.Length > 0 ? channelId : ChannelId;
        notification.DeliveryTime = deliveryTime;
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        if (badgeNumber.HasValue) notification.Badge = badgeNumber;
        var pending = manager.ScheduleNotification(notification);
        pending.Reschedule = reschedule;
        scheduledNotifications.Add(new SerializedNotification
        {
            id = pending.Id,
            title = pending.Title,
            body = pending.Body,
            deliveryTime = pending.DeliveryTime,
            badgeNumber = pending.Badge,
            reschedule = pending.Reschedule,
            smallIcon = pending.SmallIcon,
            largeIcon = pending.LargeIcon,
        });
        ThreadedSaver.SerializeAndSetString(scheduledNotifications, savedNotificationsKey, SerializationType.FullJson);
    }

    /// Takes back every match of this run and of the saved list. Saved entries stay listed until their time passes.
    public void CancelNotificationsMatching(LocalNotification notification)
    {
        if (!SwitchedOn) return;
        InitNotifManager();
        if (manager == null) return;
        foreach (var id in manager.PendingNotifications.Where(notification.Matches).Select(n => n.Id).ToList()) manager.CancelNotification(id);
        foreach (var id in scheduledNotifications.Where(notification.Matches).Select(n => n.id).ToList()) manager.CancelNotification(id);
    }

    public void CancelPendingNotificationItem(Notification pending) => CancelPendingNotificationItem(pending.Id);

    public void CancelPendingNotificationItem(int id)
    {
        if (!SwitchedOn) return;
        InitNotifManager();
        manager?.CancelNotification(id);
    }

    /// Counts the opening, once per reminder for the unique count.
    public void OnOpenedWithNotification(EventContext context)
    {
        if (!SwitchedOn || context.EventObject is not OpenedWithNotificationEvent opened) return;
        Log.Info("OPENED WITH NOTIFICATION: " + opened.NotificationTitle + "  " + opened.NotificationBody);
        var stats = GetIfPresent<StatsManager>();
        var asset = notificationsList?.GetNotification(opened.NotificationTitle, opened.NotificationBody);
        if (asset == null)
        {
            stats?.NotificationOpened(opened.NotificationTitle + ":" + opened.NotificationBody);
            return;
        }
        stats?.NotificationOpened(asset.Name);
        if (asset.EnterWithNotification) return;
        asset.EnterWithNotification = true;
        stats?.NotificationOpenedUnique(asset.Name);
    }
}
