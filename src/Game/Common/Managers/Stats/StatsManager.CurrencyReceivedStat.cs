namespace Common.Managers;

public partial class StatsManager
{
    public class CurrencyReceivedStat : Stat
    {
        public string? currencyName;
        public int currencyAmount;
        public int currencyDelta;
        public string? source;

        public CurrencyReceivedStat() : base("currencyReceived") { }
    }
}
