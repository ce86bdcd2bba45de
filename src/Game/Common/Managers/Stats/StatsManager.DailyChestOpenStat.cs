namespace Common.Managers;

public partial class StatsManager
{
    public class DailyChestOpenStat : Stat
    {
        public DailyChestOpenStat() : base("dailyChestOpen") { }
    }
}
