using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Live.Notifications;

/// The game's reminders on the device: the push manager with its switch as given, and the banner of due
/// notifications. Built again over the same data folder it is the next run of the game.
public sealed class RemindersWorld : IDisposable
{
    public readonly HeadlessHost Host;

    public RemindersWorld(string dataDir, bool switchedOn = true, Action<GameObject>? extend = null, Action<global::Common.Model.Settings>? settings = null,
        DateTime? now = null)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false, DataDir = dataDir });
        if (now != null) WallClock.Set(now.Value);
        var root = new GameObject("Managers");
        NotificationManagers.Add<StatsManager>(root);
        NotificationManagers.Add<LocalNotificationsManager>(root).deliveredBannerTemplate = NotificationViews.Banner();
        // The settings come first, as the game's saved ones do.
        if (switchedOn) NotificationManagers.AddSwitchedOnModel(root, settings);
        else NotificationManagers.Add<global::Game.Tests.Common.OfflineModelManager>(root);
        var list = DataAsset.Create<NotificationsList>();
        list.notifications.Add(Reminder);
        NotificationManagers.AddPush(root).notificationsList = list;
        extend?.Invoke(root);
        root.AddComponent<ManagersContainer>();
        Host.Step();
    }

    public static PushNotificationsManager Push => Manager.Get<PushNotificationsManager>()!;

    /// The same reminder each run, as an asset of the build is.
    public static readonly LocalNotification Reminder = Asset("Reminder", "Your pony is hungry", "Come and feed it.");

    public static LocalNotification Asset(string name, string title, string body)
    {
        var asset = DataAsset.Create<LocalNotification>();
        asset.Name = name;
        asset.titleDefault = title;
        asset.bodyDefault = body;
        asset.smallIcon = "small";
        return asset;
    }

    public DeliveredNotificationBanner? Banner => GameObject.FindFirstObjectByType<DeliveredNotificationBanner>();

    public string Stats() => Manager.Get<StatsManager>()!.DequeueToJSON();

    public void Dispose() => Host.Dispose();
}
