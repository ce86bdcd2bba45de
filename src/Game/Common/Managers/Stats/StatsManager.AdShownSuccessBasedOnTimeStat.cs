namespace Common.Managers;

public partial class StatsManager
{
    public class AdShownSuccessBasedOnTimeStat : Stat
    {
        public string? stepid;

        public AdShownSuccessBasedOnTimeStat() : base("shownAdSuccessFromTime") { }
    }
}
