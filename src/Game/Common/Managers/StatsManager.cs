using Gameplay;
using Common.Statistics;
using System.Text;
using Common.Connection;
using Common.Utils;
using Platform.Diagnostics;

namespace Common.Managers;

/// <summary>
/// Collects analytics records from the tracking operations and the polled reporters, and every 10 seconds of real time
/// posts them with a ping as one document. Records leave the queue only once the server accepted them.
/// </summary>
public partial class StatsManager : Manager
{
    public const float PING_INTERVALS = 10f;
    /// <summary>Records kept while the server cannot be reached; the oldest go first beyond it.</summary>
    public const int MAX_QUEUED_STATS = 1000;

    public Stats? stats;
    public Queue<Stat>? statsQueue;
    public List<StatReporter>? reporters;
    public float nextPingTime = PING_INTERVALS;

    // Records of the post under way; put back in front of the queue when it fails.
    private List<Stat>? sending;

    public override void Init()
    {
        var connection = Get<ConnectionInfoManager>();
        stats = new Stats(connection?.gameName ?? BackendConfig.Current.GameName, connection?.homeURL ?? "");
        statsQueue = new Queue<Stat>();
        GameAreas.Join();
        reporters = [new FPSStatReporter(), .. ExtraReporters.Select(reporter => reporter())];
        StartRoutine(stats.OnInit(this));
        started?.Invoke(this);
    }

    // The reporters the game's areas add after the frame rate one (the start-up funnel).
    private static readonly List<Func<StatReporter>> ExtraReporters = [];

    /// <summary>Raised when a statistics manager has started; the ads hand it their statistics hooks.</summary>
    public static event Action<StatsManager>? started;

    public static void AddReporter(Func<StatReporter> reporter)
    {
        lock (ExtraReporters) ExtraReporters.Add(reporter);
    }

    public void EnqueueStat(Stat stat)
    {
        if (statsQueue == null)
        {
            Log.Warning("Statistics record " + stat.serversideId + " reported before the statistics manager started");
            return;
        }
        statsQueue.Enqueue(stat);
        TrimQueue();
    }

    public void AddReporter(StatReporter statReporter) => reporters?.Add(statReporter);

    public T? GetReporter<T>() where T : StatReporter => reporters?.OfType<T>().FirstOrDefault();

    public bool TryToGetReporter<T>(out T? reporter) where T : StatReporter
    {
        reporter = GetReporter<T>();
        return reporter != null;
    }

    public void Ping()
    {
        EnqueueStat(new PingStat());
        SendAll();
    }

    /// <summary>Posts the queue; while a post is under way the records wait for the next send.</summary>
    public void SendAll()
    {
        if (stats == null || sending != null) return;
        var document = DequeueToJSON();
        StartRoutine(stats.TrackStatsQueue(document, OnSent));
    }

    /// <summary>Takes every queued record, oldest first, into one document: { "body" : [record,\nrecord] }.</summary>
    public string DequeueToJSON()
    {
        sending = [];
        var sb = new StringBuilder("{ \"body\" : [");
        while (statsQueue is { Count: > 0 })
        {
            var stat = statsQueue.Dequeue();
            if (sending.Count > 0) sb.Append(",\n");
            JSONHelper.ToJSON(stat, sb, 0, true);
            sending.Add(stat);
        }
        sb.Append("] }");
        return sb.ToString();
    }

    private void OnSent(bool accepted)
    {
        var sent = sending;
        sending = null;
        if (accepted || sent == null || statsQueue == null) return;
        // Keep the failed records ahead of those reported since, so the order survives the retry.
        var later = statsQueue.ToArray();
        statsQueue.Clear();
        foreach (var stat in sent) statsQueue.Enqueue(stat);
        foreach (var stat in later) statsQueue.Enqueue(stat);
        TrimQueue();
    }

    private void TrimQueue()
    {
        if (statsQueue == null || statsQueue.Count <= MAX_QUEUED_STATS) return;
        var dropped = 0;
        while (statsQueue.Count > MAX_QUEUED_STATS)
        {
            statsQueue.Dequeue();
            dropped++;
        }
        Log.Warning("Statistics queue full: dropped the " + dropped + " oldest records");
    }

    protected override void Update()
    {
        if (reporters == null) return;
        for (var i = 0; i < reporters.Count; i++)
            if (reporters[i].UpdateAndCheck())
                EnqueueStat(reporters[i].GetStat());
        if (Time.RealtimeSinceStartup > nextPingTime)
        {
            // Longer while the server cannot be reached: the records wait in the queue meanwhile.
            nextPingTime = Time.RealtimeSinceStartup + UnreachableHosts.BackOff(stats?.homeURL ?? "", PING_INTERVALS);
            Ping();
        }
    }
}
