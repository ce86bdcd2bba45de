using Common.Managers;

namespace Gameplay;

public partial class StartupFunnelStatsReporter
{
    public class StartupFunnelStatsReporterStat : StatsManager.Stat
    {
        /// <summary>The action's name as declared, for example "TITLE_SHOWN".</summary>
        public string? actionType;

        public StartupFunnelStatsReporterStat() : base("startupFunnel") { }
    }
}
