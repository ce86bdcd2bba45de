using Platform.Hosting;
using Scenes;
using Tessaly;
using Index = Tessaly.Index;

namespace Bench.Tessaly;

/// A world folder for the edited-world benchmark: the ring of chunks a player starts among, generated from one seed,
/// with a number of its cells edited, and every chunk of the ring stored in the region files, edited or not, so that
/// worlds of any number of edits load the same chunks.
internal static class EditedWorld
{
    public const int Seed = 1234;
    public const int Distance = 7;
    public static readonly Vector3 Start = new(8, 50, 8);

    public static Index StartChunk => ChunkData.WorldPositionToIndex(Start);

    /// Opens the world in a folder: an engine that reads and writes it, spawning around the start, no animations.
    public static Engine Open(string folder)
    {
        Engine.loadedWorldSeed = Seed;
        Engine.Folders = new OneWorldFolder(folder);
        return VoxelWorldObjects.BuildEngine(e =>
        {
            e.lChunkSpawnDistanceInPlayer = Distance;
            e.animationLength = 0;
        });
    }

    /// Steps until the first ring around the start is spawned, generated and meshed; the frames it took.
    public static int LoadRing(HeadlessHost host)
    {
        var manager = Engine.ChunkManagerInstance!;
        manager.StartChunkSpawning();
        ChunkManager.SpawnChunks(StartChunk);
        var frames = 0;
        while (!manager.RingComplete && frames < 100_000)
        {
            host.Step();
            frames++;
        }
        return frames;
    }

    /// Generates the ring in a new folder, lets the edit write its cells into the ring's chunks, and stores them all.
    public static string Build(int edits, Action<List<ChunkData>, int> edit)
    {
        var folder = Path.Combine(Path.GetTempPath(), "blockwright-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var host = new HeadlessHost(new HostOptions { LogToFile = false });
        try
        {
            Open(folder);
            host.Step();
            ChunkDataFiles.Init();
            LoadRing(host);
            var start = StartChunk;
            var ring = ChunkManager.ChunkDatas.Values
                .Where(c => c.VoxelsDone && InRing(c.ChunkIndex, start))
                .OrderBy(c => c.ChunkIndex.x).ThenBy(c => c.ChunkIndex.y).ThenBy(c => c.ChunkIndex.z).ToList();
            edit(ring, edits);
            ChunkDataFiles.SaveAllChunksInstant(force: true);
        }
        finally
        {
            ChunkManager.ResetPool();
            host.Dispose();
        }
        return folder;
    }

    private static bool InRing(Index chunk, Index start)
    {
        float dx = chunk.x - start.x, dz = chunk.z - start.z;
        return MathF.Sqrt(dx * dx + dz * dz) <= Distance && Math.Abs(chunk.y - start.y) <= Distance;
    }
}
