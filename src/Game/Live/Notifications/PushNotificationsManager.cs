
namespace Common.Managers;

/// <summary>Push notifications.</summary>
public class PushNotificationsManager : Manager
{
    public override Type[]? GetDependencies() => [typeof(StatsManager), typeof(TranslationsManager)];

    public override void Init()
    {
    }
}
