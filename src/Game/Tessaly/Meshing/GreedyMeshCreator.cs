using Gameplay;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Tessaly;

/// The greedy mesher: chunk rebuilds run on pool threads and come back to the main thread in a
/// locked queue, at most maxMeshGenerationPerFrame per frame.
public partial class GreedyMeshCreator : Behaviour, IMeshCreator
{
    public MeshData[] dataArray = [];
    public int maxDataAmount = 10;
    public int maxDataAmountMod;
    public int maxMeshGenerationPerFrame = 10;
    public bool useThreading = true;
    public bool ambientOcclusion = true, edgeNormals = true, tangents = true;

    private readonly Queue<MeshData> readyData = new();
    private readonly Queue<Action> queuedGenerations = new();
    private bool firstBuild;
    private Index playerStartingChunkIndex;
    private readonly HashSet<int> addedCustoms = [];
    private int sidePower = 4, sideSquaredPower = 8;
    private int blueprintIndex = 1118;

    public void Init()
    {
        blueprintIndex = Engine.usefulIDs.blueprintID;
        InitCube();
        InitBlackMaterial();
    }

    public void InitSubmeshArrays(Material?[] sharedMaterials, Chunk chunk)
    {
        materialsCache = sharedMaterials.OfType<Material>().ToArray();
        materialsLength = materialsCache.Length;
        HackShaderChange(chunk);
        dataArray = new MeshData[maxDataAmount];
        for (var i = 0; i < dataArray.Length; i++)
        {
            dataArray[i] = new MeshData();
            dataArray[i].Init(materialsLength, ambientOcclusion, edgeNormals, tangents);
        }
    }

    /// Asks for a rebuild of one chunk; waits for a free record when all are busy.
    public void Generate(ChunkData? chunk, bool triggerVoxelEvents)
    {
        if (chunk != null && EnclosedChunks.IsEnclosed(chunk, MeshingBlockFlags.For(Engine.Blocks)))
        {
            ApplyEnclosed(chunk);
            return;
        }
        var data = GetFreeData();
        if (data == null)
        {
            lock (queuedGenerations) queuedGenerations.Enqueue(() => Generate(chunk, triggerVoxelEvents));
            return;
        }
        if (chunk == null)
        {
            data.Clear();
            return;
        }
        // A job shades as the mesher did when it was asked for, even if the choice changes while it runs.
        data.ambient = ambientOcclusion;
        data.PrepareData(chunk, triggerVoxelEvents);
        if (!useThreading || chunk.rebuildOnMainThread || VoxelWorld.Current.BuildOnMainThread) RebuildMesh(data);
        else Workers.Run(static state => state.mesher.RebuildMesh(state.data), (mesher: this, data));
    }

    public void LogSizes()
    {
    }

    public Vector2[] GetTopUVs(float pad, float tUnit, Vector2 tOffset, int rotation)
    {
        var o = tOffset * tUnit;
        return [o, o + new Vector2(tUnit, 0), o + new Vector2(tUnit, tUnit), o + new Vector2(0, tUnit), o, o, o, o];
    }

    public MeshData? GetFreeData()
    {
        foreach (var data in dataArray)
        {
            if (!data.isFree) continue;
            data.MarkTaken();
            return data;
        }
        return null;
    }

    protected override void Start()
    {
        firstBuild = true;
        maxDataAmount += maxDataAmountMod;
        maxMeshGenerationPerFrame += maxDataAmountMod;
        InitCustomMeshDict();
        sidePower = FastLog2(ChunkData.SideLength);
        sideSquaredPower = FastLog2(ChunkData.SquaredSideLength);
    }

    private static int FastLog2(int value)
    {
        for (var i = 0; i < 32; i++)
            if ((value & (1 << i)) != 0) return i;
        return 0;
    }

    protected override void Update() => ProcessFrame();

    /// One frame of mesher work on the main thread: retries, then completions. The per-frame limits are floors:
    /// past them the work goes on while the frame has spawning time left.
    public void ProcessFrame()
    {
        // The uploads have a time slice of their own, so the spawn pass that follows still gets its share.
        uploadClock.Restart();
        lock (queuedGenerations)
        {
            var count = Math.Min(queuedGenerations.Count, maxMeshGenerationPerFrame);
            for (var i = 0; queuedGenerations.Count > 0 && (i < count || (HasFreeData && !UploadTimeUsed)); i++)
                queuedGenerations.Dequeue()();
        }

        ApplyReady(limited: true);
    }

    /// Applies every rebuild that is ready, and starts and applies those waiting for a record, with no frame limit.
    public void CompleteReady()
    {
        while (true)
        {
            ApplyReady(limited: false);
            Action? next;
            lock (queuedGenerations)
            {
                if (queuedGenerations.Count == 0 || !HasFreeData) return;
                next = queuedGenerations.Dequeue();
            }
            next();
        }
    }

    // Applies finished jobs in order; limited, as many as the frame's floor and upload time allow.
    private void ApplyReady(bool limited)
    {
        lock (readyData)
        {
            if (readyData.Count == 0) return;
            if (firstBuild) HandleFirstBuild();
            for (var i = 0; readyData.Count > 0 && (!limited || i < maxMeshGenerationPerFrame || !UploadTimeUsed); i++)
            {
                var data = readyData.Dequeue();
                try
                {
                    ProcessMeshData(data);
                }
                catch (Exception e)
                {
                    Log.Exception(e);
                    data.Clear();
                }
            }
        }
    }

    private bool HasFreeData => dataArray.Any(data => data.isFree);

    private readonly RealtimeStopwatch uploadClock = new();

    private bool UploadTimeUsed => uploadClock.ElapsedMilliseconds >= (Engine.ChunkManagerInstance?.spawnMillisecondsPerFrame ?? 0);

