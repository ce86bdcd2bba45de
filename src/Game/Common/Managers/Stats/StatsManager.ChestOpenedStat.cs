namespace Common.Managers;

public partial class StatsManager
{
    public class ChestOpenedStat : Stat
    {
        public string? rarity;

        public ChestOpenedStat() : base("chestOpened") { }
    }
}
