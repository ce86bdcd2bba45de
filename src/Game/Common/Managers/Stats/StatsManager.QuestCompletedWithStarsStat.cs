namespace Common.Managers;

public partial class StatsManager
{
    public class QuestCompletedWithStarsStat : Stat
    {
        public int questNo;
        public int stars;

        public QuestCompletedWithStarsStat() : base("questCompletedWithStars") { }
    }
}
