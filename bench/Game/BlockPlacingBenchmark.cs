using BenchmarkDotNet.Attributes;
using Bench.Tessaly;
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using Tessaly;

namespace Bench.Game;

/// Placing blocks as the game does, with the player's level and the career counters in place and the preferences in
/// their file: a block in every cell of a 64 × 8 × 64 box through `Voxel.PlaceBlock`, a frame every 5,000 blocks,
/// against the same cells written directly with the placed-block counter held in memory (what a placed block cost
/// before the counters granted experience, with nothing waiting on the disk).
/// `dotnet run -c Release --project bench -- --inProcess --filter '*BlockPlacing*'`; the ratio column is the figure.
public class BlockPlacingBenchmark
{
    private const ushort Bricks = 8;
    private const int Side = 64, Height = 8, EditsPerFrame = 5_000;

    private HeadlessHost? host;
    private string folder = "";
    private readonly List<VoxelInfo> cells = [];
    private static readonly string CounterKey = ProgressCounter.GetKey(ProgressCounter.Countables.BLOCK_PLACED);

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "blockwright-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // A data folder of its own, so the preferences live in their file as a player's do.
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        var managers = new GameObject("Managers");
        var progress = new GameObject("Progress");
        progress.Transform.SetParent(managers.Transform, false);
        progress.AddComponent<ProgressManager>();
        managers.AddComponent<ManagersContainer>();
        ProgressCounter.RegisterCareerCounters();
        EditedWorld.Open(folder);
        Engine.GameRules = new GameVoxelRules();
        host.Step();
        ChunkDataFiles.Init();
        EditedWorld.LoadRing(host);
        var start = EditedWorld.Start;
        for (var x = 0; x < Side; x++)
        for (var y = 0; y < Height; y++)
        for (var z = 0; z < Side; z++)
        {
            var at = start + new Vector3(x - Side / 2, y - Height, z - Side / 2);
            cells.Add(Engine.PositionToVoxelInfo(at) ?? throw new InvalidOperationException($"The cell at {at} is not loaded."));
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        ChunkManager.ResetPool();
        host?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public int PlaceBlocks()
    {
        for (var i = 0; i < cells.Count; i++)
        {
            Voxel.PlaceBlock(cells[i], Bricks);
            if ((i + 1) % EditsPerFrame == 0) host!.Step();
        }
        host!.Step();
        return cells.Count;
    }

    [Benchmark(Baseline = true)]
    public int WriteAndCountReference()
    {
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            cell.chunk.SetVoxel(cell.index.x, cell.index.y, cell.index.z, Bricks, updateMesh: true, 0);
            Prefs.SetInt(CounterKey, Prefs.GetInt(CounterKey) + 1);
            if ((i + 1) % EditsPerFrame == 0) host!.Step();
        }
        host!.Step();
        return cells.Count;
    }
}
