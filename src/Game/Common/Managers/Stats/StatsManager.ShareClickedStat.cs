namespace Common.Managers;

public partial class StatsManager
{
    public class ShareClickedStat : Stat
    {
        public ShareClickedStat() : base("shareClicked") { }
    }
}
