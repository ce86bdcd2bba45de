/*
 * GetValue rebuilds the case's key from its method name and parameters, asks CaseFigures for the
 * number stored under that key and this column's figure, and formats it. The key used when
 * recording must match this one character for character, or the cell shows a dash.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Bench.Common;

/// A summary column showing one figure that the benchmark recorded for each case (<see cref="CaseFigures"/>).
public sealed class CaseFigureColumn(string figure, string legend, Func<double, string> format) : IColumn
{
    public string Id => nameof(CaseFigureColumn) + "." + figure;

    public string ColumnName => figure;

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Metric;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => legend;

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        // Two parameters give text such as "Size=200, Deep=True"; the invariant culture keeps
        // numbers the same under any regional setting.
        var parameters = string.Join(", ", benchmarkCase.Parameters.Items.Select(p => p.Name + "=" + Convert.ToString(p.Value, CultureInfo.InvariantCulture)));
        var value = CaseFigures.Of(CaseFigures.Key(benchmarkCase.Descriptor.WorkloadMethod.Name, parameters), figure);
        // Only a missing figure gives the dash; a recorded 0 is still formatted.
        return value is { } v ? format(v) : "-";
    }

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
