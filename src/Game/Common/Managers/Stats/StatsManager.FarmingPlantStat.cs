namespace Common.Managers;

public partial class StatsManager
{
    public class FarmingPlantStat : Stat
    {
        public string? plantId;

        public FarmingPlantStat() : base("farmingPlant") { }
    }
}
