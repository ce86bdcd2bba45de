namespace Common.Managers;

public partial class StatsManager
{
    public class MirralMinigameFinishedStat : Stat
    {
        public string? minigameId;
        public bool success;
        public int currency;
        public int currencyDelta;

        public MirralMinigameFinishedStat() : base("mirralMinigameFinished") { }
    }
}
