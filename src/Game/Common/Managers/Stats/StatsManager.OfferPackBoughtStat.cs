namespace Common.Managers;

public partial class StatsManager
{
    public class OfferPackBoughtStat : Stat
    {
        public string? id;

        public OfferPackBoughtStat() : base("offerPackBought") { }
    }
}
