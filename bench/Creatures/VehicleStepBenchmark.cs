using BenchmarkDotNet.Attributes;
using Bench.Physics;
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Tessaly;

namespace Bench.Creatures;

// One fixed step of a loaded world (15 × 15 chunk colliders) with 20 driven road cars, 10 driven hover cars and
// 10 traffic cars on it, against the same world empty; the ratio is the vehicles' cost per step.
[MemoryDiagnoser]
public class VehicleStepBenchmark
{
    HeadlessHost? host;

    [Params(false, true)]
    public bool Vehicles { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        var mesh = ChunkTerrain.Mesh();
        for (var x = -7; x <= 7; x++)
        for (var z = -7; z <= 7; z++)
        {
            var chunk = new GameObject($"chunk {x} {z}") { Layer = Engine.TerrainLayer };
            chunk.Transform.Position = new Vector3(x * 16, 0, z * 16);
            chunk.AddComponent<MeshCollider>().SharedMesh = mesh;
        }
        if (Vehicles) Park();
        host.StepFrames(10, 0.02f);
    }

    void Park()
    {
        var random = new Random(7);
        Vector3 Spot() => new((random.NextSingle() - 0.5f) * 200f, 14f, (random.NextSingle() - 0.5f) * 200f);
        var car = RoadCarTemplate.Build("Car");
        for (var i = 0; i < 20; i++)
        {
            var driven = EngineObject.Instantiate(car, Spot(), Quaternion.Identity).GetComponent<RaycastCarController>()!;
            driven.Enabled = true;
            foreach (var wheel in driven.raycastWheels) wheel.Enabled = true;
        }
        var hover = HoverCarTemplate.Build("HoverCar");
        for (var i = 0; i < 10; i++)
        {
            var driven = EngineObject.Instantiate(hover, Spot(), Quaternion.Identity).GetComponent<HoverCar>()!;
            driven.isInUse = true;
            driven.Enabled = true;
        }
        // Traffic off any road only probes and waits, as it does between roads.
        var traffic = RoadCarTemplate.Build("Car");
        for (var i = 0; i < 10; i++)
        {
            var parked = EngineObject.Instantiate(traffic, Spot(), Quaternion.Identity);
            parked.GetComponent<Rigidbody>()!.IsKinematic = true;
            parked.AddComponent<CarNavigator>();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public void FixedStep() => host!.Step(0.02f);
}
