namespace Common.Managers;

public partial class StatsManager
{
    public class BrindleBlueprintCompletedStat : Stat
    {
        public string? blueprintId;
        public bool wasInstant;
        public float instantPercentageFilled;

        public BrindleBlueprintCompletedStat() : base("brindleBlueprintCompleted") { }
    }
}
