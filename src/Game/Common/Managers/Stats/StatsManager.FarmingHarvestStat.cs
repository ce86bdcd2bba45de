namespace Common.Managers;

public partial class StatsManager
{
    public class FarmingHarvestStat : Stat
    {
        public FarmingHarvestStat() : base("farmingHarvest") { }
    }
}
