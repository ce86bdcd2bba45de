using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Platform.Hosting;
using Tessaly;
using Index = Tessaly.Index;

namespace Bench.Tessaly;

/// Meshing one chunk of generated terrain, one 3D checkerboard chunk (the greedy mesher's worst case) and one enclosed
/// chunk under the ground (dirt and stone all round, no face to show) with the greedy mesher, against a plain
/// face-culling mesher on the same chunks; and re-meshing every chunk of a generated ring at distance 7.
/// `dotnet run -c Release --project bench -- --inProcess --filter '*MeshingBenchmark*'`; the ratio column is the figure.
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class MeshingBenchmark
{
    private HeadlessHost? host;
    private GreedyMeshCreator mesher = null!;
    private readonly MeshData data = new();
    private readonly PlainCullingMesher plain = new();
    private ChunkData terrain = null!;
    private ChunkData checkerboard = null!;
    private ChunkData enclosed = null!;
    private readonly List<ChunkData> ring = [];

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        var engine = new GameObject("Engine");
        engine.AddComponent<Engine>().lSaveVoxelData = false;
        mesher = new GameObject("Mesher").AddComponent<GreedyMeshCreator>();
        mesher.Init();
        data.Init(4, ambientOcclusion: true, edgeNormals: true, withTangents: true);

        var generator = new GameObject("Terrain").AddComponent<CommonTerrainGenerator>();
        terrain = Neighbourhood(new Index(0, 1, 0), chunk => generator.GenerateVoxelData(1234, chunk));
        checkerboard = Neighbourhood(new Index(10, 1, 0), chunk =>
        {
            var ids = chunk.VoxelData.GetTmpData();
            for (var i = 0; i < ids.Length; i++)
            {
                int x = i % 16, y = i / 16 % 16, z = i / 256;
                ids[i] = (x + y + z) % 2 == 0 ? (ushort)1 : (ushort)0;
            }
            chunk.VoxelData.SetDataWithCheck(ids);
        });
        enclosed = Neighbourhood(new Index(20, -3, 0), chunk =>
        {
            var ids = chunk.VoxelData.GetTmpData();
            for (var i = 0; i < ids.Length; i++) ids[i] = i % 7 == 0 ? (ushort)1 : (ushort)5;
            chunk.VoxelData.SetDataWithCheck(ids);
        });
        Ring(new Index(100, 1, 100), 7, chunk => generator.GenerateVoxelData(1234, chunk));
        host.Step();
    }

    // The chunks a spawn pass makes around the centre; those with blocks and all six neighbours are the ones meshed.
    private void Ring(Index centre, int distance, Action<ChunkData> fill)
    {
        var made = new List<ChunkData>();
        for (var x = -distance - 1; x <= distance + 1; x++)
        for (var z = -distance - 1; z <= distance + 1; z++)
        for (var y = -distance - 1; y <= distance + 1; y++)
        {
            if (MathF.Sqrt(x * x + z * z) > distance + 1) continue;
            var chunk = new ChunkData();
            chunk.Activate();
            chunk.ChunkIndex = centre + new Index(x, y, z);
            fill(chunk);
            ChunkManager.ChunkDatas[chunk.ChunkIndex] = chunk;
            if (MathF.Sqrt(x * x + z * z) <= distance && Math.Abs(y) <= distance) made.Add(chunk);
        }
        foreach (var chunk in made) chunk.GetNeighbors();
        ring.AddRange(made.Where(chunk => !chunk.Empty));
    }

    // Fills the chunk at the index and its six neighbours the same way, linked as the world links them.
    private static ChunkData Neighbourhood(Index centre, Action<ChunkData> fill)
    {
        ChunkData? middle = null;
        foreach (var offset in new[] { new Index(0, 0, 0), new(1, 0, 0), new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, 1), new(0, 0, -1) })
        {
            var chunk = new ChunkData();
            chunk.Activate();
            chunk.ChunkIndex = centre + offset;
            fill(chunk);
            ChunkManager.ChunkDatas[chunk.ChunkIndex] = chunk;
            middle ??= chunk;
        }
        foreach (var chunk in ChunkManager.ChunkDatas.Values) chunk.GetNeighbors();
        return middle!;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        ChunkManager.ChunkDatas.Clear();
        host?.Dispose();
    }

    private int Greedy(ChunkData chunk)
    {
        data.PrepareData(chunk, triggerEvents: false);
        mesher.Sweep(data);
        var count = data.Vertices.Count;
        data.ThreadClear(null);
        return count;
    }

    [BenchmarkCategory("Terrain"), Benchmark(Baseline = true)]
    public int PlainOnTerrain()
    {
        plain.Mesh(terrain);
        return plain.Vertices.Count;
    }

    [BenchmarkCategory("Terrain"), Benchmark]
    public int GreedyOnTerrain() => Greedy(terrain);

    [BenchmarkCategory("Checkerboard"), Benchmark(Baseline = true)]
    public int PlainOnCheckerboard()
    {
        plain.Mesh(checkerboard);
        return plain.Vertices.Count;
    }

    [BenchmarkCategory("Checkerboard"), Benchmark]
    public int GreedyOnCheckerboard() => Greedy(checkerboard);

    [BenchmarkCategory("Enclosed"), Benchmark(Baseline = true)]
    public int PlainOnEnclosed()
    {
        plain.Mesh(enclosed);
        return plain.Vertices.Count;
    }

    [BenchmarkCategory("Enclosed"), Benchmark]
    public int GreedyOnEnclosed() => Greedy(enclosed);

    [BenchmarkCategory("Ring"), Benchmark(Baseline = true)]
    public int PlainOnRing()
    {
        var vertices = 0;
        foreach (var chunk in ring)
        {
            plain.Mesh(chunk);
            vertices += plain.Vertices.Count;
        }
        return vertices;
    }

    [BenchmarkCategory("Ring"), Benchmark]
    public int GreedyOnRing()
    {
        var vertices = 0;
        foreach (var chunk in ring) vertices += Greedy(chunk);
        return vertices;
    }
}
