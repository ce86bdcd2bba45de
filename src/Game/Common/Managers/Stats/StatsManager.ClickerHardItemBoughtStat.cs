namespace Common.Managers;

public partial class StatsManager
{
    public class ClickerHardItemBoughtStat : Stat
    {
        public string? itemId;

        public ClickerHardItemBoughtStat() : base("clickerHardItemBought") { }
    }
}
