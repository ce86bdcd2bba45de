/*
 * Keeps the engine's settings in two places: instance fields edited on a scene object, and static
 * properties that forward to VoxelWorld.Current. Awake fills in the block list if the scene left
 * it empty and then hands over to StartEngine; from there on, callers go through the statics. The
 * forwarding properties look up Current on every access, so the same call answers for a different
 * world once Current is replaced. EngineInstance, Initialized and the other plain static fields
 * are not tied to a world, and OnDestroy releases the instance when its component goes.
 */
using Platform.Animation;
using Platform.Core;

namespace Tessaly;

/// The voxel engine's scene component and, through its statics, the facade the rest of the game uses:
/// block table, settings, special ids, the current world, saving and texture lookups. The world's state itself
/// lives in <see cref="VoxelWorld.Current"/>.
public partial class Engine : Behaviour
{
    // Scene settings; the fields prefixed "l" are copied into the statics of the same name at start-up.
    public AnimationCurve? chunkSpawnAnimation;
    public AnimationCurve? chunkDestroyAnimation;
    public float animationLength = 0.5f;
    public string lWorldName = "TestWorld";
    public MeshingAlgorithm meshingAlgorithm = MeshingAlgorithm.GREEDY;
    public Vector3 startPlayerPosition = new(0, 50, 0);
    public float startPlayerYRotation;
    public GameObject? startPlayerVehicleTemplate;
    public GameObject? startPlayerMountableTemplate;
    /// <summary>
    /// Empty is a meaningful value: Awake then loads the authored table. A single entry is enough
    /// to keep that table from being read, so a scene lists either all its blocks or none.
    /// </summary>
    public VoxelTemplateInfo[] lVoxels = [];
    /// <summary>
    /// Voxel.IsHidden searches this list for the default only; a hidden flag already saved in the
    /// preferences wins over it.
    /// </summary>
    public List<Voxel> hiddenOnInit = [];
    public int lHeightRange = 3;
    public int lChunkSpawnDistanceInEditor = 80;
    public int lChunkSpawnDistanceInPlayer = 7;
    public int lChunkSideLength = 16;
    public int lChunkDespawnDistance = 9;
    /// <summary>
    /// 1/32 is 0.03125, a power of two, so a float holds it exactly and 32 steps add up to exactly
    /// 1 with no rounding drift.
    /// </summary>
    public float lTextureUnit = 1f / 32f;
    public float lTexturePadding;
    public int lMinTargetFPS = 30;
    public int lMaxTargetFPS = 60;
    public int lMaxChunkSaves = 20;
    public int lMaxChunkDataRequests = 8;
    public bool lSendCameraLookEvents = true;
    public bool lSendCursorEvents = true;
    public bool lEnableMultiplayer;
    public bool lMultiplayerTrackPosition;
    public bool lSaveVoxelData = true;
    public bool lGenerateMeshes = true;
    /// New chunks' terrain is generated on pool threads; off, it is generated on the main thread as the pass asks.
    public bool lGenerateTerrainOnWorkers = true;
    public float lChunkTimeout;
    public bool saveMeshRun;
    /// <summary>
    /// Block ids, not Voxel references. Voxel.DestroyBlock tests the static NotDestroyableBlocks,
    /// so an edit here has no effect on it until the value is handed over.
    /// </summary>
    public List<ushort> notDistroyableBlocks = [];
    public bool resetPlayerPositionOnGameplayRestarted = true;

    // Per run, from the block list.
    public Dictionary<Voxel, int> voxelToPriority = [];
    public Dictionary<Voxel, int> voxelToRarityPriority = [];
    public List<Voxel> hiddenVoxel = [];

    /// <summary>
    /// A static outlives the scene object it points at, so OnDestroy sets it back to null. Readers
    /// must allow for null, as Voxel.IsHidden does by treating every type as visible by default.
    /// </summary>
    public static Engine? EngineInstance;
    public static ChunkManager? ChunkManagerInstance;
    public static bool Initialized;
    public static bool EditMode;
    public static bool doAnimate = true;
    /// <summary>
    /// Nothing is stored here, so a name read earlier and kept by the caller goes stale when
    /// Current changes.
    /// </summary>
    public static string WorldName
    {
        get => VoxelWorld.Current.WorldName;
        set => VoxelWorld.Current.WorldName = value;
    }

    /// <summary>The current world's id in preference keys: the game's own id for it, or the name in a bare engine.</summary>
    public static string WorldId => Folders?.CurrentWorldUniqueId ?? WorldName;

    public static Voxel[] Blocks
    {
        get => VoxelWorld.Current.Blocks;
        set => VoxelWorld.Current.Blocks = value;
    }

    /// <summary>
    /// The setter swaps the whole list. DestroyBlock scans it once per call, so its cost grows with
    /// the length of the list.
    /// </summary>
    public static List<ushort> NotDestroyableBlocks
    {
        get => VoxelWorld.Current.NotDestroyableBlocks;
        set => VoxelWorld.Current.NotDestroyableBlocks = value;
    }

    public static int HeightRange
    {
        get => VoxelWorld.Current.HeightRange;
        set => VoxelWorld.Current.HeightRange = value;
    }

    public static int ChunkSideLength
    {
        get => VoxelWorld.Current.ChunkSideLength;
        set => VoxelWorld.Current.ChunkSideLength = value;
    }

    public static int ChunkSpawnDistance
    {
        get => VoxelWorld.Current.ChunkSpawnDistance;
        set => VoxelWorld.Current.ChunkSpawnDistance = value;
    }

