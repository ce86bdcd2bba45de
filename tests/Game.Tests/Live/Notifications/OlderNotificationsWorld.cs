using Common.Managers;
using Platform.Hosting;

namespace Game.Tests.Live.Notifications;

/// The older notifications manager and the return reminders on a recording notification layer, with the settings
/// given; the preferences stay when the world is built again over the same data folder.
public sealed class OlderNotificationsWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly RecordingJavaLayer Layer;

    public OlderNotificationsWorld(string dataDir, Action<global::Common.Model.Settings>? settings = null, string startedWith = "", bool retention = true)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false, DataDir = dataDir });
        Layer = new RecordingJavaLayer { startedWith = startedWith };
        var root = new GameObject("Managers");
        NotificationManagers.Add<StatsManager>(root);
        NotificationManagers.Add<LocalNotificationsManager>(root);
        if (retention) NotificationManagers.Add<RetentionNotificationsManager>(root);
        NotificationManagers.AddSwitchedOnModel(root, settings);
        root.AddComponent<ManagersContainer>();
        Host.Step();
    }

    public static LocalNotificationsManager Local => Manager.Get<LocalNotificationsManager>()!;

    public string Stats() => Manager.Get<StatsManager>()!.DequeueToJSON();

    public void Dispose()
    {
        Layer.Dispose();
        Host.Dispose();
    }
}
