using Common.Pools;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Tessaly;

/// Keeps the chunks around the player: spawns missing ones ring by ring under a per-frame
/// budget and removes those that fell behind.
public class ChunkManager : Behaviour, IGameCallbacksListener
{
    public sealed class ChunkEvent
    {
        private readonly List<Action<ChunkData>> listeners = [];

        public void AddListener(Action<ChunkData> listener) => listeners.Add(listener);

        public void RemoveListener(Action<ChunkData> listener) => listeners.Remove(listener);

        public void Invoke(ChunkData chunk)
        {
            foreach (var listener in listeners.ToArray()) listener(chunk);
        }
    }

    public int chunkDataPoolSize = 2003;
    public int chunkPoolSize = 271;
    public int animationPoolSize = 256;
    public GameObject? ChunkObject;
    public Texture2D? tileset, lookup, normalMap;
    public GameObject? tileset3d;
    public ChunkEvent onChunkSpawned = new(), onChunkDespawned = new();

    public bool Done;
    public Index LastRequest;
    public int SpawnQueue;
    public List<int> targetFrameOperations = [];
    public int minOperationsPerFrame = 1, maxOperationsPerFrame = 35;

    /// Main-thread time a frame may spend on spawning and mesh uploads once its operation floor is done.
    public float spawnMillisecondsPerFrame = 12;

    /// Terrain of new chunks being generated on workers; the world's queue.
    public ChunkGenerationQueue Generation => VoxelWorld.Current.Generation;
    private bool ringReported, nearReported, passCompleted;

    /// Whether the world's first full ring of chunks is spawned, generated and meshed.
    public bool RingComplete => ringReported;
    /// The chunks the player starts in and next to lie within this distance; they are built in the world's first frame.
    public const int NearDistance = 2;
    private Index? firstOrigin;
    // Where a pass cut short by paused time was centred: the full pass follows once time runs again.
    private Index? shortPassOrigin;
    private readonly WaitForEndOfFrame waitForEndOfFrame = new();

    // The pools, counters and flags belong to the current world; these statics are its facade.
    public static GenericPool<ChunkData>? chunkDataPool
    {
        get => VoxelWorld.Current.ChunkDataPool;
        set => VoxelWorld.Current.ChunkDataPool = value;
    }

    public static GenericPool<Chunk>? chunkPool => VoxelWorld.Current.ChunkPool;
    public static GenericPool<ChunkAnimation>? animationPool => VoxelWorld.Current.AnimationPool;
    public static Dictionary<Index, ChunkData> ChunkDatas => VoxelWorld.Current.ChunkDatas;
    public static Dictionary<Index, Chunk> Chunks => VoxelWorld.Current.Chunks;
    public static List<ChunkData> ChunksToDestroy => VoxelWorld.Current.ChunksToDestroy;

    public static int SavesThisFrame
    {
        get => VoxelWorld.Current.SavesThisFrame;
        set => VoxelWorld.Current.SavesThisFrame = value;
    }

    public static bool SpawningChunks
    {
        get => VoxelWorld.Current.SpawningChunks;
        set => VoxelWorld.Current.SpawningChunks = value;
    }

    public static bool StopSpawning
    {
        get => VoxelWorld.Current.StopSpawning;
        set => VoxelWorld.Current.StopSpawning = value;
    }

    /// Whether chunk spawning has started in this world.
    public static bool Initialized
    {
        get => VoxelWorld.Current.SpawningStarted;
        set => VoxelWorld.Current.SpawningStarted = value;
    }

    public static bool DespawnActive
    {
        get => VoxelWorld.Current.DespawnActive;
        set => VoxelWorld.Current.DespawnActive = value;
    }

    public static int operationsCounter
    {
        get => VoxelWorld.Current.OperationsCounter;
        set => VoxelWorld.Current.OperationsCounter = value;
    }

    /// Whether the world has a manager of saved objects.
    public static bool isSaveTransformManager
    {
        get => VoxelWorld.Current.HasSaveTransformManager;
        set => VoxelWorld.Current.HasSaveTransformManager = value;
    }

    /// Durations of the current, the last and an average frame; the spawning budget shrinks when frames run long.
    public static Func<(float Current, float Last, float Average)> FrameTimes = () => (0f, 0f, 0f);

    public static void SpawnChunks(int x, int y, int z) => Engine.ChunkManagerInstance?.TrySpawnChunks(x, y, z);

