namespace Common.Managers;

public partial class StatsManager
{
    public class ResourceGatheredStat : Stat
    {
        public ResourceGatheredStat() : base("resourceGathered") { }
    }
}
