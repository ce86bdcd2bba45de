namespace Common.Managers;

public partial class StatsManager
{
    public class ClickerSoftUpgradeBoughtStat : Stat
    {
        public string? itemId;
        public string? test;

        public ClickerSoftUpgradeBoughtStat() : base("clickerSoftUpgradeBought") { }
    }
}
