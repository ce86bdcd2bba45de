/*
 * Hangs managers, each on a child object of its own, beneath a root that a test owns. The calling
 * world adds the managers it needs first and its ManagersContainer last, then steps its host.
 */
using Common.Managers;
using Game.Tests.Common;

namespace Game.Tests.Live.Notifications;

/// The managers the game's reminders need under a test's own managers root, with the remote switch on.
public static class NotificationManagers
{
    public static PushNotificationsManager AddPush(GameObject root)
    {
        // A stats or translations manager already under the root is kept, so a world that added
        // its own does not get a second.
        if (root.GetComponentInChildren<StatsManager>() == null) Add<StatsManager>(root);
        if (root.GetComponentInChildren<TranslationsManager>() == null) Add<TranslationsManager>(root);
        return Add<PushNotificationsManager>(root);
    }

    public static OfflineModelManager AddSwitchedOnModel(GameObject root, Action<global::Common.Model.Settings>? settings = null)
    {
        var model = Add<OfflineModelManager>(root);
        model.change = s =>
        {
            // Set before the test's own settings run, so a test can still override the switch.
            s.SetBool(RetentionNotificationsTextsModule.keyNotificationsEnabled, true);
            settings?.Invoke(s);
        };
        return model;
    }

    public static T Add<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }
}
