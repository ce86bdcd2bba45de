namespace Common.Managers;

public partial class StatsManager
{
    public class AdClickedStat : Stat
    {
        public AdClickedStat() : base("clickedAd") { }
    }
}
