namespace Common.Managers;

public partial class StatsManager
{
    public class ItemUnlockedStat : Stat
    {
        public string? itemCategory;
        public string? itemName;

        public ItemUnlockedStat() : base("itemUnlocked") { }
    }
}
