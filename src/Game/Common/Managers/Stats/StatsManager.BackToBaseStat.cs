namespace Common.Managers;

public partial class StatsManager
{
    public class BackToBaseStat : Stat
    {
        public BackToBaseStat() : base("backToBase") { }
    }
}
