namespace Common.Managers;

public partial class StatsManager
{
    public class DrawingStartedStat : Stat
    {
        public int category;

        public DrawingStartedStat() : base("drawingStarted") { }
    }
}
