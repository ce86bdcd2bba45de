namespace Common.Managers;

public partial class StatsManager
{
    public class BlockBoughtStat : Stat
    {
        public int blockId;
        public BoughtProduct category;
        public int currency;
        public int currencyDelta;

        public BlockBoughtStat() : base("blockBought") { }
    }
}
