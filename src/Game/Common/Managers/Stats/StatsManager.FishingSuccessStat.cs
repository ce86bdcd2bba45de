namespace Common.Managers;

public partial class StatsManager
{
    public class FishingSuccessStat : Stat
    {
        public FishingSuccessStat() : base("fishingSuccess") { }
    }
}
