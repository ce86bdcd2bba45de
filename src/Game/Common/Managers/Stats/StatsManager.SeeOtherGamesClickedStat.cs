namespace Common.Managers;

public partial class StatsManager
{
    public class SeeOtherGamesClickedStat : Stat
    {
        public SeeOtherGamesClickedStat() : base("clickedSeeOtherGames") { }
    }
}
