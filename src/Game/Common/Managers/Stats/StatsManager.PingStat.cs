namespace Common.Managers;

public partial class StatsManager
{
    public class PingStat : Stat
    {
        public PingStat() : base("ping") { }
    }
}
