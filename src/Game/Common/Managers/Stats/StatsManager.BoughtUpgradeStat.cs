namespace Common.Managers;

public partial class StatsManager
{
    public class BoughtUpgradeStat : Stat
    {
        public BoughtUpgradeStat() : base("boughtUpgrade") { }
    }
}
