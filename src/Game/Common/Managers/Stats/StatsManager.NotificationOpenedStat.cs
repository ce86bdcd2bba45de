namespace Common.Managers;

public partial class StatsManager
{
    public class NotificationOpenedStat : Stat
    {
        public string? notificationtype;

        public NotificationOpenedStat() : base("notificationOpened") { }
    }
}
