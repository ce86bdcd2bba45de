using System.Diagnostics;

namespace Platform.Core;

/// <summary>Where the frames' time goes while switched on: the loop's own stages, each drawing system by name, and the
/// time between frames; read as each part's share of the whole.</summary>
public static class FrameProfile
{
    static readonly Dictionary<string, long> ticks = [];
    static long mark;

    public static bool On { get; private set; }

    /// <summary>Starts counting afresh from now.</summary>
    public static void Start()
    {
        ticks.Clear();
        mark = Stopwatch.GetTimestamp();
        On = true;
    }

    public static void Stop() => On = false;

    /// <summary>The time since the last lap belongs to this part.</summary>
    internal static void Lap(string part)
    {
        if (!On) return;
        var now = Stopwatch.GetTimestamp();
        ticks[part] = ticks.GetValueOrDefault(part) + now - mark;
        mark = now;
    }

    /// <summary>Each part with its share of the time counted, the largest first.</summary>
    public static IReadOnlyList<(string Part, double Share)> Shares()
    {
        double total = ticks.Values.Sum();
        return total <= 0 ? [] : [.. ticks.OrderByDescending(t => t.Value).Select(t => (t.Key, t.Value / total))];
    }
}
