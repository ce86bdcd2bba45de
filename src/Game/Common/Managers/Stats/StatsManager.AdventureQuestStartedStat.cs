namespace Common.Managers;

public partial class StatsManager
{
    public class AdventureQuestStartedStat : Stat
    {
        public int questId;

        public AdventureQuestStartedStat() : base("adventureQuestStarted") { }
    }
}
