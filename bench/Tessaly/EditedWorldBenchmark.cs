using BenchmarkDotNet.Attributes;
using Bench.Common;
using Platform.Hosting;
using Platform.Physics;
using Tessaly;

namespace Bench.Tessaly;

/// Loading and playing a stored world: the ring of chunks at distance 7 read from its region files, meshed and given
/// colliders, then five seconds of a player walking in it; the same chunks unedited and with 100k and 1M edited cells,
/// built as rooms or scattered as doors. `dotnet run -c Release --project bench -- --inProcess --filter '*EditedWorld*'`;
/// the figures are the times and peak memory of the edited worlds beside the unedited one (in-process only: the peak
/// memory and chunk columns are recorded in this process).
[Config(typeof(Config))]
[WarmupCount(1)]
[IterationCount(5)]
public class EditedWorldBenchmark
{
    private const string MeshedChunks = "Chunks with meshes";

    private sealed class Config : BenchmarkDotNet.Configs.ManualConfig
    {
        public Config()
        {
            AddColumn(PeakMemory.Column);
            AddColumn(new CaseFigureColumn(MeshedChunks, "Chunks of the ring with blocks to show, which the load meshes and gives colliders",
                count => count.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)));
        }
    }

    private const int PlayFrames = 300;

    [Params(0, 100_000, 1_000_000)]
    public int Edits;

    /// What the edited cells are: "rooms" of bricks with a door and a window each, as a player builds, or "doors"
    /// scattered over the whole ring, every edited cell a door with a collider object of its own.
    [Params("rooms", "doors")]
    public string Cells = "rooms";

    private string folder = "";
    private HeadlessHost? host;

    private string Case => CaseFigures.Key(nameof(LoadAndPlay), $"Edits={Edits}, Cells={Cells}");

    [GlobalSetup]
    public void Setup() => folder = EditedWorld.Build(Edits, Cells == "doors" ? WorldEdits.ScatteredDoors : WorldEdits.Rooms);

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [IterationSetup]
    public void Open()
    {
        PeakMemory.Reset();
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        EditedWorld.Open(folder);
        WalkingPlayer.Build(EditedWorld.Start);
        // Pickups lying about: triggers that stay where they are.
        for (var i = 0; i < 8; i++)
        {
            var pickup = new GameObject("Pickup").AddComponent<BoxCollider>();
            pickup.IsTrigger = true;
            pickup.Transform.Position = EditedWorld.Start + new Vector3(i * 3 - 12, -10, 6);
        }
        host.Step();
    }

    [IterationCleanup]
    public void Close()
    {
        PeakMemory.Record(Case);
        CaseFigures.RecordMax(Case, MeshedChunks, ChunkManager.Chunks.Count);
        ChunkManager.ResetPool();
        host?.Dispose();
    }

    [Benchmark]
    public int LoadAndPlay()
    {
        // The game reads the world's region files when its gameplay starts, as the spawning begins.
        ChunkDataFiles.Init();
        var frames = EditedWorld.LoadRing(host!);
        var player = (WalkingPlayer)Engine.Player!;
        for (var i = 0; i < PlayFrames; i++)
        {
            player.Walk(1f / 60f);
            host!.Step();
        }
        return frames;
    }
}
