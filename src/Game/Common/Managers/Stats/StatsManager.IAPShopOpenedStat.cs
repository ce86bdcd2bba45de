namespace Common.Managers;

public partial class StatsManager
{
    public class IAPShopOpenedStat : Stat
    {
        public IAPShopOpenedStat() : base("iapShopOpened") { }
    }
}
