namespace Common.Managers;

public partial class StatsManager
{
    public class CrosspromoClickedStat : Stat
    {
        public CrosspromoClickedStat() : base("crosspromoClicked") { }
    }
}
