namespace Common.Managers;

public partial class StatsManager
{
    public class ItemPlacedStat : Stat
    {
        public string? itemCategory;
        public string? itemName;

        public ItemPlacedStat() : base("itemPlaced") { }
    }
}
