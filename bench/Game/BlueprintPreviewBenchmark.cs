/*
 * Setup initialises a block of chunks, builds the house and writes its preview once.
 * PreviewRewrite then shifts the placer back and forth by one cell and rewrites the preview, while
 * PlainBoxLoop writes the house's cells straight into the chunks. Both work on the same chunks,
 * which stay in the static ChunkManager.ChunkDatas until Cleanup clears it.
 */
using BenchmarkDotNet.Attributes;
using Platform.Hosting;
using Tessaly;
using Index = Tessaly.Index;

namespace Bench.Game;

/// Rewriting the preview of a hollow 24 × 12 × 24 house once it moved a cell (give every cell back, write the
/// shell at the new place), against a plain loop that writes every cell of the house's box.
/// `dotnet run -c Release --project bench -- --inProcess --filter '*BlueprintPreviewBenchmark*'`; the ratio column is the figure.
[MemoryDiagnoser]
public class BlueprintPreviewBenchmark
{
    private const int Width = 24, Height = 12, Depth = 24;
    private HeadlessHost? host;
    private IsometricPlaceableBlueprint placer = null!;
    private BlueprintData house = null!;
    /// <summary>
    /// Carries over between calls, so x alternates 21, 20, 21 and the position differs from the
    /// previous one on every call.
    /// </summary>
    private bool moved;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        new GameObject("Engine").AddComponent<Engine>().lSaveVoxelData = false;
        for (var x = -1; x <= 3; x++)
            for (var y = 0; y <= 2; y++)
                for (var z = -1; z <= 3; z++)
                {
                    var chunk = new ChunkData();
                    chunk.Activate();
                    chunk.Init(new Index(x, y, z));
                }
        var ids = BlueprintData.NewBox<ushort>(Width, Height, Depth);
        for (var x = 0; x < Width; x++)
            for (var y = 0; y < Height; y++)
                for (var z = 0; z < Depth; z++)
                    if (x == 0 || y == 0 || z == 0 || x == Width - 1 || y == Height - 1 || z == Depth - 1) ids[x][y][z] = 8;
        house = new BlueprintData(ids, BlueprintData.NewBox<byte>(Width, Height, Depth));
        placer = new GameObject("Placer").AddComponent<IsometricPlaceableBlueprint>();
        placer.SetBlueprint(house, "house", false);
        placer.SetPosition(new Vector3(20, 10, 20));
        // The first preview is written here so that the first measured call already has one to
        // replace.
        placer.FastUpdatePreBuild();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        ChunkManager.ChunkDatas.Clear();
        host?.Dispose();
    }

    [Benchmark]
    public int PreviewRewrite()
    {
        moved = !moved;
        placer.SetPosition(new Vector3(moved ? 21 : 20, 10, 20));
        placer.FastUpdatePreBuild();
        return placer.voxelsToRevert.Count;
    }

    [Benchmark(Baseline = true)]
    public int PlainBoxLoop()
    {
        var written = 0;
        for (var x = 0; x < Width; x++)
            for (var y = 0; y < Height; y++)
                for (var z = 0; z < Depth; z++)
                {
                    var info = Engine.PositionToVoxelInfo(new Vector3(20 + x, 10 + y, 20 + z));
                    // A position without voxel info is skipped and left out of the returned count.
                    if (info == null) continue;
                    // Hollow cells are written too, with the blueprint's own value, so the loop's
                    // work follows the full box and not the shell.
                    info.chunk.SetVoxelSimple(info.rawIndex, house.GetVoxel(x, y, z));
                    written++;
                }
        return written;
    }
}
