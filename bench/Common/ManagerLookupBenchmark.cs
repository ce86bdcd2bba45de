using BenchmarkDotNet.Attributes;
using Common.Managers;
using Platform.Hosting;

namespace Bench.Common;

// Finding a service by its concrete type, and by an interface after the first search, against one dictionary lookup.
// Both should stay within a small factor of the reference.
[MemoryDiagnoser]
public class ManagerLookupBenchmark
{
    public interface IService
    {
    }

    public sealed class First : Manager
    {
        public override void Init()
        {
        }
    }

    public sealed class Last : Manager, IService
    {
        public override void Init()
        {
        }
    }

    HeadlessHost? host;
    readonly Dictionary<Type, object> reference = new();

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        var root = new GameObject("Managers");
        foreach (var type in new[] { typeof(First), typeof(Last) })
        {
            var obj = new GameObject(type.Name);
            obj.Transform.SetParent(root.Transform, false);
            reference[type] = obj.AddComponent(type);
        }
        root.AddComponent<ManagersContainer>();
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true)]
    public object? DictionaryLookup() => reference.TryGetValue(typeof(Last), out var found) ? found : null;

    [Benchmark]
    public object? ByConcreteType() => Manager.Get<Last>();

    [Benchmark]
    public object? ByInterface() => Manager.Get<IService>();
}
