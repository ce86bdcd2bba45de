using BenchmarkDotNet.Attributes;
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Platform.Rendering;
using PhysicsApi = Platform.Physics.Physics;

namespace Bench.Game;

// One shot's target search: 40 enemies on screen, each drawn by 6 renderers, half of them near the aim. The crosshair
// builds an outline per renderer (one per enemy beyond its reach), keeps those meeting the aim circle and casts a ray
// for each; the reference casts one ray at every enemy's centre. Both report the time of one search.
[MemoryDiagnoser]
public class CrosshairBenchmark
{
    const int Enemies = 40;
    const int PartsPerEnemy = 6;

    HeadlessHost? host;
    Crosshair? crosshair;
    Camera? camera;
    readonly List<GameObject> enemies = [];

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        var eye = new GameObject("Camera");
        eye.Transform.Position = new Vector3(0f, 1.5f, 0f);
        camera = eye.AddComponent<Camera>();
        crosshair = new GameObject("Crosshair").AddComponent<Crosshair>();
        crosshair.cam = camera;
        crosshair.distance = 30f;
        crosshair.radius = 60f;
        var random = new Random(7);
        for (var i = 0; i < Enemies; i++)
        {
            var enemy = new GameObject("Enemy" + i);
            var spread = i % 2 == 0 ? 1.5f : 12f;
            enemy.Transform.Position = new Vector3((random.NextSingle() - 0.5f) * spread, 0f, 5f + random.NextSingle() * 40f);
            var body = enemy.AddComponent<BoxCollider>();
            body.Size = new Vector3(0.6f, 1.9f, 0.4f);
            body.Center = new Vector3(0f, 0.95f, 0f);
            for (var p = 0; p < PartsPerEnemy; p++)
            {
                var part = new GameObject("Part" + p);
                part.Transform.SetParent(enemy.Transform, false);
                part.Transform.LocalPosition = new Vector3(0f, 0.3f * p, 0f);
                part.AddComponent<MeshFilter>().SharedMesh = new Mesh { Bounds = new Bounds(Vector3.Zero, new Vector3(0.25f, 0.15f, 0.2f)) };
                part.AddComponent<MeshRenderer>();
            }
            enemy.AddComponent<CrosshairTarget>();
            crosshair.AddEnemy(enemy);
            enemies.Add(enemy);
        }
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true)]
    public int RayPerEnemyCentre()
    {
        var hits = 0;
        var origin = camera!.Transform.Position;
        foreach (var enemy in enemies)
        {
            var to = enemy.Transform.Position + new Vector3(0f, 0.95f, 0f) - origin;
            if (PhysicsApi.Raycast(origin, Vector3.Normalize(to), out var hit, 90f) && hit.Collider.GameObject == enemy) hits++;
        }
        return hits;
    }

    [Benchmark]
    public GameObject? FindTargets()
    {
        crosshair!.FindTargets();
        return crosshair.GetClosestTarget();
    }
}
