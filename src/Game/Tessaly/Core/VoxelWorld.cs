using System.Collections.Concurrent;

namespace Tessaly;

/// <summary>
/// One voxel world: its block table and settings, its chunks and their data, the chunks waiting to go, the
/// region files read and changed, and its mesher. The engine's statics are the facade over the current one.
/// </summary>
public sealed class VoxelWorld
{
    private static VoxelWorld? current;

    // A host that shuts down takes its world with it; the next one starts empty.
    static VoxelWorld() => EngineLoop.ShuttingDown += () => current = null;

    public static VoxelWorld Current
    {
        get => current ??= new VoxelWorld();
        set => current = value;
    }

    public string WorldPath = "";
    public CommonTerrainGenerator.OtherIDsConfig usefulIDs = new();
    public string WorldName = "TestWorld";
    public Voxel[] Blocks = [];
    public List<ushort> NotDestroyableBlocks = [];
    public int HeightRange;
    public int ChunkSideLength = 16;
    public int ChunkSpawnDistance;
    public int ChunkDespawnDistance;
    public int SquaredSideLength = 256;
    public float TextureUnit;
    public float TexturePadding;
    public int MinTargetFPS;
    public int MaxTargetFPS;
    public int MaxChunkSaves = 20;
    public int MaxChunkDataRequests;
    public bool SendCameraLookEvents;
    public bool SendCursorEvents;
    public bool EnableMultiplayer;
    public bool MultiplayerTrackPosition;
    public bool SaveVoxelData = true;
    public bool GenerateTerrainOnWorkers = true;
    public bool GenerateMeshes = true;
    public float ChunkTimeout;
    public bool EnableChunkTimeout;
    public Vector3 ChunkScale = Vector3.One;
    public TerrainGenerator? TerrainGenerator;
    public IMeshCreator? MeshCreator;
    public int loadedWorldSeed;

    public Dictionary<Index, ChunkData> ChunkDatas { get; private set; } = new(Index.equalityComparer);

    public Dictionary<Index, Chunk> Chunks { get; private set; } = new(Index.equalityComparer);

    public List<ChunkData> ChunksToDestroy { get; private set; } = [];

    public ChunkDataFiles.ConcurrentMiniDictionary<string, RegionSlots> LoadedRegions = new();
    public HashSet<string> ChangedRegions = [];

    /// <summary>Starts the chunk store afresh, as a chunk manager does when it starts.</summary>
    public void ForgetChunks()
    {
        ChunksToDestroy = [];
        ChunkDatas = new Dictionary<Index, ChunkData>(Index.equalityComparer);
        Chunks = new Dictionary<Index, Chunk>(Index.equalityComparer);
    }
}
