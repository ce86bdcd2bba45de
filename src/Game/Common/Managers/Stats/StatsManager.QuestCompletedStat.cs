namespace Common.Managers;

public partial class StatsManager
{
    public class QuestCompletedStat : Stat
    {
        public int questNo;

        public QuestCompletedStat() : base("questCompleted") { }
    }
}