    public static int ChunkDespawnDistance
    {
        get => VoxelWorld.Current.ChunkDespawnDistance;
        set => VoxelWorld.Current.ChunkDespawnDistance = value;
    }

    /// <summary>
    /// The value is forwarded as given, not worked out here from ChunkSideLength: a side of 16
    /// needs 256. Flat cell indices use the square as the step along z, so the two have to agree.
    /// </summary>
    public static int SquaredSideLength
    {
        get => VoxelWorld.Current.SquaredSideLength;
        set => VoxelWorld.Current.SquaredSideLength = value;
    }

    public static float TextureUnit
    {
        get => VoxelWorld.Current.TextureUnit;
        set => VoxelWorld.Current.TextureUnit = value;
    }

    public static float TexturePadding
    {
        get => VoxelWorld.Current.TexturePadding;
        set => VoxelWorld.Current.TexturePadding = value;
    }

    public static int MinTargetFPS
    {
        get => VoxelWorld.Current.MinTargetFPS;
        set => VoxelWorld.Current.MinTargetFPS = value;
    }

    public static int MaxTargetFPS
    {
        get => VoxelWorld.Current.MaxTargetFPS;
        set => VoxelWorld.Current.MaxTargetFPS = value;
    }

    public static int MaxChunkSaves
    {
        get => VoxelWorld.Current.MaxChunkSaves;
        set => VoxelWorld.Current.MaxChunkSaves = value;
    }

    public static int MaxChunkDataRequests
    {
        get => VoxelWorld.Current.MaxChunkDataRequests;
        set => VoxelWorld.Current.MaxChunkDataRequests = value;
    }

    public static bool SendCameraLookEvents
    {
        get => VoxelWorld.Current.SendCameraLookEvents;
        set => VoxelWorld.Current.SendCameraLookEvents = value;
    }

    public static bool SendCursorEvents
    {
        get => VoxelWorld.Current.SendCursorEvents;
        set => VoxelWorld.Current.SendCursorEvents = value;
    }

    public static bool EnableMultiplayer
    {
        get => VoxelWorld.Current.EnableMultiplayer;
        set => VoxelWorld.Current.EnableMultiplayer = value;
    }

    public static bool MultiplayerTrackPosition
    {
        get => VoxelWorld.Current.MultiplayerTrackPosition;
        set => VoxelWorld.Current.MultiplayerTrackPosition = value;
    }

    public static bool SaveVoxelData
    {
        get => VoxelWorld.Current.SaveVoxelData;
        set => VoxelWorld.Current.SaveVoxelData = value;
    }

    public static bool GenerateTerrainOnWorkers
    {
        get => VoxelWorld.Current.GenerateTerrainOnWorkers;
        set => VoxelWorld.Current.GenerateTerrainOnWorkers = value;
    }

    public static bool GenerateMeshes
    {
        get => VoxelWorld.Current.GenerateMeshes;
        set => VoxelWorld.Current.GenerateMeshes = value;
    }

    /// <summary>
    /// Forwards the number alone; EnableChunkTimeout is a separate value with its own setter.
    /// </summary>
    public static float ChunkTimeout
    {
        get => VoxelWorld.Current.ChunkTimeout;
        set => VoxelWorld.Current.ChunkTimeout = value;
    }

    public static bool EnableChunkTimeout
    {
        get => VoxelWorld.Current.EnableChunkTimeout;
        set => VoxelWorld.Current.EnableChunkTimeout = value;
    }

    public static Vector3 ChunkScale
    {
        get => VoxelWorld.Current.ChunkScale;
        set => VoxelWorld.Current.ChunkScale = value;
    }

    public static TerrainGenerator? TerrainGenerator
    {
        get => VoxelWorld.Current.TerrainGenerator;
        set => VoxelWorld.Current.TerrainGenerator = value;
    }

    public static IMeshCreator? MeshCreator
    {
        get => VoxelWorld.Current.MeshCreator;
        set => VoxelWorld.Current.MeshCreator = value;
    }

    public static int loadedWorldSeed
    {
        get => VoxelWorld.Current.loadedWorldSeed;
        set => VoxelWorld.Current.loadedWorldSeed = value;
    }

    /// <summary>
    /// Voxel's editing methods compare cells with waterBlockID from here, both to route water
    /// writes and to refill a destroyed cell, so the ids must be set before blocks are edited.
    /// </summary>
    public static CommonTerrainGenerator.OtherIDsConfig usefulIDs
    {
        get => VoxelWorld.Current.usefulIDs;
        set => VoxelWorld.Current.usefulIDs = value;
    }

    public static string WorldPath
    {
        get => VoxelWorld.Current.WorldPath;
        set => VoxelWorld.Current.WorldPath = value;
    }

    /// <summary>
    /// The block list has to be settled before StartEngine, since start-up copies the scene fields
    /// into the statics.
    /// </summary>
    protected override void Awake()
    {
        // A scene that lists no blocks of its own plays with the authored block table.
        if (lVoxels.Length == 0) lVoxels = BlockTableFile.Load();
        StartEngine(startChunkManager: true);
    }

    /// <summary>
    /// Quality listening stops for whichever component is destroyed, so that call stands before the
    /// guard. The shared state is reset only by the registered engine: if another engine already
    /// holds EngineInstance, the old one leaves both that reference and the saving flag alone.
    /// </summary>
    protected override void OnDestroy()
    {
        StopListeningToQuality();
        if (EngineInstance != this) return;
        // A save cut short with the scene must not lock out the saves of the next one.
        ChunkDataFiles.SavingChunks = false;
        EngineInstance = null;
    }
}
