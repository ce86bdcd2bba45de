namespace Common.Managers;

/// <summary>Local notifications of the device.</summary>
public class LocalNotificationsManager : Manager
{
    public override Type[]? GetDependencies() => [typeof(StatsManager)];

    public override void Init()
    {
    }
}
