namespace Bench.Common;

/// The process's peak resident memory, measured from a reset: BenchmarkDotNet's memory diagnoser counts what was
/// allocated, not what was held at once. Reads the kernel's high-water mark, so it only measures on Linux; elsewhere
/// nothing is recorded and the column shows "-".
public static class PeakMemory
{
    public const string Figure = "Peak memory";

    public static readonly CaseFigureColumn Column = new(Figure, "Peak resident memory of the process during an iteration (Linux only)",
        bytes => (bytes / (1024.0 * 1024.0)).ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " MB");

    /// Collects what earlier iterations and the set-up left and gives that memory back to the system, then starts the
    /// high-water mark from what the process holds now.
    public static void Reset()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) File.WriteAllText("/proc/self/clear_refs", "5");
    }

    /// Keeps the highest mark seen for a benchmark case since the last reset.
    public static void Record(string benchmarkCase)
    {
        if (!OperatingSystem.IsLinux()) return;
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        if (line == null) return;
        var kilobytes = long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        CaseFigures.RecordMax(benchmarkCase, Figure, kilobytes * 1024.0);
    }
}
