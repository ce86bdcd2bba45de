namespace Common.Managers;

public partial class StatsManager
{
    public class PassivePlaceablePlacedStat : Stat
    {
        public PassivePlaceablePlacedStat() : base("passivePlaceablePlaced") { }
    }
}
