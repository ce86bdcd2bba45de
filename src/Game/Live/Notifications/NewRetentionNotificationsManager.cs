
namespace Common.Managers;

/// <summary>The newer retention notifications, built on push notifications.</summary>
public class NewRetentionNotificationsManager : Manager
{
    public override Type[]? GetDependencies() => [typeof(StatsManager), typeof(PushNotificationsManager)];

    public override void Init()
    {
    }
}
