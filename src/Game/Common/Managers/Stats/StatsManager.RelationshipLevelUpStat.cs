namespace Common.Managers;

public partial class StatsManager
{
    public class RelationshipLevelUpStat : Stat
    {
        public int relationshipLevel;

        public RelationshipLevelUpStat() : base("relationshipLevelUp") { }
    }
}
