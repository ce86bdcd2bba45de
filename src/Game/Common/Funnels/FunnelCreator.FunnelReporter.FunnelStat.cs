/*
 * Carries one funnel step to the statistics manager as a pair of names: the funnel's and the
 * step's.
 */
using Common.Managers;

namespace Common.Funnels;

public partial class FunnelCreator
{
    public partial class FunnelReporter
    {
        public class FunnelStat : StatsManager.Stat
        {
            public string? funnelName;
            public string? actionName;

            public FunnelStat() : base("brindleGenericFunnel") { }
        }
    }
}
