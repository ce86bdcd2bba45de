using Common.Pools;
using Platform.Diagnostics;

namespace Tessaly;

/// The blocks of one chunk: side³ cells of a 16-bit id and a rotation byte, in the flat order x + side·y + side²·z.
/// <remarks>
/// Thread rules: every write, flag change and pool operation runs on the main thread. Mesher threads may read
/// ids, rotations, <see cref="NeighborChunks"/> and <see cref="Empty"/> at any time without locks: an array
/// reference is swapped only after the new array is fully filled, and shared arrays are never written, so a
/// reader always sees a whole array of side³ cells. A reader can still see a chunk mid-edit or after it went back
/// to the pool; the write sets <see cref="Changed"/> (so the chunk is meshed again), and <see cref="Generation"/>
/// changes on every reuse so a job can tell that its chunk data now stands for another chunk.
/// </remarks>
public partial class ChunkData : IIndexable, IPoolAble
{
    public VoxelDataClass VoxelData;
    public RotationDataClass VoxelRotation;
    public Index ChunkIndex;
    public readonly ChunkData?[] NeighborChunks = new ChunkData?[6];
    public volatile bool Empty;
    private bool changed;
    public bool rebuildOnMainThread;
    public bool hasWater;
    private volatile bool _VoxelsDone;
    public bool ignoreVoxelEventsOnNextRebuild;
    public int[] minMaxXZ = new int[4];
    public Dictionary<int, doorState> doorsStates = [];
    /// <summary>Needs saving: set by every write of a cell, cleared by a save. A mesh request never sets it.</summary>
    public bool isDirty;
    public bool inited;
    public Matrix4x4 object2World = Matrix4x4.Identity;
    public Matrix4x4 word2Object = Matrix4x4.Identity;

    /// Set when the stored text of this chunk could not be decoded: saving then leaves that text alone
    /// instead of replacing it with what the chunk shows now (air).
    public bool storedDataUnreadable;

    private int generation;

    /// Mesh requests so far and the newest one whose result was applied; main thread only.
    public int MeshRequests, AppliedMeshRequest;

    public static int SideLength = 16;
    public static int SquaredSideLength = 256;
    public static bool testWorld;

    /// Ids from here up cannot be stored in a chunk string: they are UTF-16 surrogates or the region separator.
    public const ushort FirstUnstorableId = 0xD800;

    /// The id a read gives for a cell of a chunk that is not loaded.
    public const ushort MissingVoxel = 65535;

    public ChunkData()
    {
        VoxelData = new VoxelDataClass(this);
        VoxelRotation = new RotationDataClass(this);
    }

    public bool InPool { get; set; }

    /// Changes whenever this object starts or stops standing for a chunk; workers compare it before using results.
    public int Generation => Volatile.Read(ref generation);

    public bool Changed
    {
        get => changed;
        set
        {
            changed = value;
            if (!value || !inited) return;
            if (ChunkManager.Chunks.TryGetValue(ChunkIndex, out var chunk) && chunk)
            {
                // Only a re-mesh: the data that changed marked itself for saving when it was written.
                chunk.FlagToUpdate();
            }
            else
            {
                Generate();
            }
        }
    }

    public bool VoxelsDone
    {
        get => _VoxelsDone;
        set
        {
            if (_VoxelsDone == value) return;
            _VoxelsDone = value;
            if (!value) return;
            ChunkManager.RegisterChunk(this);
            GetNeighbors();
            Generate();
        }
    }

    public void Init(Index index)
    {
        Interlocked.Increment(ref generation);
        MeshRequests = AppliedMeshRequest = 0;
        ChunkIndex = index;
        GenerateMatrices();
        ClearVoxelData();
        GetVoxelData();
        // A chunk generated on a worker is set up when its blocks come back: until then its writes reach no one.
        inited = LiveGenerationQueue?.IsPending(index) != true;
    }

    // The current world's worker queue; none once the chunk manager is gone or its world was left.
    private static ChunkGenerationQueue? LiveGenerationQueue
    {
        get
        {
            var manager = Engine.ChunkManagerInstance;
            return manager && manager!.Generation is { Abandoned: false } queue ? queue : null;
        }
    }

    /// The worker filled the blocks of this chunk; it joins the world.
    public void GenerationFinished()
    {
        inited = true;
        Engine.GameRules?.OnChunkGenerated(this);
        VoxelsDone = true;
    }

