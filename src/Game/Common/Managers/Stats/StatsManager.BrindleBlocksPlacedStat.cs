namespace Common.Managers;

public partial class StatsManager
{
    public class BrindleBlocksPlacedStat : Stat
    {
        public int count;

        public BrindleBlocksPlacedStat() : base("brindleBlocksPlaced") { }
    }
}
