using Common.Facts;
using BenchmarkDotNet.Attributes;
using Platform.Hosting;
using States;

namespace Bench.Common;

// A busy frame of the HUD: 200 listeners each following three facts, and 60 fact changes that mostly hit the same
// few facts. The blackboard tells each listener once per frame; the reference tells every listener on every change,
// which is what the batching saves. The ratio of the means should stay well below 1.
[MemoryDiagnoser]
public class FactsDispatchBenchmark
{
    const int Listeners = 200;
    const int Changes = 60;

    sealed class Listener : IFactChangedListener
    {
        public int Calls;

        public void OnFactsChanged(HashSet<Fact> facts) => Calls++;
    }

    static readonly Fact[] Followed = { Fact.MOVEMENT, Fact.VOXEL_SELECTED, Fact.BLOCK_HELD, Fact.IN_VEHICLE, Fact.UNDERWATER };

    HeadlessHost? host;
    GameplayFacts facts = null!;
    readonly List<Listener> listeners = new();
    readonly Dictionary<Fact, List<Listener>> reference = new();
    readonly FactContext context = new();

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        facts = GameplayFacts.get!;
        for (var i = 0; i < Listeners; i++)
        {
            var listener = new Listener();
            var which = new[] { Followed[i % 5], Followed[(i + 1) % 5], Followed[(i + 2) % 5] };
            facts.RegisterFactChangedListener(listener, which);
            foreach (var fact in which)
            {
                if (!reference.TryGetValue(fact, out var list)) reference[fact] = list = new List<Listener>();
                list.Add(listener);
            }
            listeners.Add(listener);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true)]
    public int EveryChangeToEveryListener()
    {
        var calls = 0;
        for (var i = 0; i < Changes; i++)
        {
            foreach (var listener in reference[Followed[i % 5]])
            {
                listener.OnFactsChanged(new HashSet<Fact> { Followed[i % 5] });
                calls++;
            }
        }
        return calls;
    }

    [Benchmark]
    public void BatchedOncePerFrame()
    {
        for (var i = 0; i < Changes; i++) facts.SetContext(Followed[i % 5], context, i % 2 == 0);
        facts.DispatchFacts();
    }
}
