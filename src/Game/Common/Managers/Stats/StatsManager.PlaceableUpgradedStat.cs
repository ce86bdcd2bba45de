namespace Common.Managers;

public partial class StatsManager
{
    public class PlaceableUpgradedStat : Stat
    {
        public PlaceableUpgradedStat() : base("placeableUpgraded") { }
    }
}