    public static void SpawnChunks(Index index) => SpawnChunks(index.x, index.y, index.z);

    public static GameObject? GetChunk(int x, int y, int z) => GetChunkComponent(new Index(x, y, z))?.GameObject;

    public static GameObject? GetChunk(Index index) => GetChunkComponent(index)?.GameObject;

    public static Chunk? GetChunkComponent(int x, int y, int z) => GetChunkComponent(new Index(x, y, z));

    public static Chunk? GetChunkComponent(Index index) => Chunks.TryGetValue(index, out var chunk) && chunk ? chunk : null;

    public static void RegisterChunk(Chunk chunk) => Chunks[chunk.chunkData!.ChunkIndex] = chunk;

    public static void UnregisterChunk(Chunk chunk)
    {
        if (chunk.chunkData != null) Chunks.Remove(chunk.chunkData.ChunkIndex);
    }

    public static void RegisterChunk(ChunkData chunkData) => ChunkDatas[chunkData.ChunkIndex] = chunkData;

    public static void UnregisterChunk(ChunkData chunkData)
    {
        if (ChunkDatas.TryGetValue(chunkData.ChunkIndex, out var registered) && registered == chunkData) ChunkDatas.Remove(chunkData.ChunkIndex);
        Engine.ChunkManagerInstance?.onChunkDespawned.Invoke(chunkData);
    }

    public static void RegisterSpawnedChunkData(ChunkData chunkData) => Engine.ChunkManagerInstance?.onChunkSpawned.Invoke(chunkData);

    public static ChunkAnimation GetChunkAnimation() => animationPool!.Take();

    public static void AddChunkAnimation(ChunkAnimation animation) => animationPool?.Release(animation);

    /// Gives every chunk back to its pool, for leaving or resetting a world.
    public static void ResetPool()
    {
        VoxelWorld.Current.Generation.Abandon();
        foreach (var data in ChunkDatas.Values.ToList()) chunkDataPool?.Release(data);
        foreach (var chunk in Chunks.Values.ToList())
            if (chunk) chunkPool?.Release(chunk);
    }

    /// A spawned chunk object from the pool.
    public GameObject GetChunk() => chunkPool!.Take().GameObject;

    public void ReleaseChunk(Chunk chunk) => chunkPool?.Release(chunk);

    public float sizeOfBlock => Engine.TextureUnit * (tileset?.Width ?? 0);

    /// Set-up when the engine is created in a running game.
    public void AwakeFormEngine()
    {
        Done = false;
        SpawningChunks = false;
        Initialized = false;
        // A world left in the middle of a pass must not hand its stop request to the next world's first pass.
        StopSpawning = false;
        operationsCounter = 0;
        SavesThisFrame = 0;
        ringReported = nearReported = passCompleted = false;
        firstOrigin = null;
        Common.Managers.Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
        var world = VoxelWorld.Current;
        world.ChunkDataPool ??= new GenericPool<ChunkData>(() => new ChunkData(), chunkDataPoolSize);
        world.ChunkPool ??= new GenericPool<Chunk>(CreateChunk, chunkPoolSize);
        world.AnimationPool ??= new GenericPool<ChunkAnimation>(CreateAnimation, animationPoolSize);
        world.ForgetChunks();
    }

    private Chunk CreateChunk()
    {
        var instance = Instantiate(ChunkObject!, Vector3.Zero, Quaternion.Identity);
        return instance.GetComponent<Chunk>()!;
    }

    private static ChunkAnimation CreateAnimation()
    {
        var holder = new GameObject("Chunk Animation");
        DontDestroyOnLoad(holder);
        return holder.AddComponent<ChunkAnimation>();
    }

    protected override void Start()
    {
        RecalculateTargetFrameOperations();
        if (ChunkObject)
        {
            var scale = ChunkObject!.Transform.LocalScale;
            Engine.ChunkScale = scale;
            var chunk = ChunkObject.GetComponent<Chunk>();
            if (chunk != null && chunk.MeshContainer) chunk.MeshContainer!.Transform.LocalScale = scale;
        }
        Engine.GameRules?.LoadOpenedChests();
    }

    protected override void OnDestroy() => VoxelWorld.Current.DisposePools();

    public void OnGameplayStarted() => StartChunkSpawning();

    public void OnGameplayRestarted()
    {
    }

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void StartChunkSpawning()
    {
        Log.Info("Chunk spawning started.");
        Done = true;
        SpawningChunks = false;
        Initialized = true;
    }

