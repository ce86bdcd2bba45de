using BenchmarkDotNet.Attributes;
using Platform.Hosting;
using Platform.Mathematics;
using Platform.Rendering;
using SurvivalMobSpawning;
using Tessaly;
using Index = Tessaly.Index;

namespace Bench.Creatures;

/// A night's monster placed around the player in a mostly blocked world: grass everywhere under a roof that leaves
/// one column in twenty free, so most of the 50 attempts scan their column and fail the fit test. Against a reference
/// that looks the ground up in a height map and the free columns in a mask; and a batch of ten monsters, one frame's
/// worth. `dotnet run -c Release --project bench -- --inProcess --filter '*MonsterPlacementBenchmark*'`; the ratio
/// column is the figure.
[MemoryDiagnoser]
public class MonsterPlacementBenchmark
{
    private const int Ground = 10;
    private const int Side = 80;

    private HeadlessHost? host;
    private OnlyTerrainPlacing placing = null!;
    private GameObject player = null!;
    private GameObject monster = null!;
    private readonly int[,] heights = new int[Side, Side];
    private readonly bool[,] free = new bool[Side, Side];

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        new GameObject("Engine").AddComponent<Engine>().lSaveVoxelData = false;
        for (var cx = 0; cx < Side / 16; cx++)
        for (var cy = 0; cy < 7; cy++)
        for (var cz = 0; cz < Side / 16; cz++)
        {
            var chunk = new ChunkData();
            chunk.Activate();
            chunk.Init(new Index(cx, cy, cz));
            chunk.VoxelsDone = true;
            for (var x = 0; x < 16; x++)
            for (var y = 0; y < 16; y++)
            for (var z = 0; z < 16; z++)
                chunk.SetVoxelSimple(x, y, z, Block(cx * 16 + x, cy * 16 + y, cz * 16 + z));
        }
        for (var x = 0; x < Side; x++)
        for (var z = 0; z < Side; z++)
        {
            heights[x, z] = Ground;
            free[x, z] = Open(x, z);
        }
        placing = new GameObject("Placing").AddComponent<OnlyTerrainPlacing>();
        player = new GameObject("Player");
        player.Transform.Position = new Vector3(40, Ground + 1, 40);
        monster = Templates.Build("Monster", template =>
        {
            var mesh = new Mesh("Body") { Vertices = [new(-0.4f, 0f, -0.4f), new(0.4f, 1.8f, 0.4f)] };
            mesh.RecalculateBounds();
            template.AddComponent<MeshFilter>().SharedMesh = mesh;
            template.AddComponent<MeshRenderer>();
        });
        host.Step();
    }

    private static bool Open(int x, int z) => (x * 7 + z * 13) % 20 == 0;

    private static ushort Block(int x, int y, int z) =>
        y < Ground ? (ushort)1 : y == Ground ? (ushort)2 : y == Ground + 3 && !Open(x, z) ? (ushort)5 : (ushort)0;

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (var chunk in ChunkManager.ChunkDatas.Values.ToList()) chunk.Deactivate();
        ChunkManager.ChunkDatas.Clear();
        host?.Dispose();
    }

    [IterationSetup]
    public void Seed() => GlobalRandom.InitState(17);

    [Benchmark(Baseline = true)]
    public Vector3 HeightMapReference()
    {
        for (var attempt = 0; attempt < AbstractSpawnPlacingBehaviour.ATTEMPTS; attempt++)
        {
            var angle = GlobalRandom.Range(0, 360) * MathF.PI / 180f;
            var radius = GlobalRandom.Range(15f, 25f);
            var x = (int)MathF.Round(40 + MathF.Cos(angle) * radius);
            var z = (int)MathF.Round(40 + MathF.Sin(angle) * radius);
            if (x < 1 || z < 1 || x >= Side - 1 || z >= Side - 1) continue;
            if (free[x, z] && free[x - 1, z] && free[x + 1, z] && free[x, z - 1] && free[x, z + 1]) return new Vector3(x, heights[x, z] + 3, z);
        }
        return new Vector3(40, 16, 40);
    }

    [Benchmark]
    public Vector3 OneMonster() => placing.GetRandomPosition(monster, player);

    [Benchmark]
    public Vector3 TenMonsterBatch()
    {
        var last = Vector3.Zero;
        for (var i = 0; i < 10; i++) last = placing.GetRandomPosition(monster, player);
        return last;
    }
}
