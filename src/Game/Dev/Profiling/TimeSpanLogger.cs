using System.Globalization;
using Platform.Diagnostics;

namespace Common;

/// Brackets a piece of work and logs how long it took. Pairs nest: each End closes the latest Begin.
public static class TimeSpanLogger
{
    private static readonly Stack<double> loggingStarts = new();

    public static void Begin() => loggingStarts.Push(Time.RealtimeSinceStartupPrecise);

    public static void End(string whatWasMeasured)
    {
        var elapsed = Since(loggingStarts.Pop());
        Log.Info(elapsed >= TimeSpan.FromMilliseconds(1) ? "TimeSpanLogger: " + whatWasMeasured + " took " + Format(elapsed) : "TimeSpanLogger: 0ms");
    }

    /// The real time since a start, in whole ticks of 100 ns.
    internal static TimeSpan Since(double startSeconds) => TimeSpan.FromTicks((long)((Time.RealtimeSinceStartupPrecise - startSeconds) * TimeSpan.TicksPerSecond));

    /// "0m 2s 0ms": the minute, second and millisecond parts.
    internal static string Format(TimeSpan elapsed) =>
        string.Format(CultureInfo.InvariantCulture, "{0}m {1}s {2}ms", elapsed.Minutes, elapsed.Seconds, elapsed.Milliseconds);
}
