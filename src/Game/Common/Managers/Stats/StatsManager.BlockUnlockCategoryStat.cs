namespace Common.Managers;

public partial class StatsManager
{
    public class BlockUnlockCategoryStat : Stat
    {
        public BoughtProduct category;
        public int currency;
        public int currencyDelta;

        public BlockUnlockCategoryStat() : base("unlockCategory") { }
    }
}
