/*
 * Setup registers the crops once, and the benchmark then calls UpdateGrowth on that same manager
 * again and again, so whatever one call changes is there for the next.
 */
using BenchmarkDotNet.Attributes;
using Gameplay;
using Platform.Hosting;

namespace Bench.Activities;

// One periodic check of 100 registered crops of three stages each, none of them due.
[MemoryDiagnoser]
public class GrowthCheckBenchmark
{
    HeadlessHost? host;
    GrowthManager growth = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        growth = new GameObject("Growth").AddComponent<GrowthManager>();
        for (var i = 0; i < 100; i++)
        {
            // Declared inside the loop so that each crop's lambda captures its own string; a
            // variable shared by the loop would give all crops the last key.
            var key = "growable.bench." + i;
            var crop = new GrowableInfo("bench", null, () => key) { growStages = [new GrowthStage(600), new GrowthStage(600), new GrowthStage(600)] };
            growth.Register(crop, "", 0);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public int CheckHundredCrops()
    {
        growth.UpdateGrowth();
        return growth.growthData.Count;
    }
}
