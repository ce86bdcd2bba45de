using BenchmarkDotNet.Attributes;
using Platform.Hosting;

namespace Bench.Core;

// One engine frame of 10,000 behaviours that each take an update call, against a plain loop of 10,000 virtual calls
// doing the same work. The ratio of the two means is the cost of the frame loop; it should stay under 3.
[MemoryDiagnoser]
public class UpdateDispatchBenchmark
{
    const int Count = 10_000;

    public abstract class Ticker
    {
        public int Ticks;
        public abstract void Tick();
    }

    public sealed class CountingTicker : Ticker
    {
        public override void Tick() => Ticks++;
    }

    public abstract class TickingBehaviour : Behaviour
    {
        public int Ticks;
        public abstract void Tick();
    }

    public sealed class CountingBehaviour : TickingBehaviour
    {
        public override void Tick() => Ticks++;
        protected override void Update() => Ticks++;
    }

    // Behaviours without an update of their own must cost the frame nothing.
    public sealed class IdleBehaviour : Behaviour { }

    HeadlessHost? host;
    Ticker[] tickers = [];
    TickingBehaviour[] behaviours = [];

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        for (int i = 0; i < Count; i++)
        {
            var go = new GameObject("b" + i);
            go.AddComponent<CountingBehaviour>();
            go.AddComponent<IdleBehaviour>();
        }
        behaviours = GameObject.FindObjectsByType<TickingBehaviour>();
        host.Step();
        tickers = new Ticker[Count];
        for (int i = 0; i < Count; i++) tickers[i] = new CountingTicker();
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true)]
    public void PlainVirtualCalls()
    {
        var all = tickers;
        for (int i = 0; i < all.Length; i++) all[i].Tick();
    }

    // The same calls on the same scattered objects: what is left between this and the frame is the loop's own cost.
    [Benchmark]
    public void PlainVirtualCallsOnTheBehaviours()
    {
        var all = behaviours;
        for (int i = 0; i < all.Length; i++) all[i].Tick();
    }

    [Benchmark]
    public void EngineFrame() => host!.Step(0.001f);
}
