using Platform.Diagnostics;
using Platform.Web;

namespace Common.Connection;

/// <summary>
/// Servers that did not answer. Each is told of once when it stops answering and once when it answers again, so a
/// game played offline keeps its log readable; while one stays away, calls repeated on a timer wait longer each time.
/// </summary>
public static class UnreachableHosts
{
    /// <summary>The longest wait between repeated calls to a server that does not answer, as a multiple of the usual one.</summary>
    public const int LongestBackOff = 8;

    private static readonly Dictionary<string, int> Failures = new(StringComparer.OrdinalIgnoreCase);

    // What one run of the engine found out is not the next run's: a test host may get a port another one had.
    static UnreachableHosts() => EngineLoop.ShuttingDown += () =>
    {
        lock (Failures) Failures.Clear();
    };

    /// <summary>Notes a request that found no server; only the first one since the server last answered is logged.</summary>
    public static void Failed(string url, string message)
    {
        var host = HostOf(url);
        int before;
        lock (Failures)
        {
            Failures.TryGetValue(host, out before);
            Failures[host] = before + 1;
        }
        if (before == 0) Log.Warning(message + $" ({host} cannot be reached; the game goes on offline and says no more until it answers)");
    }

    /// <summary>Notes an answer from the server; after an outage this is logged once.</summary>
    public static void Answered(string url)
    {
        var host = HostOf(url);
        int failed;
        lock (Failures)
        {
            if (!Failures.Remove(host, out failed)) return;
        }
        Log.Info($"{host} answers again, after {failed} requests that found no server.");
    }

    /// <summary>
    /// Logs a failed request: one that found no server as above, one the server refused at <paramref name="refusedLevel"/>
    /// (a fault of its own, and an answer all the same).
    /// </summary>
    public static void Report(WebRequest request, string message, LogLevel refusedLevel = LogLevel.Warning)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (request.IsNetworkError)
        {
            Failed(request.Url, message);
            return;
        }
        Answered(request.Url);
        if (refusedLevel == LogLevel.Error) Log.Error(message);
        else Log.Warning(message);
    }

    /// <summary>The wait before the next repeated call: the usual one, doubled for each failure in a row, at most <see cref="LongestBackOff"/> times.</summary>
    public static float BackOff(string url, float interval)
    {
        int failed;
        lock (Failures) Failures.TryGetValue(HostOf(url), out failed);
        return interval * Math.Min(LongestBackOff, 1 << Math.Min(failed, 30));
    }

    private static string HostOf(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.Authority : url;
}
