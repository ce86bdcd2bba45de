namespace Common.Managers;

public partial class StatsManager
{
    public class CookingUpgradeBoughtStat : Stat
    {
        public CookingUpgradeBoughtStat() : base("cookingUpgradeBought") { }
    }
}
