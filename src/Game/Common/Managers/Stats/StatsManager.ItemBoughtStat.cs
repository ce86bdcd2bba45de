namespace Common.Managers;

public partial class StatsManager
{
    public class ItemBoughtStat : Stat
    {
        public string? itemid;
        public int count;

        public ItemBoughtStat() : base("itemBought") { }
    }
}
