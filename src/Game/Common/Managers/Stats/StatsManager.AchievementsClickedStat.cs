namespace Common.Managers;

public partial class StatsManager
{
    public class AchievementsClickedStat : Stat
    {
        public AchievementsClickedStat() : base("achievementsClicked") { }
    }
}