    public void TrySpawnChunks(int x, int y, int z)
    {
        if (Done)
        {
            StartSpawnChunks(x, y, z);
            return;
        }
        LastRequest = new Index(x, y, z);
        SpawnQueue = 1;
        StopSpawning = true;
    }

    /// Whether this frame's spawning time is used up.
    public static bool FrameTimeUsed =>
        VoxelWorld.Current.SpawnFrameClock.ElapsedMilliseconds >= (Engine.ChunkManagerInstance?.spawnMillisecondsPerFrame ?? 0);

    protected override void Update()
    {
        var world = VoxelWorld.Current;
        world.SpawnFrameClock.Restart();
        world.Generation.CompleteFinished();
        if (!Initialized) return;
        ReportRingOnce();
        ReachBoundColliders.Update();
        if (SpawnQueue == 1 && Done)
        {
            SpawnQueue = 0;
            StartSpawnChunks(LastRequest.x, LastRequest.y, LastRequest.z);
        }
        else if (Done && Time.TimeScale != 0 && shortPassOrigin is { } paused) StartSpawnChunks(paused.x, paused.y, paused.z);
        SavesThisFrame = 0;
        operationsCounter = 0;
    }

    /// The world's mesh requests, then its removals as far as this frame's save limit allows.
    protected override void LateUpdate()
    {
        var world = VoxelWorld.Current;
        if (Engine.GenerateMeshes && world.ChunksToMesh.Count > 0)
            foreach (var chunk in world.ChunksToMesh.Snapshot())
            {
                world.ChunksToMesh.Remove(chunk);
                if (chunk) chunk.RebuildMesh();
            }
        if (world.ChunksToRemove.Count == 0) return;
        foreach (var chunk in world.ChunksToRemove.Snapshot())
        {
            if (SavesThisFrame >= Engine.MaxChunkSaves) break;
            if (chunk) chunk.RemoveChunk();
            else world.ChunksToRemove.Remove(chunk);
        }
    }

    public void StartSpawnChunks(int originX, int originY, int originZ)
    {
        SpawningChunks = true;
        Done = false;
        var range = Time.TimeScale == 0 ? Engine.ChunkSpawnDistance / 2 : Engine.ChunkSpawnDistance;
        shortPassOrigin = range < Engine.ChunkSpawnDistance ? new Index(originX, originY, originZ) : null;
        if (firstOrigin == null)
        {
            firstOrigin = new Index(originX, originY, originZ);
            BuildNearChunks(firstOrigin.Value, range);
        }
        StartRoutine(SpawnMissingChunks(originX, originY, originZ, range));
    }

    /// The spawn pass: despawn what fell behind, then fill rings from the centre outwards.
    public IEnumerator SpawnMissingChunks(int originX, int originY, int originZ, int range)
    {
        if (range + 1 != targetFrameOperations.Count) RecalculateTargetFrameOperations(range);

        while (FrameTakesTooLong(0))
        {
            yield return waitForEndOfFrame;
            if (StopSpawning)
            {
                EndSequence();
                yield break;
            }
        }

        ChunksToDestroy.Clear();
        GatherChunksToDestroy(originX, originY, originZ, range);
        if (!ChunkDataFiles.SavingChunks)
        {
            foreach (var data in ChunksToDestroy.ToArray())
            {
                if (data.InPool) continue;
                var spawned = GetChunkComponent(data.ChunkIndex);
                if (spawned) spawned!.RemoveChunk();
                else ReleaseUnspawned(data);
                operationsCounter++;
                if (FrameTakesTooLong(1)) yield return null;
                if (StopSpawning)
                {
                    EndSequence();
                    yield break;
                }
            }
        }
        ChunksToDestroy.Clear();

        for (var i = 0; i <= range; i++)
        for (var y = originY - i; y <= originY + i; y++)
        for (var x = originX - i; x <= originX + i; x++)
        for (var z = originZ - i; z <= originZ + i; z++)
        {
            float dx = x - originX, dz = z - originZ;
            if (MathF.Sqrt(dx * dx + dz * dz) <= range && (Engine.GameRules?.MaySpawnChunk(new Index(x, y, z)) ?? true))
            {
                var index = new Index(x, y, z);
                InitChunk(GetChunkComponent(index), ChunkDatas.GetValueOrDefault(index), x, y, z);
            }
            if (FrameTakesTooLong(i)) yield return waitForEndOfFrame;
            if (StopSpawning)
            {
                EndSequence();
                yield break;
            }
        }

        yield return waitForEndOfFrame;
        // The world's ring is the full one, not the short pass of a paused start.
        if (range == Engine.ChunkSpawnDistance) passCompleted = true;
        EndSequence();
    }

