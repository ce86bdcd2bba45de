/*
 * Setup places 225 chunk colliders that share one mesh and steps the host once, then Aim casts the
 * same 1,000 rays on each call and counts those that hit within 12 units. The fixed seed repeats
 * the rays from run to run.
 */
using BenchmarkDotNet.Attributes;
using Platform.Hosting;
using PhysicsApi = Platform.Physics.Physics;
using Platform.Physics;

namespace Bench.Physics;

// Aiming rays in a loaded world: 15 × 15 chunk colliders around the player (spawn distance 7), one ray reported.
[MemoryDiagnoser]
public class WorldRaycastBenchmark
{
    const int Rays = 1000;

    HeadlessHost? host;
    readonly Vector3[] origins = new Vector3[Rays];
    readonly Vector3[] directions = new Vector3[Rays];

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        var mesh = ChunkTerrain.Mesh();
        for (var x = -7; x <= 7; x++)
        for (var z = -7; z <= 7; z++)
        {
            var chunk = new GameObject($"chunk {x} {z}");
            // Chunks are 16 units wide, so the grid runs from -112 to 112 and chunk (0, 0) is the
            // one under the ray origins.
            chunk.Transform.Position = new Vector3(x * 16, 0, z * 16);
            chunk.AddComponent<MeshCollider>().SharedMesh = mesh;
        }

        host.Step();
        var random = new Random(9);
        for (var i = 0; i < Rays; i++)
        {
            origins[i] = new Vector3(random.NextSingle() * 16f, 10f + random.NextSingle() * 3f, random.NextSingle() * 16f);
            // The flattest ray, (0.5, -0.6, 0.5), covers about 9.1 units sideways in its 12, so a
            // ray can cross into a neighbouring chunk but not past it.
            directions[i] = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, -0.6f, random.NextSingle() - 0.5f));
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(OperationsPerInvoke = Rays)]
    public int Aim()
    {
        var hits = 0;
        for (var r = 0; r < Rays; r++)
        {
            if (PhysicsApi.Raycast(origins[r], directions[r], out _, 12f)) hits++;
        }

        return hits;
    }
}
