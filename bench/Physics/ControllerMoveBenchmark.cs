using BenchmarkDotNet.Attributes;
using Platform.Hosting;
using Platform.Physics;

namespace Bench.Physics;

// One fixed-step move of the player's capsule standing on a chunk: walking along the blocks while falling at top speed.
[MemoryDiagnoser]
public class ControllerMoveBenchmark
{
    HeadlessHost? host;
    CharacterController? controller;
    Vector3 start;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        var chunk = new GameObject("chunk");
        chunk.AddComponent<MeshCollider>().SharedMesh = ChunkTerrain.Mesh();
        var player = new GameObject("player");
        controller = player.AddComponent<CharacterController>();
        controller.Height = 1.1f;
        controller.Radius = 0.3f;
        controller.StepOffset = 0.6f;
        host.Step();

        // Stand on the ground first, so each measured move touches it.
        controller.Transform.Position = new Vector3(3.2f, 12f, 7.6f);
        for (var i = 0; i < 100; i++) controller.Move(new Vector3(0, -0.4f, 0));
        start = controller.Transform.Position;
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public CollisionFlags Move()
    {
        controller!.Transform.Position = start;
        return controller.Move(new Vector3(0.04f, -0.4f, 0.03f));
    }
}
