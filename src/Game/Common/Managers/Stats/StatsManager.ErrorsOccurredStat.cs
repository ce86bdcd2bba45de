namespace Common.Managers;

public partial class StatsManager
{
    public class ErrorsOccurredStat : Stat
    {
        public int count;

        public ErrorsOccurredStat() : base("errorsOccured") { }
    }
}
