namespace Common.Managers;

public partial class StatsManager
{
    public class LevelUpStat : Stat
    {
        public int playerLevel;

        public LevelUpStat() : base("levelUp") { }
    }
}
