namespace Common.Managers;

public partial class StatsManager
{
    public class BankCollectedStat : Stat
    {
        public int currency;
        public int currencyDelta;

        public BankCollectedStat() : base("bankCollected") { }
    }
}
