using Common.Pools;
using Platform.Rendering;

namespace Tessaly;

/// <summary>
/// One voxel world: its block table and settings, its chunks and their data, the chunks waiting to go, be meshed
/// or be removed, the terrain being generated, the region files read and changed, and its mesher's caches. The
/// engine's statics are the facade over the current one.
/// </summary>
public sealed class VoxelWorld : IDisposable
{
    private static VoxelWorld? current;

    // A host that shuts down takes its world with it; the next one starts empty.
    static VoxelWorld() => EngineLoop.ShuttingDown += () =>
    {
        current?.Dispose();
        current = null;
    };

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

    /// <summary>While set, terrain and meshes are made on the main thread at once, as for the chunks the player
    /// starts among.</summary>
    public bool BuildOnMainThread;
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

    /// <summary>Spawned chunks waiting for a new mesh at the next late update; a mesh request never marks a chunk for saving.</summary>
    public ChunkQueue ChunksToMesh { get; } = new();

    /// <summary>Spawned chunks waiting to be saved and removed, as many a frame as the save limit allows.</summary>
    public ChunkQueue ChunksToRemove { get; } = new();

    /// <summary>Terrain of new chunks being generated on workers; a chunk store started afresh gets a new queue.</summary>
    public ChunkGenerationQueue Generation { get; private set; } = new();

    /// <summary>The chunks near the player whose door and changing-room cells have their collider objects, and the
    /// set the next frame fills (<see cref="ReachBoundColliders"/>).</summary>
    public HashSet<Index> ChunksWithBoundColliders = new(Index.equalityComparer);
    public HashSet<Index> ChunksInReach = new(Index.equalityComparer);

    public GenericPool<ChunkData>? ChunkDataPool;
    public GenericPool<Chunk>? ChunkPool;
    public GenericPool<ChunkAnimation>? AnimationPool;

    // The chunk manager's frame: whether spawning started, a pass runs or must stop, and what this frame did.
    public bool SpawningStarted;
    public bool SpawningChunks;
    public bool StopSpawning;
    public bool DespawnActive = true;
    public int OperationsCounter;
    public int SavesThisFrame;
    public readonly RealtimeStopwatch SpawnFrameClock = new();
    public bool HasSaveTransformManager;

    /// <summary>A background save of the region store is running; chunks are not removed meanwhile.</summary>
    public bool SavingChunks;

    public ChunkDataFiles.ConcurrentMiniDictionary<string, RegionSlots> LoadedRegions = new();
    public HashSet<string> ChangedRegions = [];

    /// <summary>The mesher's ready-made small custom block meshes, by block id.</summary>
    public Dictionary<ushort, CustomMeshData> CustomMeshes = [];

    /// <summary>The material of the stitches that fill the cracks between merged quads.</summary>
    public Material? BlackMaterial;

    // What the mesher needs of each block id, read once per block table; mesher threads read it too.
    private volatile MeshingBlockFlags? meshingFlags;

    internal MeshingBlockFlags MeshingFlagsFor(Voxel[] blocks)
    {
        var flags = meshingFlags;
        if (flags != null && flags.ReadFrom(blocks)) return flags;
        flags = new MeshingBlockFlags(blocks, usefulIDs.blueprintID);
        meshingFlags = flags;
        return flags;
    }

    /// <summary>Starts the chunk store afresh, as a chunk manager does when it starts: terrain still being generated
    /// for the last store is dropped.</summary>
    public void ForgetChunks()
    {
        ChunksToDestroy = [];
        ChunkDatas = new Dictionary<Index, ChunkData>(Index.equalityComparer);
        Chunks = new Dictionary<Index, Chunk>(Index.equalityComparer);
        ChunksToMesh.Clear();
        ChunksToRemove.Clear();
        ChunksWithBoundColliders.Clear();
        Generation.Abandon();
        Generation = new ChunkGenerationQueue();
    }

    /// <summary>Lets the pools go, for a chunk manager that is destroyed: the idle chunk and animation objects go with
    /// them, or each world entered would leave a pool's worth behind.</summary>
    public void DisposePools()
    {
        ChunkDataPool?.Dispose();
        ChunkPool?.Dispose(static chunk => DestroyHolder(chunk));
        AnimationPool?.Dispose(static animation => DestroyHolder(animation));
        ChunkDataPool = null;
        ChunkPool = null;
        AnimationPool = null;
    }

    private static void DestroyHolder(Component pooled)
    {
        if (pooled) EngineObject.Destroy(pooled.GameObject);
    }

    /// <summary>Leaves the world: nothing generated for it is handed on any more.</summary>
    public void Dispose()
    {
        Generation.Abandon();
        DisposePools();
    }
}
