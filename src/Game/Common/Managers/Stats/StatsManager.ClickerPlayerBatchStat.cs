namespace Common.Managers;

public partial class StatsManager
{
    public class ClickerPlayerBatchStat : Stat
    {
        public int generator1Count;
        public int generator2Count;
        public int generator3Count;
        public int generator4Count;
        public int generator5Count;
        public int generator6Count;
        public int generator7Count;
        public int generator8Count;
        public int generator9Count;
        public double softAmount;
        public double hardAmount;
        public double eliteAmount;
        public int softResetCount;
        public int clicksBase;
        public int clicksNpcs;
        public double softCoinsIncome;

        public ClickerPlayerBatchStat() : base("clickerPlayerBatch") { }
    }
}
