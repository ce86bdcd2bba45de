namespace Common.Managers;

public partial class StatsManager
{
    public class FarmingWaterStat : Stat
    {
        public FarmingWaterStat() : base("farmingWater") { }
    }
}
