namespace Common.Managers;

public partial class StatsManager
{
    public class MirralDistrictsVisitedStat : Stat
    {
        public int districtsCount;
        public int currency;
        public int currencyDelta;

        public MirralDistrictsVisitedStat() : base("districtsVisited") { }
    }
}
