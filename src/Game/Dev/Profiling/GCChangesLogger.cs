using Platform.Diagnostics;

namespace Common;

/// Brackets a piece of work and warns how long it took and how much managed memory it added, each measured after a
/// full collection. Pairs nest: each End closes the latest Begin.
public static class GCChangesLogger
{
    private static readonly Stack<double> loggingTimesStarts = new();
    private static readonly Stack<long> loggingGCsStarts = new();

    public static void Begin()
    {
        loggingGCsStarts.Push(GC.GetTotalMemory(true));
        loggingTimesStarts.Push(Time.RealtimeSinceStartupPrecise);
    }

    public static void End(string whatWasMeasured)
    {
        var elapsed = TimeSpanLogger.Since(loggingTimesStarts.Pop());
        var memoryBefore = loggingGCsStarts.Pop();
        if (elapsed < TimeSpan.FromMilliseconds(1)) return;
        Log.Warning("GCLogger: " + whatWasMeasured + " took " + TimeSpanLogger.Format(elapsed));
        Log.Warning("GCLogger: " + whatWasMeasured + " memory diff: " + (GC.GetTotalMemory(true) - memoryBefore) + "B");
    }
}
