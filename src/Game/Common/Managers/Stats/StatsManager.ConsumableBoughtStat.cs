namespace Common.Managers;

public partial class StatsManager
{
    public class ConsumableBoughtStat : Stat
    {
        public string? item_id;

        public ConsumableBoughtStat() : base("consumableBought") { }

        public ConsumableBoughtStat(string? item_id) : this() => this.item_id = item_id;
    }
}
