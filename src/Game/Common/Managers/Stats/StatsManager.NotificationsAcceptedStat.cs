namespace Common.Managers;

public partial class StatsManager
{
    public class NotificationsAcceptedStat : Stat
    {
        public NotificationsAcceptedStat() : base("notificationsAccepted") { }
    }
}