    // The player's first ground is made at once rather than a few frames later through the workers: the near chunks
    // and those beside them (a chunk is meshed once its six neighbours have their blocks), in ring order.
    private void BuildNearChunks(Index origin, int range)
    {
        var world = VoxelWorld.Current;
        world.BuildOnMainThread = true;
        try
        {
            // Within the pass's own cube: a short view distance spawns no more than the pass would.
            for (var i = 0; i <= Math.Min(NearDistance + 1, range); i++)
            for (var y = -i; y <= i; y++)
            for (var x = -i; x <= i; x++)
            for (var z = -i; z <= i; z++)
            {
                if (Math.Max(Math.Abs(y), Math.Max(Math.Abs(x), Math.Abs(z))) != i || !NearOrBesideNear(x, y, z)) continue;
                if (MathF.Sqrt(x * x + z * z) > range) continue;
                var index = new Index(origin.x + x, origin.y + y, origin.z + z);
                if (Engine.GameRules?.MaySpawnChunk(index) ?? true) InitChunk(GetChunkComponent(index), ChunkDatas.GetValueOrDefault(index), index.x, index.y, index.z);
            }
            Engine.MeshCreator?.CompleteReady();
        }
        finally
        {
            world.BuildOnMainThread = false;
        }
        ReportRingOnce();
    }

    private static bool Near(int x, int y, int z) => Math.Abs(y) <= NearDistance && x * x + z * z <= NearDistance * NearDistance;

    private static bool NearOrBesideNear(int x, int y, int z) =>
        Near(x, y, z) || Near(x + 1, y, z) || Near(x - 1, y, z) || Near(x, y + 1, z) || Near(x, y - 1, z) || Near(x, y, z + 1) || Near(x, y, z - 1);

    // A chunk without a spawned chunk (emptied by digging, say) may still hold edits: they are saved before it goes.
    private static void ReleaseUnspawned(ChunkData data)
    {
        if (data.isDirty && Engine.SaveVoxelData) data.SaveData();
        chunkDataPool!.Release(data);
    }

    public void GatherChunksToDestroy(int originX, int originY, int originZ, int range)
    {
        if (!DespawnActive) return;
        float limit = range + Engine.ChunkDespawnDistance;
        foreach (var data in ChunkDatas.Values)
        {
            var index = data.ChunkIndex;
            float dx = index.x - originX, dz = index.z - originZ;
            if (Math.Abs(index.y - originY) > limit || dx * dx + dz * dz > limit * limit) ChunksToDestroy.Add(data);
        }
    }

    public void InitChunk(Chunk? currentChunk, ChunkData? data, int x, int y, int z)
    {
        if (currentChunk || data != null || Generation.IsPending(new Index(x, y, z))) return;
        var fresh = chunkDataPool!.Take();
        fresh.Init(new Index(x, y, z));
        operationsCounter++;
    }

    public void EndSequence()
    {
        SpawningChunks = false;
        StopSpawning = false;
        Done = true;
    }

    public void RecalculateTargetFrameOperations() => RecalculateTargetFrameOperations(Engine.ChunkSpawnDistance);

    // The near rings get most of the budget: out-quad from max down to min.
    private void RecalculateTargetFrameOperations(int distance)
    {
        minOperationsPerFrame = 1;
        maxOperationsPerFrame = 35;
        targetFrameOperations.Clear();
        for (var i = 0; i <= distance; i++)
        {
            var t = distance == 0 ? 0f : i / (float)distance;
            targetFrameOperations.Add((int)Math.Round(Easing.Ease(EaseType.OutQuad, maxOperationsPerFrame, minOperationsPerFrame, t), MidpointRounding.ToEven));
        }
    }

    /// The ring's operation count is a floor: past it the pass goes on while the frame has spawning time left.
    public bool FrameTakesTooLong(int loop)
    {
        float factor = 1;
        if (loop >= 3)
        {
            var (current, last, average) = FrameTimes();
            if (current > average) factor = 0;
            else if (ChunkDataFiles.SavingChunks) factor = 0.1f;
            else factor = last > 0 ? average / last : 1;
        }
        var budget = targetFrameOperations[Math.Min(loop, targetFrameOperations.Count - 1)];
        return factor * budget <= operationsCounter && FrameTimeUsed;
    }

