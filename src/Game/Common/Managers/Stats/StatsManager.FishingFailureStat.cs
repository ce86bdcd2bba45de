namespace Common.Managers;

public partial class StatsManager
{
    public class FishingFailureStat : Stat
    {
        public FishingFailureStat() : base("fishingFailure") { }
    }
}
