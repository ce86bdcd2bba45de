namespace Common.Managers;

public partial class StatsManager
{
    public class BlueprintStat : Stat
    {
        public string? action;

        public BlueprintStat() : base("blueprint") { }
    }
}