    /// Whether every chunk within a distance of a point has its blocks and, when it has any, its current mesh.
    public static bool ChunksBuiltAround(Index origin, int distance)
    {
        for (var x = -distance; x <= distance; x++)
        for (var y = -distance; y <= distance; y++)
        for (var z = -distance; z <= distance; z++)
        {
            if (x * x + z * z > distance * distance) continue;
            if (!Built(new Index(origin.x + x, origin.y + y, origin.z + z), out _)) return false;
        }
        return true;
    }

    /// Whether the land over a chunk is all there: it and every chunk above it up to the first empty one have their
    /// blocks and current meshes. A ray cast down through a chunk still without its mesh meets no collider there and
    /// takes the ground further down, in a cave or under a house, for the top.
    public static bool BuiltToTheSky(Index from)
    {
        for (var index = from; Built(index, out var empty); index = new Index(index.x, index.y + 1, index.z))
            if (empty) return true;
        return false;
    }

    // A chunk with its blocks and, when it has any, its current mesh.
    private static bool Built(Index index, out bool empty)
    {
        empty = false;
        if (!ChunkDatas.TryGetValue(index, out var data) || !data.VoxelsDone) return false;
        empty = data.Empty;
        return empty || (data.MeshRequests != 0 && data.AppliedMeshRequest == data.MeshRequests);
    }

    // Logged once per world when the first full pass is spawned, generated and meshed; spawn timings end here.
    private void ReportRingOnce()
    {
        if (!nearReported && firstOrigin is { } origin && ChunksBuiltAround(origin, NearDistance))
        {
            nearReported = true;
            Log.Info($"Chunks near the player built: every chunk within {NearDistance} of the start has its blocks and mesh.");
        }
        if (ringReported || !passCompleted || !Done || SpawningChunks || Generation.PendingCount > 0 || Engine.MeshCreator?.Busy != false) return;
        ringReported = true;
        Log.Info($"Chunk ring complete: {ChunkDatas.Count} chunks, {Chunks.Count} with meshes.");
    }

    public void InitMaterials(Voxel[] voxels)
    {
        var map = new Dictionary<Material, int>();
        int IndexOf(Material material)
        {
            if (!map.TryGetValue(material, out var index)) map[material] = index = map.Count;
            return index;
        }
        foreach (var voxel in voxels)
        {
            if (voxel.VMaterial) IndexOf(voxel.VMaterial!);
            if (voxel is not BlueprintVoxel ghost) continue;
            if (ghost.sheetBlueprintMat) BlueprintVoxel.sheetBlueprintIndex = IndexOf(ghost.sheetBlueprintMat!);
            if (ghost.defaultBlueprintMat) BlueprintVoxel.defaultBlueprintIndex = IndexOf(ghost.defaultBlueprintMat!);
            if (ghost.customMeshMat) BlueprintVoxel.customMeshIndex = IndexOf(ghost.customMeshMat!);
        }
        var materials = new Material[map.Count];
        foreach (var (material, index) in map)
        {
            materials[index] = material;
            if (material.Name.Contains("Sheet") && tileset) material.MainTexture = tileset;
            if (lookup && material.HasProperty("_Lookup")) material.SetTexture("_Lookup", lookup!);
            if (normalMap && material.HasProperty("_Bump")) material.SetTexture("_Bump", normalMap!);
        }
        var renderer = ChunkObject?.GetComponent<MeshRenderer>();
        if (renderer) renderer!.SharedMaterials = materials;
        foreach (var voxel in voxels)
            if (voxel.VMaterial) voxel.VSubmeshIndex = map[voxel.VMaterial!];
    }

    public void SetTileset(Texture2D texture, Texture2D? normal, Texture2D? lookupTexture)
    {
        tileset = texture;
        var renderer = ChunkObject?.GetComponent<MeshRenderer>();
        if (!renderer) return;
        foreach (var material in renderer!.SharedMaterials.OfType<Material>())
        {
            if (material.Name.Contains("Sheet")) material.MainTexture = texture;
            if (lookupTexture && material.HasProperty("_Lookup")) material.SetTexture("_Lookup", lookupTexture!);
            if (normal && material.HasProperty("_Bump")) material.SetTexture("_Bump", normal!);
        }
    }

    public void RebuildChunks()
    {
        foreach (var chunk in Chunks.Values.ToArray())
            if (chunk) chunk.RebuildMesh();
    }
}
