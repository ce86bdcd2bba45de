namespace Common.Managers;

/// The return reminders with a text drawn anew each time from the candidates the settings list.
public partial class RandNotificationManager : RetentionNotificationsManager
{
    public override void Init()
    {
        definitions = [new RandNotificationDefinition("retention.1d", 1), new RandNotificationDefinition("retention.3d", 3),
            new RandNotificationDefinition("retention.7d", 7), new RandNotificationDefinition("retention.30d", 30)];
        base.Init();
    }
}
