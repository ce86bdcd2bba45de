namespace Common.Managers;

public partial class StatsManager
{
    public class ClickerEliteUpgradeBoughtStat : Stat
    {
        public string? itemId;

        public ClickerEliteUpgradeBoughtStat() : base("clickerEliteUpgradeBought") { }
    }
}
