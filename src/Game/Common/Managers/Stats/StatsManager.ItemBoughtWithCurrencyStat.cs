namespace Common.Managers;

public partial class StatsManager
{
    public class ItemBoughtWithCurrencyStat : Stat
    {
        public string? itemid;
        public int count;
        public string? currencyName;
        public int currencyAmount;
        public int currencyDelta;

        public ItemBoughtWithCurrencyStat() : base("itemBoughtWithCurrency") { }
    }
}
