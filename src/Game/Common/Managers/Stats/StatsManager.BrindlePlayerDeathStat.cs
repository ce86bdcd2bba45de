namespace Common.Managers;

public partial class StatsManager
{
    public class BrindlePlayerDeathStat : Stat
    {
        public int wave;

        public BrindlePlayerDeathStat() : base("brindlePlayerDeath") { }
    }
}
