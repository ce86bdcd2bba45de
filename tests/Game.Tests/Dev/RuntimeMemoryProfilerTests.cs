/*
 * Covers three developer diagnostics: object memory sizes, nested time spans and the memory
 * logger. Measuring depends on the command line, which one test switches to developer mode and
 * Dispose parses empty again. The loggers work in Begin and End pairs, and their output is read
 * back through a log capture while host steps supply the elapsed time.
 */
using Common;
using Common.Utils;
using Game.Tests.Common;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Rendering;

namespace Game.Tests.Dev;

public sealed class RuntimeMemoryProfilerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        CommandLine.Parse([]);
        host.Dispose();
    }

    /// <summary>
    /// The short form takes the largest unit whose value exceeds a half: 800 / 1024 = .781 stays in
    /// KB, while 100 / 1024 = .098 falls to bytes. GB is the top unit, hence 5,120 GB. The long
    /// form lists every unit, and a value that rounds to zero prints no digits, as in " GB".
    /// </summary>
    [Theory]
    [InlineData(1536L, true, "1.5 KB")]
    [InlineData(100L, true, "100 B")]
    [InlineData(800L, true, ".781 KB")]
    [InlineData(3L * 1024 * 1024 * 1024, true, "3 GB")]
    [InlineData(5L * 1024 * 1024 * 1024 * 1024, true, "5,120 GB")]
    [InlineData(1536L, false, " GB, .001 MB, 1.5 KB, 1536 B")]
    public void SizesReadInTheLargestUnitAboveAHalfOrInEveryUnit(long size, bool useShort, string text) =>
        Assert.Equal(text, RuntimeMemoryProfiler.GetFormatedSize(size, useShort));

    [Fact]
    public void OnlyADevelopmentRunMeasures()
    {
        var mesh = new Mesh { Name = "Measured", Vertices = new Vector3[100] };
        // Without the developer switch the results are sentinels: -1 for sizes, empty text for the
        // log and null for the snapshot.
        Assert.Equal(-1, RuntimeMemoryProfiler.GetAllObjectsSize<Mesh>());
        Assert.Equal(-1, RuntimeMemoryProfiler.GetAllObjectsSize<Mesh>(out var quiet, true));
        Assert.Equal("", quiet);
        Assert.Null(RuntimeMemoryProfiler.GetAllObjectsSnap<Mesh>());

        CommandLine.Parse(["--dev-tools"]);
        var bytes = Platform.Profiling.MemoryProfiler.SizeOf(mesh);
        Assert.True(bytes > 0);
        // Other meshes may be alive, so the total is only bounded from below; the name filter in
        // the next check pins the exact size.
        Assert.True(RuntimeMemoryProfiler.GetAllObjectsSize<Mesh>() >= bytes);
        Assert.Equal(bytes, RuntimeMemoryProfiler.GetAllObjectsSize<Mesh>(m => m.Name == "Measured", out var log, false));
        Assert.Equal("Type: Platform.Rendering.Mesh\nElement: Measured " + bytes + "Bytes\n", log);
    }

    [Fact]
    public void NestedBracketsReportTheirOwnDurations()
    {
        using var log = new LogCapture();
        TimeSpanLogger.Begin();
        host.Step(0.5f);
        // Each End closes the latest open Begin, so inner gets 2.0004 s, cut to 2s 0ms, and outer
        // gets 0.5 + 2.0004 s, shown as 2s 500ms. A span of zero prints without its label.
        TimeSpanLogger.Begin();
        host.Step(2.0004f);
        TimeSpanLogger.End("inner");
        TimeSpanLogger.End("outer");
        TimeSpanLogger.Begin();
        TimeSpanLogger.End("nothing");
        Assert.Equal(["TimeSpanLogger: inner took 0m 2s 0ms", "TimeSpanLogger: outer took 0m 2s 500ms", "TimeSpanLogger: 0ms"],
            log.Messages.Where(m => m.Level == LogLevel.Info && m.Message.StartsWith("TimeSpanLogger", StringComparison.Ordinal)).Select(m => m.Message));
    }

    [Fact]
    public void TheMemoryLoggerWarnsOnlyOfWorkThatTookAMillisecond()
    {
        using var log = new LogCapture();
        GCChangesLogger.Begin();
        GCChangesLogger.End("instant");
        GCChangesLogger.Begin();
        host.Step(0.25f);
        GCChangesLogger.End("slow");
        // Both warnings belong to "slow", first its duration and then its memory difference;
        // "instant" spans no host step and logs nothing.
        Assert.Equal(2, log.Warnings.Count());
        Assert.Equal("GCLogger: slow took 0m 0s 250ms", log.Warnings.First());
        Assert.StartsWith("GCLogger: slow memory diff: ", log.Warnings.Last(), StringComparison.Ordinal);
    }
}
