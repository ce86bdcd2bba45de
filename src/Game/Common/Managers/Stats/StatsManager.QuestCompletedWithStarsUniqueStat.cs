namespace Common.Managers;

public partial class StatsManager
{
    public class QuestCompletedWithStarsUniqueStat : Stat
    {
        public int questNo;
        public int stars;

        public QuestCompletedWithStarsUniqueStat() : base("questCompletedWithStarsUnique") { }
    }
}
