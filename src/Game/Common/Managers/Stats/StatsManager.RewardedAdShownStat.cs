namespace Common.Managers;

public partial class StatsManager
{
    public class RewardedAdShownStat : Stat
    {
        public RewardedAdShownStat() : base("rewardedAdShown") { }
    }
}
