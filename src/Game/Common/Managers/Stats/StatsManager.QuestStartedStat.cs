namespace Common.Managers;

public partial class StatsManager
{
    public class QuestStartedStat : Stat
    {
        public int questNo;

        public QuestStartedStat() : base("questStarted") { }
    }
}
