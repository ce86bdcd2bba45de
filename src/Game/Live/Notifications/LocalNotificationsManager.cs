/*
 * Queues notification requests, passes them to a provider once the device allows it, and shows
 * delivered notifications as banners. Init creates the provider and hooks OnInterfaceEvent into
 * the frame's event pump; that handler first waits for authorization and afterwards drains
 * scheduledActions. The methods ending in Quick skip the queue and call the provider at once.
 * OnDelivered works apart from the queue, through a banner created on first use. OnDestroy undoes
 * both subscriptions.
 */
using Common.Managers.LocalNotifications;
using Gameplay;
using Platform.Notifications;
using Platform.Storage;
using Device = Platform.Notifications.LocalNotifications;

namespace Common.Managers;

/// The older way to put notifications on the device: requests wait until the device allows notifications, then go
/// over in the order they were made on the next interface event. Whatever falls due on the device shows as a banner.
public partial class LocalNotificationsManager : Manager
{
    public const string AUTHORIZED_BEFORE_KEY = "authorized.notifications.before";
    public const float BannerSeconds = 4f;

    public ILocalNotificationsProvider? notificationsProvider;
    public bool initialized;
    public List<NotificationToBeScheduled> scheduledActions = [];
    public GameObject? deliveredBannerTemplate;
    private DeliveredNotificationBanner? deliveredBanner;
    private bool _authorized;
    private IDisposable? pump;

    public bool authorized
    {
        get => _authorized;
        set => _authorized = value;
    }

    public bool authorizedOnceBefore
    {
        get => Prefs.GetInt(AUTHORIZED_BEFORE_KEY, 0) == 1;
        set => Prefs.SetInt(AUTHORIZED_BEFORE_KEY, value ? 1 : 0);
    }

    /// <summary>
    /// StatsManager is named because the first authorization is reported to it.
    /// </summary>
    public override Type[]? GetDependencies() => [typeof(StatsManager)];

    public override void Init()
    {
        notificationsProvider = new AndroidNotificationsProvider();
        notificationsProvider.Initialize();
        initialized = true;
        // A repeated Init keeps the existing pump, and the removal before the addition below keeps
        // the delivery handler single, so neither runs twice.
        pump ??= EngineLoop.Add(FramePhase.EventPump, OnInterfaceEvent);
        Device.Delivered -= OnDelivered;
        Device.Delivered += OnDelivered;
    }

    protected override void OnDestroy()
    {
        pump?.Dispose();
        pump = null;
        Device.Delivered -= OnDelivered;
    }

    /// The picture is not kept: queued notifications go out without one.
    public void ScheduleLocalNotification(string callbackData, string name, string body, DateTime time, string imagePath) =>
        scheduledActions.Add(new NotificationToBeScheduled
        {
            type = NotificationToBeScheduled.Type.SCHEDULE, callbackData = callbackData, name = name, body = body, time = time,
        });

    /// <summary>
    /// Takes its place in the queue: schedule A, cancel all, schedule B leaves only B on the
    /// device.
    /// </summary>
    public void CancelAllNotifications() => scheduledActions.Add(new NotificationToBeScheduled { type = NotificationToBeScheduled.Type.CANCEL_ALL });

    /// <summary>
    /// Returns the provider's id, or -1 when not yet authorized or without a provider; a refused
    /// request is not queued for later.
    /// </summary>
    public int ScheduleNotificationQuick(string callbackData, string name, string body, DateTime time, string imagePath) =>
        authorized && notificationsProvider != null ? notificationsProvider.ScheduleNotification(callbackData, name, body, time, imagePath) : -1;

    public void CancelNotificationQuick(int id)
    {
        if (authorized) notificationsProvider?.CancelNotification(id);
    }

    /// <summary>
    /// Reaches only what the provider has already scheduled; requests still waiting in
    /// scheduledActions go out later all the same.
    /// </summary>
    public void CancelNotificationsQuick() => notificationsProvider?.CancelAllNotifications();

    public string GetOpenedWithNotificationCallbackData() =>
        initialized && notificationsProvider != null ? notificationsProvider.GetOpenedWithNotificationCallbackData() : "";

    private void OnInterfaceEvent()
    {
        if (!authorized)
        {
            if (notificationsProvider?.IsAuthorized() != true) return;
            authorized = true;
            // The flag is kept in the preferences, so a later run that finds notifications allowed
            // does not report the acceptance again.
            if (!authorizedOnceBefore)
            {
                authorizedOnceBefore = true;
                GetIfPresent<StatsManager>()?.NotificationsAccepted();
            }
            // The event that discovers the authorization sends nothing; the queue goes out from
            // the following event on.
            return;
        }
        if (scheduledActions.Count == 0) return;
        foreach (var request in scheduledActions)
        {
            if (notificationsProvider == null) continue;
            if (request.type == NotificationToBeScheduled.Type.SCHEDULE)
                notificationsProvider.ScheduleNotification(request.callbackData, request.name, request.body, request.time, "");
            else notificationsProvider.CancelAllNotifications();
        }
        // Emptied only after the loop, because changing the list while it is being enumerated
        // would throw.
        scheduledActions.Clear();
    }

    private void OnDelivered(Notification notification) => Banner?.Show(new DeliveredNotificationBanner.DeliveredInformation
    {
        notificationId = notification.Id,
        information = notification.Title,
        body = notification.Body,
        timeToHide = BannerSeconds,
        setOnTop = true,
    });

    private DeliveredNotificationBanner? Banner
    {
        get
        {
            // The banner is created at the first delivery and reused after that; without a
            // template this stays null and OnDelivered shows nothing.
            if (deliveredBanner != null || deliveredBannerTemplate == null) return deliveredBanner;
            // Its own canvas keeps it over every screen, those opened after it included, as the device's banner is.
            var instance = Instantiate(deliveredBannerTemplate);
            // Passing true also finds a banner whose object is inactive in the template.
            deliveredBanner = instance.GetComponentInChildren<DeliveredNotificationBanner>(true);
            return deliveredBanner;
        }
    }
}
