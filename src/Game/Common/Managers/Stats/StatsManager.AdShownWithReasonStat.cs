namespace Common.Managers;

public partial class StatsManager
{
    public class AdShownWithReasonStat : Stat
    {
        public string? adReason;

        public AdShownWithReasonStat() : base("shownAdWithReason") { }
    }
}
