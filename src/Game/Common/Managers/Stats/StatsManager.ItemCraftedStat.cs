namespace Common.Managers;

public partial class StatsManager
{
    public class ItemCraftedStat : Stat
    {
        public ItemCraftedStat() : base("itemCrafted") { }
    }
}
