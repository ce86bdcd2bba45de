using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Tessaly;
using Index = Tessaly.Index;

namespace Bench.Tessaly;

/// Saving and loading one full region of generated terrain against writing and reading the same bytes plainly.
/// `dotnet run -c Release --project bench -- --filter '*RegionFile*'`; the ratio column of each group is the figure.
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class RegionFileBenchmark
{
    private readonly ChunkData[] chunks = new ChunkData[ChunkDataFiles.RegionSize];
    private readonly ChunkData target = new();
    private string folder = "";
    private string regionPath = "";
    private string plainPath = "";
    private byte[] regionBytes = [];
    private string[] regionStrings = [];
    private RegionSlots loadedRegion = RegionSlots.Empty();

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "blockwright-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        regionPath = Path.Combine(folder, "0,0,0,.region.txt");
        plainPath = Path.Combine(folder, "plain.bin");
        var n = 0;
        for (var z = 0; z < 10; z++)
        for (var y = 0; y < 10; y++)
        for (var x = 0; x < 10; x++)
            chunks[n++] = TerrainChunk(new Index(x, y, z));
        SaveRegion();
        regionBytes = File.ReadAllBytes(regionPath);
        regionStrings = FilesLoader.LoadRegionFromFile(regionPath)!.ToTexts();
        loadedRegion = FilesLoader.LoadRegionFromFile(regionPath)!;
        loadedRegion[0] = ChunkDataFiles.CompressData(chunks[0]);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    /// Rolling noise hills: stone below, dirt, then grass, some water in the valleys and a turned block here and there.
    private static ChunkData TerrainChunk(Index index)
    {
        var chunk = new ChunkData { ChunkIndex = index };
        var side = ChunkData.SideLength;
        var ids = ChunkData.ArrayAllocator.GetFreeMemory();
        var rotations = ChunkData.ArrayAllocator.GetFreeMemoryRotation();
        for (var z = 0; z < side; z++)
        for (var x = 0; x < side; x++)
        {
            var wx = index.x * side + x;
            var wz = index.z * side + z;
            var height = 20 + (int)(PerlinNoise.Sample(wx * 0.02f, wz * 0.02f) * 40);
            for (var y = 0; y < side; y++)
            {
                var wy = index.y * side + y;
                var raw = x + side * y + side * side * z;
                ids[raw] = wy < height - 4 ? (ushort)5 : wy < height ? (ushort)1 : wy == height ? (ushort)2 : wy <= 24 ? (ushort)12 : (ushort)0;
                if (wy == height + 1 && (wx * 7 + wz * 13) % 29 == 0)
                {
                    ids[raw] = 153;
                    rotations[raw] = (byte)((wx + wz) & 3);
                }
            }
        }
        chunk.VoxelData.SetDataWithCheck(ids);
        chunk.VoxelRotation.SetDataWithCheck(rotations);
        return chunk;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("save")]
    public void WriteBytes() => File.WriteAllBytes(plainPath, regionBytes);

    /// The same bytes through the crash-safe write every game file uses: most of what a region save costs.
    [Benchmark, BenchmarkCategory("save")]
    public void WriteBytesAtomically() => Platform.Storage.AtomicFile.Write(plainPath, regionBytes);

    /// What a save's flush does: the region's 1000 chunk strings into its file.
    [Benchmark, BenchmarkCategory("save")]
    public void SaveRegionFile() => new FilesLoader().SaveRegion("0,0,0", regionStrings, folder + "/");

    /// What an autosave after one edit writes: one chunk encoded, the rest copied from the loaded file's bytes.
    [Benchmark, BenchmarkCategory("save")]
    public void SaveLoadedRegionFile() => new FilesLoader().SaveRegion("0,0,0", loadedRegion, folder + "/");

    /// Every chunk encoded from its cells as well.
    [Benchmark, BenchmarkCategory("save")]
    public void SaveRegion()
    {
        var region = ChunkDataFiles.InitStringArray();
        foreach (var chunk in chunks) region[ChunkDataFiles.GetChunkRegionIndex(chunk.ChunkIndex)] = ChunkDataFiles.CompressData(chunk);
        new FilesLoader().SaveRegion("0,0,0", region, folder + "/");
    }

    [Benchmark(Baseline = true), BenchmarkCategory("load")]
    public byte[] ReadBytes() => File.ReadAllBytes(regionPath);

    /// What loading a region does: its file cut into 1000 slots, which chunks decode when they are used.
    [Benchmark, BenchmarkCategory("load")]
    public RegionSlots LoadRegionFile() => FilesLoader.LoadRegionFromFile(regionPath)!;

    /// Every chunk decoded into its cells as well.
    [Benchmark, BenchmarkCategory("load")]
    public void LoadRegion()
    {
        var region = FilesLoader.LoadRegionFromFile(regionPath)!;
        for (var i = 0; i < region.Length; i++)
        {
            ChunkDataFiles.DecompressData(target, region[i]);
            target.ClearVoxelData();
        }
    }
}
