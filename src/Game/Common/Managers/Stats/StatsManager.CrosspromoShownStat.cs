namespace Common.Managers;

public partial class StatsManager
{
    public class CrosspromoShownStat : Stat
    {
        public CrosspromoShownStat() : base("crosspromoShown") { }
    }
}
