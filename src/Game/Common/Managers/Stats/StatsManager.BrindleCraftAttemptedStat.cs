namespace Common.Managers;

public partial class StatsManager
{
    public class BrindleCraftAttemptedStat : Stat
    {
        public bool success;
        public string? itemCategory;
        public string? itemName;

        public BrindleCraftAttemptedStat() : base("brindleCraftAttempted") { }
    }
}
