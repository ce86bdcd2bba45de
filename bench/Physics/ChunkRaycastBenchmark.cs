/*
 * Setup takes the chunk's triangles from ChunkTerrain twice, as plain arrays and as the collider's
 * mesh, and prepares one fixed set of rays. EveryTriangle and Queries each count the rays that hit
 * within 12 units, the first through RayTriangle and the second through the physics API. Both must
 * cast exactly Rays rays per call, because BenchmarkDotNet divides the measured time by that
 * number.
 */
using BenchmarkDotNet.Attributes;
using Platform.Hosting;
using Platform.Physics;
using PhysicsApi = Platform.Physics.Physics;

namespace Bench.Physics;

// 1,000 rays against one chunk's mesh collider through the physics queries (tree of triangle boxes), against a plain
// loop over every triangle of the same chunk. Both report the time of one ray.
[MemoryDiagnoser]
public class ChunkRaycastBenchmark
{
    const int Rays = 1000;

    HeadlessHost? host;
    Vector3[] vertices = [];
    int[] indices = [];
    readonly Vector3[] origins = new Vector3[Rays];
    readonly Vector3[] directions = new Vector3[Rays];

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        (vertices, indices) = ChunkTerrain.Faces();
        var obj = new GameObject("chunk");
        obj.AddComponent<MeshCollider>().SharedMesh = ChunkTerrain.Mesh();
        host.Step();

        // Aiming rays as a camera casts them: from above and around the chunk, mostly downwards, reach 12.
        var random = new Random(5);
        for (var i = 0; i < Rays; i++)
        {
            // No block of the terrain lies higher than y = 11, so rays starting at 13 or more
            // begin above it.
            origins[i] = new Vector3(random.NextSingle() * 16f, 13f + random.NextSingle() * 3f, random.NextSingle() * 16f);
            directions[i] = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, -1f, random.NextSingle() - 0.5f));
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = Rays)]
    public int EveryTriangle()
    {
        var hits = 0;
        for (var r = 0; r < Rays; r++)
        {
            // Starting at the reach makes one comparison do two jobs: it drops hits at 12 or
            // beyond and keeps the nearest so far. The loop can't stop at the first hit, since a
            // later triangle may be nearer.
            var best = 12f;
            var found = false;
            for (var t = 0; t < indices.Length; t += 3)
            {
                if (RayTriangle(origins[r], directions[r], vertices[indices[t]], vertices[indices[t + 1]], vertices[indices[t + 2]], out var d) && d < best)
                {
                    best = d;
                    found = true;
                }
            }

            if (found) hits++;
        }

        return hits;
    }

    [Benchmark(OperationsPerInvoke = Rays)]
    public int Queries()
    {
        var hits = 0;
        for (var r = 0; r < Rays; r++)
        {
            if (PhysicsApi.Raycast(origins[r], directions[r], out _, 12f)) hits++;
        }

        return hits;
    }

    /// <summary>
    /// Möller–Trumbore test: solves origin + t * direction = a + u * e1 + v * e2. For a = (0,0,0),
    /// b = (1,0,0), c = (0,0,1) and a ray straight down from (0.25, 2, 0.25), u and v are 0.25 and
    /// t is 2. t is a distance only for a unit direction, and callers may use it only when the
    /// result is true.
    /// </summary>
    static bool RayTriangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out float t)
    {
        t = 0;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(direction, e2);
        var det = Vector3.Dot(e1, p);
        // Near zero, the ray runs parallel to the triangle or the triangle has no area, and the
        // division below would blow up. Taking the absolute value lets both faces count as hits.
        if (MathF.Abs(det) < 1e-9f) return false;
        var inv = 1f / det;
        var s = origin - a;
        var u = Vector3.Dot(s, p) * inv;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, e1);
        var v = Vector3.Dot(direction, q) * inv;
        if (v < 0 || u + v > 1) return false;
        t = Vector3.Dot(e2, q) * inv;
        return t >= 0;
    }
}
