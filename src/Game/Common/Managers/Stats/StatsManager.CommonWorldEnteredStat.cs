namespace Common.Managers;

public partial class StatsManager
{
    public class CommonWorldEnteredStat : Stat
    {
        public int worldId;

        public CommonWorldEnteredStat() : base("commonWorldEntered") { }
    }
}