    public bool Busy
    {
        get
        {
            lock (queuedGenerations)
                if (queuedGenerations.Count > 0) return true;
            lock (readyData)
                if (readyData.Count > 0) return true;
            return !dataArray.All(data => data.isFree);
        }
    }

    // The player's own column is built last on the first batch, so the world around fills in first.
    private void HandleFirstBuild()
    {
        var player = Engine.Player;
        playerStartingChunkIndex = player != null ? Engine.PositionToIndex(player.Transform.Position) : Index.zero;
        // Reordered in place: the queue is also the lock the workers take, so it must stay the same object.
        var sorted = readyData.OrderBy(data => IsChunkUnderPlayer(data.chunkData!.ChunkIndex)).ToList();
        readyData.Clear();
        foreach (var data in sorted) readyData.Enqueue(data);
        firstBuild = false;
    }

    public bool IsChunkUnderPlayer(Index chunkIndex) =>
        chunkIndex.x == playerStartingChunkIndex.x && chunkIndex.z == playerStartingChunkIndex.z && chunkIndex.y <= playerStartingChunkIndex.y;

    /// Applies one finished job on the main thread.
    public void ProcessMeshData(MeshData? data)
    {
        if (data == null)
        {
            Log.Error("greedy mesh creator data null");
            return;
        }
        if (!data.IsCurrent || data.preparedRequest < data.chunkData!.AppliedMeshRequest)
        {
            // The chunk data went back to its pool or stands for another chunk now, or a newer rebuild was applied.
            data.Clear();
            return;
        }

        var chunkData = data.chunkData!;
        chunkData.AppliedMeshRequest = data.preparedRequest;
        data.chunk = ChunkManager.GetChunkComponent(chunkData.ChunkIndex);
        if (data.chunk) Chunk.DestroyChildren(data.chunk!.Transform);

        addedCustoms.Clear();
        CustomPass(data, separate: false);

        if (!data.forceSpawn && data.Vertices.Count == 0 && data.SolidColliderVertices.Count == 0 && addedCustoms.Count == data.customblocks.Count)
        {
            if (data.chunk)
            {
                ChunkManager.RegisterSpawnedChunkData(chunkData);
                Engine.ChunkManagerInstance!.ReleaseChunk(data.chunk!);
            }
            data.Clear();
            return;
        }

        if (!TakeChunkObject(data))
        {
            Log.Error("Tessaly: no chunk object could be taken from the pool for " + chunkData.ChunkIndex);
            ChunkManager.RegisterSpawnedChunkData(chunkData);
            data.Clear();
            return;
        }

        var chunk = data.chunk!;
        data.meshRenderer = chunk.GetComponent<MeshRenderer>();
        foreach (var e in data.eventsData)
            VoxelEventsInstancesCache.GetInstanceForVoxelId(e.voxelID)?.OnBlockRebuilded(chunkData, e.x0, e.x1, e.x2);

        CustomPass(data, separate: true);

        var filter = chunk.GetComponent<MeshFilter>()!;
        var collider = chunk.GetComponent<Platform.Physics.MeshCollider>();
        if (data.Vertices.Count > 0 || data.SolidColliderVertices.Count > 0)
        {
            if (data.meshRenderer) data.meshRenderer!.Enabled = true;
            if (collider) collider!.Enabled = true;
            filter.SharedMesh ??= new Mesh();
            UpdateMesh(data, filter.SharedMesh, collider);
            chunk.StartSpawnAnimation();
        }
        else
        {
            if (data.meshRenderer) data.meshRenderer!.Enabled = false;
            if (collider) collider!.Enabled = false;
            if (chunk.Transform.ChildCount == 0) Engine.ChunkManagerInstance!.ReleaseChunk(chunk);
        }
        ChunkManager.RegisterSpawnedChunkData(chunkData);
        data.Clear();
    }

    // The chunk's object, taken from the pool when the chunk shows nothing yet.
    private static bool TakeChunkObject(MeshData data)
    {
        if (data.chunk) return true;
        var taken = Engine.ChunkManagerInstance ? Engine.ChunkManagerInstance!.GetChunk() : null;
        data.chunk = taken ? taken!.GetComponent<Chunk>() : null;
        if (!data.chunk) return false;
        data.chunk!.Init(data.chunkData!);
        return true;
    }

    // An enclosed chunk is settled at once, without a job: like a rebuild that found no face, it gives its chunk
    // object (if it has one) back to the pool.
    private static void ApplyEnclosed(ChunkData chunk)
    {
        chunk.AppliedMeshRequest = ++chunk.MeshRequests;
        var spawned = ChunkManager.GetChunkComponent(chunk.ChunkIndex);
        if (!spawned) return;
        Chunk.DestroyChildren(spawned!.Transform);
        ChunkManager.RegisterSpawnedChunkData(chunk);
        Engine.ChunkManagerInstance!.ReleaseChunk(spawned!);
    }

    private void CustomPass(MeshData data, bool separate)
    {
        var chunkData = data.chunkData!;
        var side = ChunkData.SideLength;
        foreach (var (flat, id) in data.customblocks)
        {
            if (separate && addedCustoms.Contains(flat)) continue;
            var x = flat % side;
            var y = (flat >> sidePower) % side;
            var z = flat >> sideSquaredPower;
            var world = chunkData.ChunkIndex * side + new Vector3(x, y, z);
            var type = Engine.GetVoxelType(id, world);
            var placed = CreateCustomMesh(data, type, x, y, z, chunkData.GetVoxelRotation(x, y, z), separate);
            if (!separate && placed) addedCustoms.Add(flat);
        }
    }
}
