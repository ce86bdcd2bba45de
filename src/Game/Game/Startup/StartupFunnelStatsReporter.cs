/// <summary>The start-up funnel's records waiting for the statistics manager, oldest first.</summary>
public partial class StartupFunnelStatsReporter : StatReporter
{
    private static StartupFunnelStatsReporter? _instance;

    public static StartupFunnelStatsReporter Instance => _instance ??= new StartupFunnelStatsReporter();

    public readonly Queue<StartupFunnelStatsReporterStat> stats = new();

    // One reporter per run of the engine.
    static StartupFunnelStatsReporter() => EngineLoop.ShuttingDown += () => _instance = null;

    public override Common.Managers.StatsManager.Stat GetStat() => stats.Dequeue();

    public override bool UpdateAndCheck() => stats.Count > 0;
}