    public void GetVoxelData()
    {
        if (!Empty) ClearVoxelData();
        if (Engine.SaveVoxelData && TryLoadVoxelData()) return;
        GenerateVoxelData();
    }

    private bool TryLoadVoxelData() => ChunkDataFiles.LoadData(this);

    public void GenerateVoxelData()
    {
        var generator = Engine.TerrainGenerator;
        var workers = Engine.GenerateTerrainOnWorkers && !VoxelWorld.Current.BuildOnMainThread ? LiveGenerationQueue : null;
        if (generator && workers != null) workers.Enqueue(this, generator!, testWorld);
        else if (generator)
        {
            generator!.Generate(this, testWorld, setDone: false);
            Engine.GameRules?.OnChunkGenerated(this);
            VoxelsDone = true;
        }
        else VoxelsDone = true;
    }

    public void GetVoxelDataThread(object? state) => GenerateVoxelData();

    public void ClearVoxelData()
    {
        VoxelData.Relase();
        VoxelRotation.Relase();
    }

    public void Activate() => InPool = false;

    public void Deactivate()
    {
        if (inited)
        {
            ChunkManager.UnregisterChunk(this);
            for (var i = 0; i < NeighborChunks.Length; i++)
            {
                var neighbour = NeighborChunks[i];
                if (neighbour == null) continue;
                neighbour.NeighborChunks[ChunkGetOppositeNeighbourIndex(i)] = null;
                NeighborChunks[i] = null;
            }
        }
        Interlocked.Increment(ref generation);
        InPool = true;
        inited = false;
        _VoxelsDone = false;
        storedDataUnreadable = false;
        Empty = true;
        VoxelData.Relase();
        VoxelRotation.Relase();
    }

    public IVector3Index GetIndex() => ChunkIndex;

    public void SaveData()
    {
        if (!Engine.SaveVoxelData)
        {
            Log.Warning("Tessaly: Saving is disabled. You can enable it in the Engine Settings.");
            return;
        }
        ChunkDataFiles.SaveData(this, force: false);
        isDirty = false;
    }

    /// No water yet; a fresh array, as a chunk may come without any extents at all.
    public void ChunkComputerWaterCollider() => minMaxXZ = [SideLength, -1, SideLength, -1];

    public int GetDataLength() => SideLength * SquaredSideLength;

    public void GenerateMatrices()
    {
        object2World = Matrix4x4.CreateTranslation(IndexToPosition(ChunkIndex));
        Matrix4x4.Invert(object2World, out word2Object);
    }

    /// Hands the chunk to the mesher once it and its six neighbours have their blocks; an empty chunk counts as done.
    /// A neighbour the world's limits never let spawn does not hold the mesh back: the edge of a walled world stays visible.
    public bool Generate()
    {
        if (!_VoxelsDone || Empty) return Empty;
        for (var slot = 0; slot < NeighborChunks.Length; slot++)
        {
            var neighbour = NeighborChunks[slot];
            if (neighbour == null ? MayHaveNeighbour(slot) : !neighbour.VoxelsDone) return Empty;
        }
        Engine.MeshCreator?.Generate(this, triggerVoxelEvents: true);
        ignoreVoxelEventsOnNextRebuild = false;
        ChunkManager.operationsCounter++;
        return true;
    }

    private bool MayHaveNeighbour(int slot) => Engine.GameRules?.MaySpawnChunk(ChunkIndex.GetAdjacentIndex((Direction)slot)) ?? true;

    public bool AllNeighborsHaveData()
    {
        foreach (var neighbour in NeighborChunks)
            if (neighbour == null || !neighbour.VoxelsDone)
                return false;
        return true;
    }

    public void GetNeighbors()
    {
        for (var slot = 0; slot < NeighborChunks.Length; slot++)
        {
            if (NeighborChunks[slot] != null) continue;
            if (!ChunkManager.ChunkDatas.TryGetValue(ChunkIndex.GetAdjacentIndex((Direction)slot), out var neighbour)) continue;
            NeighborChunks[slot] = neighbour;
            neighbour.NeighborChunks[ChunkGetOppositeNeighbourIndex(slot)] = this;
            neighbour.Changed = true;
        }
    }

    public static int ChunkGetOppositeNeighbourIndex(int i) => i ^ 1;
}
