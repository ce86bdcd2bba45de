/*
 * Setup lays the water chunks out in a near-square grid, gives the navigator the index of each
 * one, and creates chunk data and a Chunk for every second index only. LakePass runs the navigator
 * over that grid, while UnionFindReference groups the indexes in loaded and counts the groups that
 * reach MIN_LAKE_CHUNKS.
 */
using BenchmarkDotNet.Attributes;
using Gameplay;
using Platform.Hosting;
using Tessaly;
using Index = Tessaly.Index;

namespace Bench.Activities;

// One lake pass over a field of water chunks of which every other one is loaded, against a plain union-find over
// the same loaded chunks as the reference.
[MemoryDiagnoser]
public class LakePassBenchmark
{
    [Params(200, 2000)]
    public int WaterChunks;

    HeadlessHost? host;
    LakeNavigator navigator = null!;
    readonly List<Index> loaded = [];

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        new GameObject("Engine").AddComponent<Engine>();
        navigator = new GameObject("Player").AddComponent<LakeNavigator>();
        // Rounded up so that all chunks fit: 200 gives 15 and 2000 gives 45. Both are odd, so the
        // even values of i form a checkerboard, with x + z even.
        var side = (int)Math.Ceiling(Math.Sqrt(WaterChunks));
        for (var i = 0; i < WaterChunks; i++)
        {
            var index = new Index(i % side, 0, i / side);
            // Added before the skip below, so the navigator also holds indexes that have no chunk
            // data.
            navigator.chunkIndexes.Add(index);
            if (i % 2 == 1) continue;
            var data = new ChunkData();
            data.Activate();
            data.Init(index);
            data.hasWater = true;
            data.minMaxXZ = [0, 15, 0, 15];
            new GameObject("Chunk").AddComponent<Chunk>().Init(data);
            loaded.Add(index);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public int LakePass()
    {
        navigator.Pass(Vector3.Zero);
        return navigator.chunkLakes.Count;
    }

    [Benchmark(Baseline = true)]
    public int UnionFindReference()
    {
        var parent = new Dictionary<Index, Index>(loaded.Count);
        foreach (var index in loaded) parent[index] = index;
        // Finds a group's representative and points the visited entries at their grandparents on
        // the way, which shortens later walks.
        Index Root(Index i)
        {
            while (!parent[i].Equals(i)) i = parent[i] = parent[parent[i]];
            return i;
        }
        foreach (var index in loaded)
        {
            // Looking only towards +x and +z is enough, since a neighbouring pair is found from
            // its lower member.
            foreach (var next in new[] { new Index(index.x + 1, 0, index.z), new Index(index.x, 0, index.z + 1) })
            {
                if (!parent.ContainsKey(next)) continue;
                var (a, b) = (Root(index), Root(next));
                if (!a.Equals(b)) parent[a] = b;
            }
        }
        var sizes = new Dictionary<Index, int>();
        foreach (var index in loaded) sizes[Root(index)] = sizes.GetValueOrDefault(Root(index)) + 1;
        return sizes.Values.Count(n => n >= LakeNavigator.MIN_LAKE_CHUNKS);
    }
}
