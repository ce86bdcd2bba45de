/*
 * Holds one finished world quest; OnWorldQuestFinished maps worldId through ReportedWorldId before
 * filling it.
 */
namespace Common.Managers;

public partial class StatsManager
{
    public class WorldQuestFinished : Stat
    {
        public string? worldId;
        public string? questType;
        public int currency;
        public int numberOfQuest;

        public WorldQuestFinished() : base("worldQuestFinished") { }
    }
}
