namespace Common.Managers;

public partial class StatsManager
{
    public class AdventureQuestFinishedStat : Stat
    {
        public int questId;

        public AdventureQuestFinishedStat() : base("adventureQuestFinished") { }
    }
}
