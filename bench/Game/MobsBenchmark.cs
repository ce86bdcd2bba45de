/*
 * Setup builds the scene once, and the three benchmarks then run on it again and again without a
 * rebuild. CreaturesFrame steps the host with the 300 creatures, BatchSpawn goes through the
 * manager and the one chunk, and PlainSteering touches only the four arrays. State carries over
 * between calls: the array bodies go on from where the last call left them, while BatchSpawn
 * despawns at its end.
 */
using BenchmarkDotNet.Attributes;
using Common.Utils;
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;
using Index = Tessaly.Index;

namespace Bench.Game;

/// One frame of 300 visible wandering creatures (their trees, navigators, bodies and animators) and one 10-creature
/// batch spawned from a chunk's spawner, against a plain loop steering 300 bodies toward their targets.
/// `dotnet run -c Release --project bench -- --inProcess --filter '*MobsBenchmark*'`; the ratio column is the figure.
[MemoryDiagnoser]
public class MobsBenchmark
{
    private const int Count = 300;
    private HeadlessHost? host;
    private MobsManager manager = null!;
    private ChunkData chunk = null!;
    private GameObject sheep = null!;
    private readonly Vector3[] positions = new Vector3[Count];
    private readonly Vector3[] targets = new Vector3[Count];
    private readonly Vector3[] velocities = new Vector3[Count];
    private readonly Quaternion[] rotations = new Quaternion[Count];

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        new GameObject("Engine").AddComponent<Engine>().lSaveVoxelData = false;
        chunk = new ChunkData();
        chunk.Activate();
        chunk.Init(new Index(0, 0, 0));
        CreatureTemplates.Register();
        sheep = Resources.Load<GameObject>(CreatureTemplates.Animal)!;
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().FarClipPlane = 500;
        camera.Transform.Position = new Vector3(0, 30, -40);
        camera.Transform.LookAt(new Vector3(0, 0, 30));
        var floor = new GameObject("Floor").AddComponent<BoxCollider>();
        floor.Size = new Vector3(400, 1, 400);
        // The box is one unit thick, so centring it at -0.5 puts its top at y = 0, just under the
        // creatures' starting height of 0.1.
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        for (var i = 0; i < Count; i++)
        {
            // Twenty to a row, 3 units apart: i = 45 is column 5 of row 2, at x = -15 and z = 6.
            // The last, i = 299, stands at x = 27 and z = 42, well inside the floor.
            var at = new Vector3(i % 20 * 3 - 30, 0.1f, i / 20 * 3);
            var creature = EngineObject.Instantiate(sheep, at, Quaternion.Identity);
            // Always on the move, so every frame steers.
            var animal = creature.GetComponent<AnimalMob>()!;
            animal.wanderWaitFrom = animal.wanderWaitTo = 0;
            positions[i] = at;
            targets[i] = at + new Vector3(5, 0, 5);
            rotations[i] = Quaternion.Identity;
        }
        manager = new GameObject("Mobs").AddComponent<MobsManager>();
        manager.Init();
        host.StepFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The chunk table is static and outlives the host, so entries left in it would reach the
        // next benchmark run in this process.
        ChunkManager.ChunkDatas.Clear();
        host?.Dispose();
    }

    [Benchmark]
    public void CreaturesFrame() => host!.Step();

    [Benchmark]
    public int BatchSpawn()
    {
        var config = new MobsManager.MobSpawnConfig(sheep) { spawnCountFrom = 10, spawnCountTo = 10 };
        // A new generator with the same seed on each call gives each batch the same random
        // sequence, and equal bounds in the config hold its size at 10.
        manager.SpawnMobSpawner(chunk, config, new Vector3(8, 8, 8), new DeterministicRNG(16), -1, 1);
        manager.SpawnDue(float.MaxValue);
        var spawned = manager.spawnedMobs.Count;
        manager.DespawnAll();
        return spawned;
    }

    [Benchmark(Baseline = true)]
    public float PlainSteering()
    {
        var total = 0f;
        for (var i = 0; i < Count; i++)
        {
            // Each call moves a body 10 / 60, about 0.17 units. The target starts about 7.07 away,
            // so it is reached after some 42 calls, and from then on the body steps back and forth
            // across it.
            var direction = Vector3.Normalize(targets[i] - positions[i]);
            velocities[i] = direction * 10f;
            rotations[i] = Quaternion.Slerp(rotations[i], Quaternion.LookRotation(direction), 0.1f);
            positions[i] += velocities[i] / 60f;
            total += positions[i].X;
        }
        return total;
    }
}
