namespace Common.Managers;

public partial class StatsManager
{
    public class MapRewardClaimedStat : Stat
    {
        public int currency;
        public int currencyDelta;

        public MapRewardClaimedStat() : base("mapRewardClaimed") { }
    }
}
