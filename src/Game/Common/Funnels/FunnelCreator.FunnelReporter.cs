/*
 * Queues the steps a funnel accepts and hands them out oldest first. The creator's OnEvent fills
 * the queue through EnqueEvent; UpdateAndCheck tells whether a stat is waiting, and GetStat
 * removes one.
 */
using Common.Connection;
using Common.Statistics;
using Common.Managers;

namespace Common.Funnels;

public partial class FunnelCreator
{
    /// <summary>Holds the creator's reported steps until the statistics manager takes them, one per frame.</summary>
    public partial class FunnelReporter : StatReporter
    {
        public readonly string funnelName;
        public readonly Queue<FunnelStat> stats = new();

        public FunnelReporter(string funnelName) => this.funnelName = funnelName;

        public void EnqueEvent(FunnelEvent funnelEvent) =>
            stats.Enqueue(new FunnelStat { funnelName = funnelName, actionName = funnelEvent.Name });

        public override bool UpdateAndCheck() => stats.Count > 0;

        /// <summary>
        /// Dequeue throws on an empty queue, so call this only after UpdateAndCheck has returned
        /// true.
        /// </summary>
        public override StatsManager.Stat GetStat() => stats.Dequeue();
    }
}
