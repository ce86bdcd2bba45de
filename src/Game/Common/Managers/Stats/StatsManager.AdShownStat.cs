namespace Common.Managers;

public partial class StatsManager
{
    public class AdShownStat : Stat
    {
        public AdShownStat() : base("shownAd") { }
    }
}
