using Gameplay;
using Platform.Diagnostics;
using Platform.Hosting;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly;

/// A headless engine with the authored block table and a world folder of its own; chunks are added by index
/// and linked to the neighbours already there. Disposing forgets every chunk, region and world setting.
public sealed class VoxelWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly Engine Engine;
    public readonly SavedWorldManager Worlds;
    public readonly string WorldFolder;
    public readonly List<(LogLevel Level, string Message)> Messages = [];

    public const ushort Dirt = 1, Grass = 2, Stone = 5, Glass = 7, Bricks = 8, Water = 12, Bookshelf = 20, Bedrock = 37;

    public VoxelWorld()
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false });
        Log.MessageLogged += OnLog;
        Worlds = new GameObject("Worlds").AddComponent<SavedWorldManager>();
        Worlds.worlds = [new WorldData("world1", "World 1", "", true, true, 0, false, false, "")];
        WorldFolder = Worlds.GetCurrentPath();
        // As a block world does before its engine reads the block table, whatever tests ran before in this process.
        global::Scenes.VoxelWorldObjects.RegisterBlockObjects();
        Engine = new GameObject("Engine").AddComponent<Engine>();
        Engine.WorldPath = WorldFolder;
        ChunkDataFiles.Init();
    }

    public IEnumerable<string> Errors => Messages.Where(m => m.Level == LogLevel.Error).Select(m => m.Message);

    public IEnumerable<string> Warnings => Messages.Where(m => m.Level == LogLevel.Warning).Select(m => m.Message);

    /// A chunk taken into use at an index: loaded from the world's regions when stored, else left empty.
    public ChunkData Chunk(int x, int y, int z)
    {
        var chunk = new ChunkData();
        chunk.Activate();
        chunk.Init(new Index(x, y, z));
        return chunk;
    }

    /// Every chunk of a box of chunk indices, from (0, 0, 0) to size − 1 on each axis.
    public ChunkData[] Box(int sizeX, int sizeY, int sizeZ)
    {
        var chunks = new List<ChunkData>();
        for (var z = 0; z < sizeZ; z++)
        for (var y = 0; y < sizeY; y++)
        for (var x = 0; x < sizeX; x++)
            chunks.Add(Chunk(x, y, z));
        return [.. chunks];
    }

    /// Sends every chunk back to the pool, as leaving the world does.
    public void UnloadAll()
    {
        foreach (var chunk in ChunkManager.ChunkDatas.Values.ToList()) chunk.Deactivate();
        ChunkData.ArrayAllocator.WaitForReturns();
    }

    public void Dispose()
    {
        UnloadAll();
        ChunkManager.ChunkDatas.Clear();
        ChunkManager.Chunks.Clear();
        ChunkDataFiles.WaitForPreload();
        ChunkDataFiles.LoadedRegions.Clear();
        ChunkDataFiles.ChangedRegions.Clear();
        ChunkDataFiles.SavingChunks = false;
        Engine.ResetWorld();
        Engine.WorldPath = "";
        Engine.EngineInstance = null;
        Log.MessageLogged -= OnLog;
        PlayerData.get.Dispose();
        Host.Dispose();
    }

    private void OnLog(LogLevel level, string message)
    {
        lock (Messages) Messages.Add((level, message));
    }
}
