namespace Common.Managers;

public partial class StatsManager
{
    public class RemoveAdsClickedStat : Stat
    {
        public RemoveAdsClickedStat() : base("removeAdsClicked") { }
    }
}
