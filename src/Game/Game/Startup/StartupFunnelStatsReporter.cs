using Common.Connection;
using Common.Statistics;
using Common.Utils;
using Platform.Diagnostics;

namespace Gameplay;

/// <summary>The start-up funnel's records waiting for the statistics manager, oldest first.</summary>
public partial class StartupFunnelStatsReporter : StatReporter
{
    private static StartupFunnelStatsReporter? _instance;

    public static StartupFunnelStatsReporter Instance => _instance ??= new StartupFunnelStatsReporter();

    public readonly Queue<StartupFunnelStatsReporterStat> stats = new();
    public readonly HashSet<Func<StartupFunnelActionType, bool>> filters;
    public readonly HashSet<StartupFunnelActionType> sendedActions = [];

    // One reporter per run of the engine.
    static StartupFunnelStatsReporter() => EngineLoop.ShuttingDown += () => _instance = null;

    public StartupFunnelStatsReporter() => filters = [FirstSessionFilter, NoEverSended];

    public override Common.Managers.StatsManager.Stat GetStat() => stats.Dequeue();

    public override bool UpdateAndCheck() => stats.Count > 0;

    /// Records the action once per run, and only in the player's first play session.
    public void RaiseFunnelEvent(StartupFunnelActionType action)
    {
        foreach (var filter in filters)
            if (!filter(action)) return;
        Log.Info("Sending: " + action);
        stats.Enqueue(new StartupFunnelStatsReporterStat { actionType = action.ToString() });
        sendedActions.Add(action);
    }

    public bool FirstSessionFilter(StartupFunnelActionType action) => PlayerSession.GetSessionNo() == 1;

    public bool NoEverSended(StartupFunnelActionType action) => !sendedActions.Contains(action);
}
