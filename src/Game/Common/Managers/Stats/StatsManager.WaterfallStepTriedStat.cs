/*
 * Holds one tried step of a waterfall; WaterfallStepTried copies its arguments in unchanged.
 */
namespace Common.Managers;

public partial class StatsManager
{
    public class WaterfallStepTriedStat : Stat
    {
        public string? stepid;
        public int stepnumber;
        public string? steptype;

        public WaterfallStepTriedStat() : base("waterfallStepTried") { }
    }
}
