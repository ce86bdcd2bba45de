namespace Common.Managers;

public partial class StatsManager
{
    public class RankingClickedStat : Stat
    {
        public RankingClickedStat() : base("rankingClicked") { }
    }
}
