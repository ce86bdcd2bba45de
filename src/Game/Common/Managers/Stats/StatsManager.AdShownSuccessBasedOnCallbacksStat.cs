namespace Common.Managers;

public partial class StatsManager
{
    public class AdShownSuccessBasedOnCallbacksStat : Stat
    {
        public string? stepid;

        public AdShownSuccessBasedOnCallbacksStat() : base("shownAdSuccessFromCallback") { }
    }
}
