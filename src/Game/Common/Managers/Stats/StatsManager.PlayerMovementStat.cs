namespace Common.Managers;

public partial class StatsManager
{
    public class PlayerMovementStat : Stat
    {
        public int distance;

        public PlayerMovementStat() : base("playerMovement") { }
    }
}
