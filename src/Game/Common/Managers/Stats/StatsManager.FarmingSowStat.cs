namespace Common.Managers;

public partial class StatsManager
{
    public class FarmingSowStat : Stat
    {
        public FarmingSowStat() : base("farmingSow") { }
    }
}
