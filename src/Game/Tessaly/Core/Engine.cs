using Platform.Animation;
using Platform.Core;

namespace Tessaly;

/// The voxel engine's scene component and, through its statics, the facade the rest of the game uses:
/// block table, settings, special ids, the current world, saving and texture lookups.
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
    public VoxelTemplateInfo[] lVoxels = [];
    public List<Voxel> hiddenOnInit = [];
    public int lHeightRange = 3;
    public int lChunkSpawnDistanceInEditor = 80;
    public int lChunkSpawnDistanceInPlayer = 7;
    public int lChunkSideLength = 16;
    public int lChunkDespawnDistance = 9;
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
    public List<ushort> notDistroyableBlocks = [];
    public bool resetPlayerPositionOnGameplayRestarted = true;

    // Per run, from the block list.
    public Dictionary<Voxel, int> voxelToPriority = [];
    public Dictionary<Voxel, int> voxelToRarityPriority = [];
    public List<Voxel> hiddenVoxel = [];

    public static Engine? EngineInstance;
    public static ChunkManager? ChunkManagerInstance;
    public static bool Initialized;
    public static bool EditMode;
    public static bool doAnimate = true;
    public static string WorldName = "TestWorld";
    private static string _WorldPath = "";
    public static Voxel[] Blocks = [];
    private static CommonTerrainGenerator.OtherIDsConfig _usefulIDs = new();
    public static List<ushort> NotDestroyableBlocks = [];
    public static int HeightRange;
    public static int ChunkSideLength = 16;
    public static int ChunkSpawnDistance;
    public static int ChunkDespawnDistance;
    public static int SquaredSideLength = 256;
    public static float TextureUnit;
    public static float TexturePadding;
    public static int MinTargetFPS;
    public static int MaxTargetFPS;
    public static int MaxChunkSaves = 20;
    public static int MaxChunkDataRequests;
    public static bool SendCameraLookEvents;
    public static bool SendCursorEvents;
    public static bool EnableMultiplayer;
    public static bool MultiplayerTrackPosition;
    public static bool SaveVoxelData = true;
    public static bool GenerateMeshes = true;
    public static bool GenerateTerrainOnWorkers = true;
    public static float ChunkTimeout;
    public static bool EnableChunkTimeout;
    public static Vector3 ChunkScale = Vector3.One;
    public static TerrainGenerator? TerrainGenerator;
    public static IMeshCreator? MeshCreator;
    public static int loadedWorldSeed;

    public static CommonTerrainGenerator.OtherIDsConfig usefulIDs
    {
        get => _usefulIDs;
        set => _usefulIDs = value;
    }

    public static string WorldPath
    {
        get => _WorldPath;
        set => _WorldPath = value;
    }

    protected override void Awake()
    {
        // A scene that lists no blocks of its own plays with the authored block table.
        if (lVoxels.Length == 0) lVoxels = BlockTableFile.Load();
        StartEngine(startChunkManager: true);
    }

    protected override void OnDestroy()
    {
        if (EngineInstance != this) return;
        // A save cut short with the scene must not lock out the saves of the next one.
        ChunkDataFiles.SavingChunks = false;
        EngineInstance = null;
    }
}
