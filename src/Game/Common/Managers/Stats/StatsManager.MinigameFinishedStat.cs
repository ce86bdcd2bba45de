namespace Common.Managers;

public partial class StatsManager
{
    public class MinigameFinishedStat : Stat
    {
        public string? minigameId;
        public bool success;

        public MinigameFinishedStat() : base("minigameFinished") { }
    }
}
