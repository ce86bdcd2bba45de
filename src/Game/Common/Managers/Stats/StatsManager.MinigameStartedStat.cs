namespace Common.Managers;

public partial class StatsManager
{
    public class MinigameStartedStat : Stat
    {
        public string? minigameId;

        public MinigameStartedStat() : base("minigameStarted") { }
    }
}
