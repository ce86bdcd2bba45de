namespace Common.Managers;

public partial class StatsManager
{
    public class ClothBoughtStat : Stat
    {
        public string? id;
        public int currency;
        public int currencyDelta;

        public ClothBoughtStat() : base("clothesBought") { }
    }
}
