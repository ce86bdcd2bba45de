namespace Common.Managers;

/// <summary>Notifications that bring the player back.</summary>
public class RetentionNotificationsManager : Manager
{
    public override Type[]? GetDependencies() => [typeof(StatsManager), typeof(LocalNotificationsManager)];

    public override void Init()
    {
    }
}
