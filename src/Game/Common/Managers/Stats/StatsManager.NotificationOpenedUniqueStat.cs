namespace Common.Managers;

public partial class StatsManager
{
    public class NotificationOpenedUniqueStat : Stat
    {
        public string? notificationtype;

        public NotificationOpenedUniqueStat() : base("notificationOpenedUnique") { }
    }
}
