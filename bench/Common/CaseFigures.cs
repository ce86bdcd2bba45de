namespace Bench.Common;

/// Figures a benchmark measures itself beside its time, kept per benchmark case for the summary's columns
/// (<see cref="CaseFigureColumn"/>); an in-process run shares them between the benchmark and the summary.
public static class CaseFigures
{
    private static readonly Dictionary<(string Case, string Figure), double> Figures = [];

    /// The key of a case: its method and its parameters as "Name=value" joined by ", ", in declaration order.
    public static string Key(string method, string parameters) => method + "(" + parameters + ")";

    /// Keeps the highest value seen for the case.
    public static void RecordMax(string benchmarkCase, string figure, double value)
    {
        lock (Figures) Figures[(benchmarkCase, figure)] = Math.Max(Figures.GetValueOrDefault((benchmarkCase, figure), double.MinValue), value);
    }

    public static double? Of(string benchmarkCase, string figure)
    {
        lock (Figures) return Figures.TryGetValue((benchmarkCase, figure), out var value) ? value : null;
    }
}
